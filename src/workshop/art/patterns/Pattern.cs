namespace CaseWorkshop.Art;

/// <summary>A print that repeats without a seam, for table tops, wallpaper and floors.</summary>
/// <param name="Shapes">SVG shapes on a tile of <see cref="Side"/> units. What leaves it comes in at the other side.</param>
public sealed record Pattern(Color Ground, params string[] Shapes)
{
    public const float Side = 200;

    /// <summary>SVG that covers a rectangle at the origin with tiles of a size.</summary>
    public string Cover(float width, float height, float tile, float cornerRadius = 0)
    {
        float[] shifts = [-Side, 0, Side];
        var copies = from x in shifts from y in shifts select $"""<use href="#motif" x="{x}" y="{y}"/>""";
        return $"""
            <defs>
              <g id="motif" stroke-linecap="round" stroke-linejoin="round">{string.Concat(Shapes)}</g>
              <pattern id="print" patternUnits="userSpaceOnUse" width="{tile}" height="{tile}">
                <g transform="scale({tile / Side})">{string.Concat(copies)}</g>
              </pattern>
            </defs>
            <rect width="{width}" height="{height}" rx="{cornerRadius}" fill="{Ground}"/>
            <rect width="{width}" height="{height}" rx="{cornerRadius}" fill="url(#print)"/>
            """;
    }

    /// <summary>A single tile, as a texture that repeats.</summary>
    public Texture ToTile(int texels = 512)
    {
        var texture = Sprite.FromSvg(texels, texels, Cover(texels, texels, texels)).ToTexture(texels);
        (texture.Repeats, texture.Mipmaps) = (true, true);
        return texture;
    }
}
