using SkiaSharp;

namespace CaseWorkshop.Engine.UI;

/// <summary>One character of one weight, from the shipped font or else from a system font that has it.</summary>
internal sealed class Glyph
{
    private const float MeasuringSize = 256;
    private const int Margin = 2;

    private static readonly Dictionary<(FontWeight, int), Glyph> Known = [];
    private static readonly Dictionary<FontWeight, SKTypeface> Faces = [];

    private readonly SKTypeface face;
    private readonly ushort id;
    private readonly Dictionary<(int Size, int Outline), (Patch Patch, Rect Bounds)> rasters = [];

    private Glyph(FontWeight weight, int codePoint)
    {
        face = FaceWith(weight, codePoint);
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        id = font.GetGlyph(codePoint);
        Advance = font.GetGlyphWidths([id])[0] / MeasuringSize;
    }

    /// <summary>How far the pen moves on, as a share of the font size.</summary>
    public float Advance { get; }

    /// <summary>Whether some font on this machine has it; else it shows as an empty box.</summary>
    public bool IsFound => id != 0;

    public static Glyph Of(FontWeight weight, int codePoint)
    {
        if (!Known.TryGetValue((weight, codePoint), out var glyph))
        {
            Known[(weight, codePoint)] = glyph = new Glyph(weight, codePoint);
        }

        return glyph;
    }

    /// <summary>The white shape, grown by an outline, and where it lies from the pen. All measures are pixels.</summary>
    public (Patch Patch, Rect Bounds) Raster(int size, float outline)
    {
        var key = (size, Outline: (int)MathF.Round(outline * 2));
        if (!rasters.TryGetValue(key, out var raster) || raster.Patch.IsStale)
        {
            rasters[key] = raster = Draw(size, key.Outline / 2f);
        }

        return raster;
    }

    /// <summary>As the data of an SVG path, with the pen at the origin.</summary>
    public string Outline(float size)
    {
        using var font = new SKFont(face, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(id);
        return path?.ToSvgPathData() ?? "";
    }

    private (Patch, Rect) Draw(int size, float outline)
    {
        using var font = new SKFont(face, size) { Hinting = SKFontHinting.None };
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
        return (Atlas.Add(texture), new Rect(area.Left, -area.Bottom, area.Width, area.Height));
    }

    private static SKFontStyleWeight WeightOf(FontWeight weight) => weight switch
    {
        FontWeight.SemiBold => SKFontStyleWeight.SemiBold,
        FontWeight.ExtraBold => SKFontStyleWeight.ExtraBold,
        _ => SKFontStyleWeight.Bold,
    };

    private static SKTypeface FaceWith(FontWeight weight, int codePoint)
    {
        if (!Faces.TryGetValue(weight, out var shipped))
        {
            var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
            Faces[weight] = shipped = SKTypeface.FromFile(file) ?? SKTypeface.Default;
        }

        // Where the machine has a script's font in several weights, the letters match the weight of ours around them.
        using var font = new SKFont(shipped);
        var style = new SKFontStyle(WeightOf(weight), SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return font.ContainsGlyph(codePoint) ? shipped : SKFontManager.Default.MatchCharacter("", style, [], codePoint) ?? shipped;
    }
}
