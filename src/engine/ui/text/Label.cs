namespace CaseWorkshop.Engine.UI;

/// <summary>Shows a text in its box. Unless told otherwise it wraps, and shrinks the font until the text fits.</summary>
public class Label : Visual
{
    private TextLayout layout = new();
    private (string Text, FontWeight Weight, bool UsesTags)? parsed;
    private TextFit? arranged;

    /// <summary>May hold the tags of <see cref="Markup"/>.</summary>
    public virtual string Text
    {
        get;
        set
        {
            field = value ?? "";
            FitBoxToText();
        }
    } = "";

    /// <summary>The size of the font when there is room for it.</summary>
    public float FontSize { get; set; } = 32;

    public bool BestFit { get; set; } = true;

    public float MinFontSize { get; set; } = 10;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    /// <summary>One of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Makes the lines of a wrapped text as even as they can be at the same count, so no word is left alone.</summary>
    public bool Balances { get; set; }

    public float LineSpacing { get; set; } = 1;

    /// <summary>Turn it off for what a player typed.</summary>
    public bool UsesTags { get; set; } = true;

    /// <summary>Makes the box as wide as the text, for use in a row.</summary>
    public bool Hugs { get; set; }

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.11f;

    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>As a share of the font size.</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, -0.07f);

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Arranged().Size;

    public float ShownFontSize => Arranged().FontSize;

    public int LineCount => Arranged().LineCount;

    /// <summary>The local x at which a one-line text without tags has got through so many of its chars.</summary>
    internal float PenAfter(int chars)
    {
        var text = Arranged();
        var x = Box.Rect.At(Alignment).X - text.Size.X * Alignment.X;
        foreach (ref var letter in text.Letters)
        {
            x += chars > 0 ? letter.Advance * text.SizeOf(letter) : 0;
            chars -= letter.CodePoint > char.MaxValue ? 2 : 1;
        }

        return x;
    }

    protected internal override void Paint(CanvasPainter painter)
    {
        var text = Arranged();
        var outline = OutlineColor.A > 0 ? OutlineWidth : 0;
        if (ShadowColor.A > 0)
        {
            PaintLayer(painter, text, ShadowColor, outline, ShadowOffset * text.FontSize);
        }

        if (outline > 0)
        {
            PaintLayer(painter, text, OutlineColor, outline, Vector2.Zero);
        }

        PaintLayer(painter, text, null, 0, Vector2.Zero);
    }

    protected override void OnAdded()
    {
        base.OnAdded();
        FitBoxToText();
    }

    protected override void OnCopied() => (layout, parsed) = (new(), null);

    private void FitBoxToText()
    {
        if (Hugs && HasOwner)
        {
            Box.Width = MathF.Ceiling(TextSize.X);
        }
    }

    private TextLayout Arranged()
    {
        if (parsed != (Text, Weight, UsesTags))
        {
            (parsed, arranged) = ((Text, Weight, UsesTags), null);
            layout.SetText(Text, Weight, UsesTags);
        }

        var room = Hugs ? new(float.PositiveInfinity) : Box.Size;
        var fit = new TextFit(room, FontSize, BestFit ? MinFontSize : FontSize, LineSpacing, Wraps, Balances);
        if (arranged != fit)
        {
            arranged = fit;
            layout.Arrange(fit);
        }

        return layout;
    }

    /// <summary>Paints all letters in the colour of a backing layer, or without one in their own.</summary>
    private void PaintLayer(CanvasPainter painter, TextLayout text, Color? backing, float outline, Vector2 shift)
    {
        var anchor = Box.Rect.At(Alignment) + shift + new Vector2(0, text.Size.Y * (1 - Alignment.Y));
        foreach (ref var letter in text.Letters)
        {
            var pen = anchor + letter.Pen - new Vector2(text.WidthOfLine(letter.Line) * Alignment.X, 0);
            var size = text.SizeOf(letter);
            if (letter is { Face: not null, IsBlank: false })
            {
                var pixels = Math.Max(1, Num.Round(size * painter.Density));
                var color = (backing ?? letter.Color) is { } own ? own.WithAlpha(own.A * Alpha) : Color;
                foreach (ref readonly var shaped in text.GlyphsOf(letter))
                {
                    var (patch, bounds) = shaped.Glyph.Raster(pixels, outline * pixels);
                    var origin = pen + shaped.Offset * size;
                    painter.Quad(Rect.Between(origin + bounds.Min * size / pixels, origin + bounds.Max * size / pixels), patch, color);
                }
            }
            else if (letter.Picture is { } picture && backing is null)
            {
                var zoom = size * Letter.PictureSize / MathF.Max(picture.Size.X, picture.Size.Y);
                var middle = pen + new Vector2(Letter.PictureSize, TextLayout.CapitalHeight) * size / 2;
                var patch = picture.PatchFor(painter.Density, zoom);
                painter.Quad(Rect.Around(middle, picture.Size * zoom), patch, Color.Grey(1, Alpha));
            }
        }
    }
}
