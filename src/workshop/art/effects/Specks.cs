namespace CaseWorkshop.Art;

/// <summary>The white pictures that particles are tinted from, and the curves that most effects share.</summary>
public static class Specks
{
    private const int Side = 64;

    /// <summary>A cloud with no edge: mist, smoke, glow.</summary>
    public static Material Mist { get; } = Of(point => MathF.Pow(Num.Smooth(1, 0, point.Length()), 1.5f));

    /// <summary>A round dot: drips, drops, dust.</summary>
    public static Material Drop { get; } = Of(point => Inside(point.Length() - 0.9f));

    public static Material Ring { get; } = Of(point => Inside(MathF.Abs(point.Length() - 0.8f) - 0.1f));

    /// <summary>A four-pointed glint.</summary>
    public static Material Sparkle { get; } =
        Of(point => Inside(MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y)) - 0.97f) + 0.4f * Num.Smooth(0.6f, 0, point.Length()));

    /// <summary>A slip of paper: confetti, flakes.</summary>
    public static Material Slip { get; } = Of(point => Inside(Vector2.Max(Vector2.Abs(point) - new Vector2(0.35f, 0.7f), Vector2.Zero).Length() - 0.2f));

    /// <summary>Comes quickly and goes slowly; for size or alpha.</summary>
    public static Curve InAndOut { get; } = new((0, 0), (0.2f, 1), (1, 0));

    /// <summary>Stays whole for most of a life, then goes.</summary>
    public static Curve LateFade { get; } = new((0, 1), (0.7f, 1), (1, 0));

    /// <summary>A particle material from any picture.</summary>
    public static Material Of(Texture picture) => new("Unlit") { Blending = Blending.Alpha, TwoSided = true, Texture = picture };

    private static Material Of(Func<Vector2, float> coverage)
    {
        // Not in parallel: other threads would wait for this class to finish initialising.
        var picture = new Texture(Side, Side) { Mipmaps = true };
        for (var i = 0; i < Side * Side; i++)
        {
            var (y, x) = Math.DivRem(i, Side);
            picture[x, y] = Color.White.WithAlpha(coverage(new Vector2(x + 0.5f, y + 0.5f) * 2 / Side - Vector2.One));
        }

        return Of(picture);
    }

    private static float Inside(float distance) => Num.Smooth(0.05f, -0.05f, distance);
}
