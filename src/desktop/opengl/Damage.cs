using System.Runtime.CompilerServices;

namespace CaseWorkshop.Desktop;

/// <summary>
/// The part of a picture that has been drawn over since it was a copy of the kept picture, in whole pixels, so that
/// the next frame restores only that part. Copying all of a multisampled picture is some sixteen megabytes a frame in
/// a wide window, which a software renderer moves on the main thread, and its depth is drawn again besides. It is held as a few boxes, so that things
/// that move far apart, such as bidders on either side of a hall, do not make all that lies between them count.
/// </summary>
public struct Damage
{
    /// <summary>Pixels past the corners of a box, for rounding and for samples that lie off a pixel's centre.</summary>
    private const int Margin = 2;

    /// <summary>The most boxes kept apart; beyond them, the two whose union wastes least become one.</summary>
    private const int MostBoxes = 4;

    /// <summary>
    /// Pixels that may be copied for nothing to save a copy: two boxes whose union is hardly larger than they are
    /// become one.
    /// </summary>
    private const int SparePixels = 64 * 64;

    private Boxes boxes;

    private int count;

    /// <summary>Whether the area is not known, and the whole picture has to be restored.</summary>
    public bool IsWhole { get; private set; }

    public readonly bool IsEmpty => !IsWhole && count == 0;

    /// <summary>How many boxes there are to restore: one for a whole picture.</summary>
    public readonly int Count => IsWhole ? 1 : count;

    /// <summary>All of the area in one box, in pixels from the bottom left; all of a picture of this size where it is not known.</summary>
    public readonly (int X, int Y, int Width, int Height) Area(int width, int height)
    {
        if (IsWhole || count == 0)
        {
            return IsWhole ? (0, 0, width, height) : (0, 0, 0, 0);
        }

        var all = boxes[0];
        for (var i = 1; i < count; i++)
        {
            all = all.With(boxes[i]);
        }

        return all.Area;
    }

    /// <summary>One of the <see cref="Count"/> boxes, which do not overlap.</summary>
    public readonly (int X, int Y, int Width, int Height) Box(int index, int width, int height) =>
        IsWhole ? (0, 0, width, height) : boxes[index].Area;

    public static Damage Whole() => new() { IsWhole = true };

    /// <summary>How many pixels of a picture of this size the boxes cover.</summary>
    public readonly long Pixels(int width, int height)
    {
        if (IsWhole)
        {
            return (long)width * height;
        }

        var pixels = 0L;
        for (var i = 0; i < count; i++)
        {
            pixels += boxes[i].Pixels;
        }

        return pixels;
    }

    /// <summary>Whether the area overlaps a box of pixels: always where it is not known.</summary>
    public readonly bool Overlaps((int X, int Y, int Width, int Height) box)
    {
        var other = new PixelBox(box.X, box.Y, box.X + box.Width, box.Y + box.Height);
        for (var i = 0; i < count && !IsWhole; i++)
        {
            if (boxes[i].Overlaps(other))
            {
                return true;
            }
        }

        return IsWhole;
    }

    /// <summary>
    /// Adds where a box lands in a picture of this size, given the matrix to clip space: where its part in front of the
    /// eye lands, as the driver draws nothing behind it.
    /// </summary>
    public void Add(Bounds box, Matrix4x4 toClip, int width, int height)
    {
        if (IsWhole)
        {
            return;
        }

        Span<Vector3> landed = stackalloc Vector3[NearPart.MostPoints];
        var count = NearPart.Land(box, toClip, landed);
        if (count <= 0)
        {
            IsWhole |= count < 0;
            return;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in landed[..count])
        {
            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }

        var size = new Vector2(width, height);
        var (low, high) = ((min + Vector2.One) / 2 * size, (max + Vector2.One) / 2 * size);
        AddPixels(
            Math.Clamp((int)MathF.Floor(low.X) - Margin, 0, width), Math.Clamp((int)MathF.Floor(low.Y) - Margin, 0, height),
            Math.Clamp((int)MathF.Ceiling(high.X) + Margin, 0, width), Math.Clamp((int)MathF.Ceiling(high.Y) + Margin, 0, height));
    }

    /// <summary>Adds another area of a picture of the same size.</summary>
    public void Add(Damage other)
    {
        if (other.IsWhole)
        {
            IsWhole = true;
        }
        else
        {
            for (var i = 0; i < other.count; i++)
            {
                Add(other.boxes[i]);
            }
        }
    }

    /// <summary>Makes the area the whole picture.</summary>
    public void AddWhole() => IsWhole = true;

    private void AddPixels(int fromX, int fromY, int toX, int toY)
    {
        if (toX > fromX && toY > fromY)
        {
            Add(new PixelBox(fromX, fromY, toX, toY));
        }
    }

    /// <summary>
    /// Takes in a box: together with every box that it overlaps or nearly fills the gap to, so that the boxes never
    /// overlap and no pixel is copied twice; and where there are then too many, the two that waste least together.
    /// </summary>
    private void Add(PixelBox box)
    {
        if (IsWhole)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var joined = box.With(boxes[i]);
            if (box.Overlaps(boxes[i]) || joined.Pixels <= box.Pixels + boxes[i].Pixels + SparePixels)
            {
                RemoveAt(i);
                Add(joined);
                return;
            }
        }

        if (count < MostBoxes)
        {
            boxes[count++] = box;
            return;
        }

        var (best, waste) = (0, long.MaxValue);
        for (var i = 0; i < count; i++)
        {
            var extra = box.With(boxes[i]).Pixels - boxes[i].Pixels;
            (best, waste) = extra < waste ? (i, extra) : (best, waste);
        }

        var nearest = boxes[best];
        RemoveAt(best);
        Add(box.With(nearest));
    }

    private void RemoveAt(int index)
    {
        boxes[index] = boxes[--count];
    }

    private readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
    {
        public long Pixels => (long)(Right - Left) * (Top - Bottom);

        public (int X, int Y, int Width, int Height) Area => (Left, Bottom, Right - Left, Top - Bottom);

        public PixelBox With(PixelBox other) => new(
            Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

        public bool Overlaps(PixelBox other) =>
            Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
    }

    [InlineArray(MostBoxes)]
    private struct Boxes
    {
        private PixelBox first;
    }
}
