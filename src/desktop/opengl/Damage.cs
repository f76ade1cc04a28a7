namespace CaseWorkshop.Desktop;

/// <summary>
/// The part of a picture that has been drawn over since it was a copy of the kept picture, in whole pixels, so that
/// the next frame restores only that part. Copying all of a multisampled picture with its depth is some sixteen
/// megabytes a frame, which a software renderer moves on the main thread.
/// </summary>
public struct Damage
{
    /// <summary>Pixels past the corners of a box, for rounding and for samples that lie off a pixel's centre.</summary>
    private const int Margin = 2;

    private int left, bottom, right, top;

    /// <summary>Whether the area is not known, and the whole picture has to be restored.</summary>
    public bool IsWhole { get; private set; }

    public readonly bool IsEmpty => !IsWhole && right <= left;

    /// <summary>The area in pixels, from the bottom left; all of a picture of this size where it is not known.</summary>
    public readonly (int X, int Y, int Width, int Height) Area(int width, int height) =>
        IsWhole ? (0, 0, width, height) : (left, bottom, right - left, top - bottom);

    public static Damage Whole() => new() { IsWhole = true };

    /// <summary>
    /// Adds where a box lands in a picture of this size, given the matrix to clip space; all of the picture when part of
    /// the box lies behind the eye.
    /// </summary>
    public void Add(Bounds box, Matrix4x4 toClip, int width, int height)
    {
        if (IsWhole)
        {
            return;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(corner, 1), toClip);
            if (clip.W < 1e-4f)
            {
                IsWhole = true;
                return;
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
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
        else if (!other.IsEmpty)
        {
            AddPixels(other.left, other.bottom, other.right, other.top);
        }
    }

    /// <summary>Makes the area the whole picture.</summary>
    public void AddWhole() => IsWhole = true;

    private void AddPixels(int fromX, int fromY, int toX, int toY)
    {
        if (toX <= fromX || toY <= fromY)
        {
            return;
        }

        if (IsEmpty)
        {
            (left, bottom, right, top) = (fromX, fromY, toX, toY);
            return;
        }

        (left, bottom, right, top) = (Math.Min(left, fromX), Math.Min(bottom, fromY), Math.Max(right, toX), Math.Max(top, toY));
    }
}
