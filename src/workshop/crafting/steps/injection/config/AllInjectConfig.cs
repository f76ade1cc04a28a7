namespace CaseWorkshop.Crafting;

/// <summary>The injection patterns of every phone, by the phone's old index.</summary>
public sealed record AllInjectConfig(IReadOnlyList<InjectConfigList> AllInjectConfigLists)
{
    public const string Path = "Configs/AllInjectConfig";
}
