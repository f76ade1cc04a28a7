namespace CaseWorkshop.Engine.Modelling;

/// <summary>The paint at one point: a flat colour that marks out a region, and any airbrushed tint over it.</summary>
/// <param name="Region">Equal for equal flat paint. The mesh is cut where it changes.</param>
/// <param name="Color">Red, green, blue and gloss.</param>
/// <param name="Tint">How much airbrushing the colour holds.</param>
internal readonly record struct Coat(int Region, Vector4 Color, float Tint = 0)
{
    public static Coat Bare { get; } = new(0, new Vector4(1, 1, 1, Shape.DefaultGloss));

    public bool IsBare => Region == 0;

    public static Coat Of(Color color, float gloss)
    {
        var region = (Step(color.R) << 23) | (Step(color.G) << 15) | (Step(color.B) << 7) | (Step(gloss) >> 1);
        return new Coat(region | int.MinValue, new Vector4(color.R, color.G, color.B, gloss));
    }

    private static int Step(float channel) => (int)(Math.Clamp(channel, 0, 1) * 255);
}
