/*
 * Carries a colour as four floats and converts it to and from hex text, bytes and vectors. Hex
 * text is read by TryHex, which answers false for bad text; Hex and the implicit conversion turn
 * that into a FormatException. Blending and multiplying go through Vector4, so alpha is treated
 * like the other channels.
 */
using System.Globalization;

namespace CaseWorkshop.Engine.Maths;

/// <summary>A colour with straight alpha, each channel from 0 to 1. Hex text converts to it: <c>Color pink = "#FF6B9D"</c>.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static implicit operator Color(string hex) => Hex(hex);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) => TryHex(text, out var color) ? color : throw new FormatException($"'{text}' is no colour.");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        // The length is checked too, because the parser alone would also take counts such as four
        // or five digits.
        var valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var n) && digits.Length is 3 or 6 or 8;
        // With three digits, times 17 repeats each one: 8 becomes 0x88, or 136. Otherwise each
        // cast to byte keeps the lowest eight bits of the shifted number.
        color = !valid ? Clear : digits.Length switch
        {
            3 => Bytes((int)(n >> 8) * 17, (int)(n >> 4 & 15) * 17, (int)(n & 15) * 17),
            6 => Bytes((byte)(n >> 16), (byte)(n >> 8), (byte)n),
            _ => Bytes((byte)(n >> 24), (byte)(n >> 16), (byte)(n >> 8), (byte)n),
        };
        return valid;
    }

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>From hue (once round the wheel is 0 to 1), saturation and brightness.</summary>
    public static Color Hsv(float hue, float saturation, float brightness)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(float shift)
        {
            // At hue 0 and full saturation, red has sector 5, where min(5, -1) clamps to 0 and
            // leaves full brightness; green (3) and blue (1) both reach 1 and go dark.
            var sector = Num.Wrap(shift + hue * 6, 6);
            return brightness * (1 - saturation * Num.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public static Color Lerp(Color from, Color to, float fraction) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Num.Clamp01(fraction)));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white takes this colour's own alpha, so the blend leaves transparency as it was.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, Grey(1, A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Grey(0, A), amount);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"#RRGGBB", with the alpha appended when the colour is not opaque.</summary>
    public readonly string ToHex()
    {
        var (r, g, b, a) = Texel.From(this);
        return a == byte.MaxValue ? $"#{r:X2}{g:X2}{b:X2}" : $"#{r:X2}{g:X2}{b:X2}{a:X2}";
    }

    public override readonly string ToString() => ToHex();
}
