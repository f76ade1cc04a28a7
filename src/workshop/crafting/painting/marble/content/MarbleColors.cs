/*
 * Holds the palette that the pouring step offers, built once and shared. Plain makes a paint of
 * one colour, and Blend one with a gradient, stored both as such and as a strip of pixels.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The paints of the marbling tank. Neighbours differ strongly, so that any run of them makes clear rings.</summary>
internal static class MarbleColors
{
    /// <summary>
    /// The first entry also colours the bottle at the start, through its paintColor, which is plain
    /// white for a Blend.
    /// </summary>
    public static PouringColorConfig[] All { get; } =
    [
        Plain("#FF5C9E"),
        Plain("#FFD447"),
        Plain("#35BDF7"),
        Blend("#FF4F6B", "#FF9A2E", "#FFE53D", "#46DB6B", "#35ADFA", "#9B5CFF"),
        Plain("#8456F0"),
        Plain("#FFFFFF"),
        Blend("#FF5FA2", "#FFFFFF", "#B47BFF", "#5BD5FA"),
        Plain("#3FE0B0"),
        Plain("#FF8A3D"),
        Blend("#2A4BE0", "#22B1F5", "#FFFFFF", "#5CF0E0"),
        Plain("#33277A"),
        Blend("#8B45E6", "#FF3D8B", "#FF7A3D", "#FFD23F"),
        Plain("#F5384F"),
        Blend("#1E1A66", "#6A2FD9", "#EE52D4", "#49C2FF"),
    ];

    private static PouringColorConfig Plain(Color color) => new() { paintColor = color };

    private static PouringColorConfig Blend(params Color[] colors)
    {
        var (gradient, strip) = (Gradient.Of(colors), new Texture(1, 32));
        for (var y = 0; y < strip.Height; y++)
        {
            // The bounds are reversed, so the gradient runs backwards up the strip: row 16 gives
            // (0.5 - 0.85) / (0.1 - 0.85), about 0.47.
            strip[0, y] = gradient.At(Num.Fraction(0.85f, 0.1f, y / (float)strip.Height));
        }

        return new() { paintColor = Color.White, ColorGradient = gradient, GradientTexture = strip };
    }
}
