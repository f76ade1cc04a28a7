/*
 * Builds one ColorAsset from ten colour ramps, with parallel arrays for the can sprites, strips
 * and wave patterns. BrushManager uses one entry number across its arrays, so a gradient and its
 * pictures must share a position.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The ten gradients of the shop, and the pictures that are made from each.</summary>
internal static class GradientColors
{
    private const int PatternSide = 128;

    private static readonly Gradient Candy = Gradient.Of("#FF5FA2", "#B47BFF", "#5BD5FA");
    private static readonly Gradient Sunset = Gradient.Of("#FFD23F", "#FF7A3D", "#FF3D8B", "#8B45E6");
    private static readonly Gradient Ocean = Gradient.Of("#8CF5F0", "#22B1F5", "#2A4BE0");
    private static readonly Gradient Peach = Gradient.Of("#FFEB9E", "#FFAE7A", "#FF7597");
    private static readonly Gradient Lagoon = Gradient.Of("#D6FA6B", "#35E0A1", "#15AEE0");
    private static readonly Gradient Berry = Gradient.Of("#FF7AB8", "#D62A8C", "#5E24B8");
    private static readonly Gradient Fire = Gradient.Of("#FFEE4D", "#FF8A14", "#EB1C32");
    private static readonly Gradient Rainbow = Gradient.Of("#FF4558", "#FF9A2E", "#FFE53D", "#46DB6B", "#35ADFA", "#9B5CFF");
    private static readonly Gradient Galaxy = Gradient.Of("#1E1A66", "#6A2FD9", "#EE52D4", "#49C2FF");
    private static readonly Gradient Aurora = Gradient.Of("#5CFFB0", "#2FD0E8", "#8A6BFF", "#FF85DC");

    [Resource(MLStringDefine.GradientColor)]
    private static ColorAsset Build()
    {
        // Reordering this list changes which gradient an existing colour index gives.
        Gradient[] gradients = [Candy, Sunset, Ocean, Peach, Lagoon, Berry, Fire, Rainbow, Galaxy, Aurora];
        // The same texture objects serve two arrays below, so a change to one shows in both.
        var strips = Array.ConvertAll(gradients, Strip);
        return new()
        {
            ColorGradient = gradients,
            Sprites = Array.ConvertAll(gradients, CanBody),
            Textures = strips,
            AcrylicTextures = Array.ConvertAll(gradients, Waves),
            AcrylicBottleTextures = strips,
        };
    }

    /// <summary>
    /// Colour varies only with height, hence two pixels of width; the first stop is at uv.Y = 1.
    /// </summary>
    private static Texture Strip(Gradient gradient) => Texture.Generate(2, 64, uv => gradient.At(1 - uv.Y));

    /// <summary>
    /// Halfway across, the position runs from 1.1 at uv.Y = 0 to -0.1 at uv.Y = 1, so At must
    /// accept values outside 0 to 1. The X term slants the bands and the sine bends them.
    /// </summary>
    private static Texture Waves(Gradient gradient) => Texture.Generate(PatternSide, PatternSide, uv =>
        gradient.At(1.1f - 1.2f * uv.Y + 0.25f * (uv.X - 0.5f) + 0.05f * float.SinPi(4 * uv.X + 3 * uv.Y)));

    /// <summary>
    /// The gradient's ends are fractions of the rectangle: 0.08 and 0.92 of its height of 93, from
    /// y = 34, give about 41 and 120.
    /// </summary>
    private static Sprite CanBody(Gradient gradient) => Sprite.FromSvg(60, 130, $"""
        <linearGradient id="paint" x1="0.3" y1="0.08" x2="0.7" y2="0.92">
          {string.Concat(gradient.Stops.Select(stop => $"""<stop offset="{stop.Position}" stop-color="{stop.Color}"/>"""))}
        </linearGradient>
        <rect x="2" y="34" width="56" height="93" rx="9" fill="url(#paint)"/>
        """);
}
