namespace CaseWorkshop.Art;

/// <summary>
/// Draws upright planks with a wandering grain. The picture tiles both ways, seamlessly, so that a table wider or longer
/// than it, as a wide window shows, goes on in wood to its edges.
/// </summary>
public static class WoodPicture
{
    private const int Planks = 5;
    private const int GrainRows = 3, StreakRows = 5;

    public static Texture Build(Color light, Color dark, Color seam) => Repeating(Texture.Generate(768, 256, uv =>
    {
        var across = Num.Wrap(uv.X * Planks + 0.28f, Planks);
        var plank = (int)across;
        var rings = across * 7 + 5 * Noise.Smooth(across * 1.6f, uv.Y * GrainRows, plank, GrainRows);
        var grain = MathF.Pow(Num.Wrap(rings, 1), 3) * Num.Smooth(1, 0.82f, Num.Wrap(rings, 1));
        var streaks = Noise.Smooth(across * 34, uv.Y * StreakRows, plank, StreakRows);
        var wood = Color.Lerp(light, dark, 0.85f * grain + 0.25f * streaks + 0.3f * Noise.Cell(plank));
        return Color.Lerp(wood, seam, 0.8f * Num.Smooth(0.02f, 0.004f, MathF.Abs(across - MathF.Round(across))));
    }));

    private static Texture Repeating(Texture picture)
    {
        picture.Repeats = true;
        return picture;
    }
}
