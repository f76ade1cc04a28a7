/*
 * Adds the children's sizes and gaps into one length, aligns that run as a block, then steps along
 * it, aligning each child across it separately.
 */
namespace CaseWorkshop.Engine.UI;

/// <summary>Lines children up at their own sizes, left to right or top to bottom.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    protected override void Place(List<Box> boxes)
    {
        var along = Vertical ? Vector2.UnitY : Vector2.UnitX;
        var length = Spacing * Math.Max(0, boxes.Count - 1);
        var largest = Vector2.Zero;
        foreach (var item in boxes)
        {
            length += Vector2.Dot(item.Size, along);
            largest = Vector2.Max(largest, item.Size);
        }

        // Hugging comes first, because Aligned measures the box that it resizes.
        if (Hugs)
        {
            Hug(Vertical ? largest.WithY(length) : largest.WithX(length));
        }

        var line = Aligned(along * length);
        // Y grows upwards, so a column starts at its top: from 60, heights 30 and 20 with spacing
        // 10 get bottoms 30 and 0.
        var next = Vertical ? line.Max.Y : line.X;
        foreach (var item in boxes)
        {
            var corner = Aligned(item.Size).Min;
            PutCorner(item, Vertical ? corner.WithY(next - item.Height) : corner.WithX(next));
            next += Vertical ? -item.Height - Spacing : item.Width + Spacing;
        }
    }
}
