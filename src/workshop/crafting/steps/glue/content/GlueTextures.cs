namespace CaseWorkshop.Crafting;

/// <summary>The small things that make glue look like glue.</summary>
internal static class GlueTextures
{
    private const int Frames = 4;

    /// <summary>Each frame is one air bubble of some size, off its middle; many frames are empty, to keep bubbles rare.</summary>
    [Resource(PaintResourceManager.GlueSplats)]
    private static Texture Bubbles() => Texture.Generate(512, 512, uv =>
    {
        var (column, row) = ((int)(uv.X * Frames), (int)(uv.Y * Frames));
        var centre = new Vector2(column + 0.5f, row + 0.5f) + new Vector2(0.1f, 0).Turned(137.5f * (row * Frames + column));
        var radius = 0.012f + 0.007f * row + 0.003f * column;
        var distance = Vector2.Distance(uv * Frames, centre) / radius;
        return Color.White.WithAlpha((column + row) % 2 == 0 ? Num.Clamp01(1 - distance * distance) : 0);
    });

    /// <summary>A tile of gentle ripples: red and green are the slope, about one half.</summary>
    [Resource("Decal/Detail_N")]
    private static Texture Ripples()
    {
        var ripples = Texture.Generate(128, 128, uv => new(Wave(uv.Y, uv.X), Wave(uv.X + 0.3f, uv.Y), 1));
        ripples.Repeats = true;
        return ripples;

        static float Wave(float along, float across) => 0.5f + 0.5f * float.SinPi(4 * along + 0.6f * float.SinPi(2 * across));
    }
}
