using System.Runtime.InteropServices;
using SkiaSharp;

namespace CaseWorkshop.Engine.Rendering;

/// <summary>Turns textures into PNG files and back.</summary>
public static class Png
{
    // Photos are written between two orders, where speed matters more than size.
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    public static byte[] Encode(Texture texture)
    {
        using var bitmap = new SKBitmap(Format(texture.Width, texture.Height));
        for (var y = 0; y < texture.Height; y++)
        {
            texture.Row(y).CopyTo(RowFromBottom(bitmap, y));
        }

        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(Quick) ?? throw new IOException("The picture could not be encoded.");
        return data.ToArray();
    }

    /// <summary>Null when the bytes are no whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        using var bitmap = new SKBitmap(Format(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        var texture = new Texture(bitmap.Width, bitmap.Height);
        for (var y = 0; y < texture.Height; y++)
        {
            RowFromBottom(bitmap, y).CopyTo(texture.Row(y));
        }

        return texture;
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static Span<Texel> RowFromBottom(SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan()).Slice((bitmap.Height - 1 - y) * bitmap.Width, bitmap.Width);
}
