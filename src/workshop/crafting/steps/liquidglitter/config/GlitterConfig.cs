namespace CaseWorkshop.Crafting;

/// <summary>The kinds of loose glitter, in the order of the palette.</summary>
public sealed record GlitterConfig(IReadOnlyList<Glitter> Glitters)
{
    public const string Path = "Config/glitterConfig";
}
