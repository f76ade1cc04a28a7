namespace CaseWorkshop.Crafting;

/// <summary>How a patterned background is tiled on the four phones that liquid-glitter orders use.</summary>
public sealed record PhoneMapTileConfig(Vector2[] Tile)
{
    // The cases share one texture layout, so a pattern is the same size on all of them.
    [Resource("Config/PhoneMapTileConfig")]
    private static PhoneMapTileConfig Shipped() => new([Vector2.One, Vector2.One, Vector2.One, Vector2.One]);
}
