namespace CaseWorkshop.Crafting;

/// <summary>The pictures that can lie behind liquid glitter. The first is the plain case.</summary>
/// <param name="Sprites">Their small versions, for the palette.</param>
/// <param name="SelectBg">The marker of a picked picture.</param>
/// <param name="DeleteBg">The marker of the plain case.</param>
/// <param name="MainTextures">Each is drawn when it is first picked.</param>
public sealed record GlitterBGConfig(Sprite[] Sprites, Sprite SelectBg, Sprite DeleteBg, Lazy<Texture>[] MainTextures)
{
    public const string Path = "Config/glitterBgConfig";
}
