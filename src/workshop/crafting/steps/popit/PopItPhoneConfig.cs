namespace CaseWorkshop.Crafting;

/// <summary>The pop-it toys, in the order in which they are offered.</summary>
public sealed record PopItPhoneConfig(List<PopItConfig> PopItConfigs)
{
    public const string Path = "Pop/PopItConfig";

    public static PopItPhoneConfig Load() => Assets.Load<PopItPhoneConfig>(Path);
}
