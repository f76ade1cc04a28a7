namespace CaseWorkshop.Engine.Maths;

/// <summary>One pixel of a texture as it is stored: a byte a channel, straight alpha.</summary>
public record struct Texel(byte R, byte G, byte B, byte A)
{
    public static Texel From(Color color)
    {
        var v = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)v.X, (byte)v.Y, (byte)v.Z, (byte)v.W);
    }

    public readonly Color ToColor() => Color.Bytes(R, G, B, A);
}
