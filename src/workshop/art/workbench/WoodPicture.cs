namespace CaseWorkshop.Art;

/// <summary>Draws upright planks with a wandering grain.</summary>
public static class WoodPicture
{
    private const int Planks = 5;

    public static Texture Build(Color light, Color dark, Color seam) => Texture.Generate(768, 256, uv =>
    {
        var across = uv.X * Planks + 0.28f;
        var plank = (int)across;
        var rings = across * 7 + 5 * Noise.Smooth(across * 1.6f, uv.Y * 3.2f, plank);
        var grain = MathF.Pow(Num.Wrap(rings, 1), 3) * Num.Smooth(1, 0.82f, Num.Wrap(rings, 1));
        var streaks = Noise.Smooth(across * 34, uv.Y * 5, plank);
        var wood = Color.Lerp(light, dark, 0.85f * grain + 0.25f * streaks + 0.3f * Noise.Cell(plank));
        return Color.Lerp(wood, seam, 0.8f * Num.Smooth(0.02f, 0.004f, MathF.Abs(across - MathF.Round(across))));
    });
}
