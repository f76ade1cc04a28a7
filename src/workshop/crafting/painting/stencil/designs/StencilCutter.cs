namespace CaseWorkshop.Crafting;

/// <summary>Cuts the drawings of a design out of paper, as far as they lie on one model.</summary>
/// <param name="paperPath">The picture of a blank sheet, in the proportions of the drawings.</param>
/// <param name="span">The width and height that those pictures have on the bench.</param>
/// <param name="silhouette">The model's outline round the middle of the sheet, as a <see cref="Contour"/>.</param>
public sealed class StencilCutter(string paperPath, Vector2 span, Shape silhouette)
{
    /// <summary>The sheets are as fine as the paint on the case along its finer axis: finer holes would not show.</summary>
    private readonly int longSide = (int)MathF.Round(MathF.Max(span.X, span.Y) / MathF.Min(span.X, span.Y) * Workpiece.FullSize);

    /// <summary>The holes reach this far past the outline, so that the sides and the buttons get their paint.</summary>
    private const float Overhang = 0.016f;

    private static readonly Color[] PaperTints = ["#FFF1D2", "#FFE3EC", "#E4F1FF"];

    /// <summary>Cuts one layer, counted from 0.</summary>
    /// <param name="withDrawings">Whether to keep the drawing, as cut out to the edges of the model.</param>
    /// <param name="outline">The model's <see cref="Outline"/>, which every layer of a design shares.</param>
    public Sheet Cut(string folder, int layer, bool withDrawings, Texture outline)
    {
        var blank = Sprite.Load(paperPath).ToTexture(longSide);
        var drawing = Sprite.Load($"{folder}/{layer + 1}").ToTexture(longSide);
        return Cut(drawing, blank, outline, PaperTints[layer % PaperTints.Length], withDrawings);
    }

    /// <summary>Opaque inside the model's outline, with the overhang; what lies outside is never cut out.</summary>
    public Texture Outline()
    {
        var size = span / MathF.Max(span.X, span.Y) * longSide;
        var corners =
            from edge in Contour.Trace(silhouette)
            let point = size * (new Vector2(0.5f) - (edge.Point + edge.Normal * Overhang) / span)
            select FormattableString.Invariant($"{point.X:F1},{point.Y:F1}");
        return Sprite.FromSvg(size.X, size.Y, $"""<polygon points="{string.Join(' ', corners)}"/>""").ToTexture(longSide);
    }

    /// <summary>Where the drawing is not kept, its own texels become the holes, rather than a picture more.</summary>
    private static Sheet Cut(Texture drawing, Texture paper, Texture limit, Color tint, bool keepsDrawing)
    {
        var (holes, dye, open) = (keepsDrawing ? new Texture(drawing.Width, drawing.Height) : drawing, Texel.From(tint), 0);
        for (var i = 0; i < holes.Texels.Length; i++)
        {
            var drawn = Times(drawing.Texels[i].A, byte.MaxValue - drawing.Texels[i].R);
            var (hole, blank) = (Times(drawn, limit.Texels[i].A), paper.Texels[i]);
            drawing.Texels[i].A = drawn;
            holes.Texels[i] = new(0, 0, 0, hole);
            paper.Texels[i] = new(
                Times(blank.R, dye.R), Times(blank.G, dye.G), Times(blank.B, dye.B), Times(blank.A, byte.MaxValue - hole));
            open += hole > byte.MaxValue / 2 ? 1 : 0;
        }

        drawing.Mipmaps = paper.Mipmaps = false;

        // The sheet's picture is only ever drawn: once the renderer has its copy, the texels here are let go.
        paper.IsOnlyDrawn = true;
        return new(keepsDrawing ? drawing : null, holes, paper, open / (float)holes.Texels.Length);

        static byte Times(int level, int share) => (byte)(level * share / byte.MaxValue);
    }

    /// <summary>One layer, ready to be laid.</summary>
    /// <param name="OpenShare">How much of the picture is hole.</param>
    public sealed record Sheet(Texture? Drawing, Texture Holes, Texture Paper, float OpenShare);
}
