namespace CaseWorkshop.Data;

/// <summary>The acrylic of a finished case: a colour, both as fractions and as bytes, or a gradient texture.</summary>
public sealed class AcrylicData
{
    public float r;
    public float g;
    public float b;
    public float a;
    public int _r;
    public int _g;
    public int _b;
    public int _a;
    public int TextureIndex;
    public bool GradientColor;

    public static AcrylicData Of(Color color) => new()
    {
        r = color.R,
        g = color.G,
        b = color.B,
        a = color.A,
        _r = ToByte(color.R),
        _g = ToByte(color.G),
        _b = ToByte(color.B),
        _a = ToByte(color.A),
    };

    public static AcrylicData OfPattern(int index) =>
        new() { r = 1, g = 1, b = 1, a = 1, _r = 1, _g = 1, _b = 1, _a = 1, TextureIndex = index, GradientColor = true };

    /// <summary>Keeps the fractions between 0 and a limit.</summary>
    public void Clamp(float most) =>
        (r, g, b, a) = (Math.Clamp(r, 0, most), Math.Clamp(g, 0, most), Math.Clamp(b, 0, most), Math.Clamp(a, 0, most));

    private static int ToByte(float channel) => Math.Clamp((int)(channel * 255), 0, 255);
}
