namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Shows a sprite in its box: sliced when the sprite has a border, and as a plain rectangle when there is none.
/// </summary>
public class Image : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits an unsliced sprite inside the box instead of stretching it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>Leaves out the middle of a sliced sprite, which spares a frame the cost of drawing nothing.</summary>
    public bool Hollow { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Num.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>How far it is drawn past the sides (x) and the top and bottom (y) of its box, in its own units.</summary>
    public Vector2 Bleed { get; set; }

    /// <summary>Gives the box the size that the sprite was drawn for.</summary>
    public void UseNativeSize() => Box.Size = Sprite?.Size ?? Box.Size;

    protected internal override void Paint(CanvasPainter painter)
    {
        var rect = ShownRect();
        if (Fill <= 0 || rect.IsEmpty)
        {
            return;
        }

        if (Fill >= 1 || FillMode == FillMode.Lengthen)
        {
            PaintSprite(painter, rect with { Width = rect.Width * Fill });
        }
        else if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            PaintSector(painter, rect, 0, MathF.Min(Fill, 0.5f));
            PaintSector(painter, rect, 0.5f, Fill);
        }
        else
        {
            PaintStraightFill(painter, rect);
        }
    }

    /// <summary>Where it is drawn, in its object's own space, before any fill leaves part of it out.</summary>
    internal Rect ShownRect()
    {
        var area = Bleed == default ? Box.Rect : Rect.Between(Box.Rect.Min - Bleed, Box.Rect.Max + Bleed);
        if (!KeepsShape || Sprite is not { IsSliced: false })
        {
            return area;
        }

        // Fitted inside its box; drawn past it, it covers the larger area instead, and the window's edges cut it.
        var scale = area.Size / Sprite.Size;
        return Rect.Around(area.Center, Sprite.Size * (Bleed == default ? MathF.Min(scale.X, scale.Y) : MathF.Max(scale.X, scale.Y)));
    }

    private void PaintStraightFill(CanvasPainter painter, Rect rect)
    {
        var growth = FillMode switch
        {
            FillMode.FromLeft => Vector2.UnitX,
            FillMode.FromRight => -Vector2.UnitX,
            FillMode.FromBottom => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var front = rect.Center + growth * rect.Size * (Fill - 0.5f);
        painter.BeginCut(front, front + new Vector2(-growth.Y, growth.X) * rect.Size);
        PaintSprite(painter, rect);
        painter.EndCut();
    }

    /// <summary>Paints at most half a turn, so that what is left stays convex.</summary>
    private void PaintSector(CanvasPainter painter, Rect rect, float fromTurn, float toTurn)
    {
        if (toTurn <= fromTurn)
        {
            return;
        }

        var (first, last) = FillMode == FillMode.Clockwise ? (-toTurn, -fromTurn) : (fromTurn, toTurn);
        var spoke = Vector2.UnitY * rect.Height;
        painter.BeginCut(rect.Center, rect.Center + spoke.Turned(first * 360));
        painter.BeginCut(rect.Center + spoke.Turned(last * 360), rect.Center);
        PaintSprite(painter, rect);
        painter.EndCut();
        painter.EndCut();
    }

    private void PaintSprite(CanvasPainter painter, Rect rect)
    {
        if (Sprite is null)
        {
            painter.Quad(rect, Atlas.White, Color);
        }
        else if (Sprite.IsSliced)
        {
            PaintSlices(painter, rect, Sprite);
        }
        else
        {
            var zoom = ShownRect().Size / Sprite.Size;
            painter.Quad(rect, Sprite.PatchFor(painter.Density, MathF.Max(zoom.X, zoom.Y)), Color);
        }
    }

    private void PaintSlices(CanvasPainter painter, Rect rect, Sprite sprite)
    {
        var patch = sprite.PatchFor(painter.Density);
        var (left, bottom, right, top) = sprite.Border;
        var (low, high) = (new Vector2(left, bottom), new Vector2(right, top));

        // In a box too small for them the borders shrink evenly, which keeps corners round.
        var room = rect.Size / (low + high);
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        var texel = patch.Uv.Size / sprite.Size;
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * shrink, rect.Max - high * shrink, rect.Max];
        ReadOnlySpan<Vector2> uv = [patch.Uv.Min, patch.Uv.Min + low * texel, patch.Uv.Max - high * texel, patch.Uv.Max];
        for (var i = 0; i < 9; i++)
        {
            var (y, x) = Math.DivRem(i, 3);
            if (!Hollow || (x, y) != (1, 1))
            {
                painter.Quad(Slice(at, x, y), patch with { Uv = Slice(uv, x, y) }, Color);
            }
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> lines, int x, int y) =>
        Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
}
