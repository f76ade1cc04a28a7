using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace CaseWorkshop.Engine.Rendering;

/// <summary>Turns textures into PNG files and back.</summary>
public static class Png
{
    // Photos are written between two orders, where speed matters more than size.
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    private static readonly ConditionalWeakTable<Texture, Encoding> Ahead = [];

    /// <summary>The picture's encoding, if it was started ahead and the picture has not changed since.</summary>
    public static byte[] Encode(Texture texture)
    {
        if (Ahead.TryGetValue(texture, out var ahead) && ahead.Version == texture.Version)
        {
            Ahead.Remove(texture);
            return ahead.Bytes.GetAwaiter().GetResult();
        }

        return EncodeNow(texture);
    }

    /// <summary>
    /// Encodes a copy of the picture in the background, which takes longer than a frame, for an <see cref="Encode"/> of
    /// it that comes later. Answers when that is done.
    /// </summary>
    public static Task EncodeAhead(Texture texture)
    {
        var copy = texture.Copy();
        var encoding = new Encoding(texture.Version, BackgroundWork.Compute(() => EncodeNow(copy)));
        Ahead.AddOrUpdate(texture, encoding);
        return encoding.Bytes;
    }

    /// <summary>Null when the bytes are no whole picture, or claim one with a side longer than the one given.</summary>
    /// <remarks>The size is read from the header first: a few bytes may claim a picture of gigabytes.</remarks>
    public static Texture? Decode(ReadOnlySpan<byte> bytes, int largestSide)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width is < 1 || codec.Info.Height is < 1
            || codec.Info.Width > largestSide || codec.Info.Height > largestSide)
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

    private static byte[] EncodeNow(Texture texture)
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

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static Span<Texel> RowFromBottom(SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan()).Slice((bitmap.Height - 1 - y) * bitmap.Width, bitmap.Width);

    private sealed record Encoding(int Version, Task<byte[]> Bytes);
}
