/*
 * Gathers a picture's edits into one bounding box, which Texture grows through Union until its
 * changes are taken.
 */
namespace CaseWorkshop.Engine.Rendering;

/// <summary>A rectangle of whole texels, from its lower left corner.</summary>
public readonly record struct TexelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Top => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public TexelArea Union(TexelArea other)
    {
        // Without this, the default area at (0, 0) would stretch the box to that corner.
        if (IsEmpty || other.IsEmpty)
        {
            return IsEmpty ? other : this;
        }

        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        // (2, 3, 1, 1) with (5, 3, 1, 1) gives (2, 3, 4, 1), gap included.
        return new(x, y, Math.Max(Right, other.Right) - x, Math.Max(Top, other.Top) - y);
    }
}
