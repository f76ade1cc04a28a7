using SkiaSharp;

namespace CaseWorkshop.Engine.UI;

/// <summary>One glyph of one font face, drawn once for each size and outline that asks for it.</summary>
internal sealed class Glyph
{
    private const int Margin = 2;

    private static readonly Dictionary<(FontFace, ushort), Glyph> Known = [];

    private readonly FontFace face;
    private readonly ushort id;
    private readonly Dictionary<(int Size, int Outline), (Patch Patch, Rect Bounds)> rasters = [];

    private Glyph(FontFace face, ushort id) => (this.face, this.id) = (face, id);

    /// <summary>Whether the face had a shape for its character; else it shows as an empty box.</summary>
    public bool IsFound => id != 0;

    public static Glyph Of(FontFace face, ushort id)
    {
        if (!Known.TryGetValue((face, id), out var glyph))
        {
            Known[(face, id)] = glyph = new Glyph(face, id);
        }

        return glyph;
    }

    /// <summary>The white shape, grown by an outline, and where it lies from the pen. All measures are pixels.</summary>
    public (Patch Patch, Rect Bounds) Raster(int size, float outline)
    {
        var key = (size, Outline: (int)MathF.Round(outline * 2));
        if (rasters.TryGetValue(key, out var raster) && !raster.Patch.IsStale)
        {
            return raster;
        }

        return Draw(key);
    }

    /// <summary>As the data of an SVG path, with the pen at the origin, raised by so much, and y growing downwards.</summary>
    public string Outline(float size, float rise)
    {
        using var font = new SKFont(face.Typeface, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(id);
        path?.Offset(0, -rise);
        return path?.ToSvgPathData() ?? "";
    }

    /// <summary>Draws a raster that is missing, or has a canvas's paint draw it; see <see cref="RasterBatch"/>.</summary>
    private (Patch Patch, Rect Bounds) Draw((int Size, int Outline) key)
    {
        var (size, outline) = (key.Size, key.Outline / 2f);
        if (RasterBatch.Defer(this, key, () => Draw(size, outline), drawn => rasters[key] = (Atlas.Add(drawn.Texture), drawn.Bounds)))
        {
            return (Atlas.White, default);
        }

        var (texture, bounds) = Draw(size, outline);
        return rasters[key] = (Atlas.Add(texture), bounds);
    }

    /// <summary>Safe on any thread.</summary>
    private (Texture Texture, Rect Bounds) Draw(int size, float outline)
    {
        using var font = new SKFont(face.Typeface, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(id) ?? new SKPath();
        var area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + Margin, outline + Margin), outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var texture = Rasteriser.Draw(area.Width, area.Height, canvas =>
        {
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawPath(path, paint);
        });
        return (texture, new Rect(area.Left, -area.Bottom, area.Width, area.Height));
    }
}
