using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace CaseWorkshop.Engine.UI;

/// <summary>
/// A picture that can be drawn at any size: an SVG document, of which only the root element is read until somebody wants
/// texels, or one that code draws.
/// </summary>
internal sealed class VectorArt
{
    private readonly Lazy<SKPicture?>? drawing;
    private readonly Func<int, int, Texture>? draw;

    public VectorArt(string svg)
    {
        // The recorded drawing is a fraction of the size of the parsed document, which is let go.
        drawing = new(() => SKSvg.CreateFromSvg(svg).Picture);

        // A picture is made to be shown soon, and reading the document is most of the work of its first raster.
        if (LargeRasters.DrawInBackground)
        {
            Task.Run(() => drawing.Value);
        }
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        Size = (Numbers(root["width"]), Numbers(root["height"]), Numbers(root["viewBox"])) switch
        {
            ([var width], [var height], _) => new(width, height),
            (_, _, [_, _, var width, var height]) => new(width, height),
            _ => throw new FormatException("An SVG picture needs a width and a height, or a viewBox."),
        };
        Border = Numbers(root["data-border"]) switch
        {
            [var all] => Edges.All(all),
            [var left, var bottom, var right, var top] => new(left, bottom, right, top),
            _ => default,
        };
    }

    /// <param name="draw">Gives a new texture of the given width and height.</param>
    public VectorArt(Vector2 size, Func<int, int, Texture> draw) => (Size, this.draw) = (size, draw);

    public Vector2 Size { get; }

    public Edges Border { get; }

    public Texture Rasterise(float scale) => Rasterise(Math.Max(1, Num.Round(Size.X * scale)), Math.Max(1, Num.Round(Size.Y * scale)));

    private Texture Rasterise(int width, int height) => draw?.Invoke(width, height) ?? Rasteriser.Draw(width, height, canvas =>
    {
        if (drawing?.Value is { } picture)
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    });

    private static float[] Numbers(string? text) => Array.ConvertAll(
        text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
