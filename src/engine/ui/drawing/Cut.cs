namespace CaseWorkshop.Engine.UI;

/// <summary>
/// A straight line that keeps what lies on its left. Masks and partly filled images are lists of cuts applied to the
/// geometry itself, so they may be turned or rounded, work with any material and never split a draw call.
/// </summary>
internal readonly record struct Cut(Vector2 Normal, float Distance)
{
    public static Cut Along(Vector2 from, Vector2 to)
    {
        var normal = new Vector2(from.Y - to.Y, to.X - from.X);
        return new Cut(normal, Vector2.Dot(normal, from));
    }

    /// <summary>Writes what is left of a convex shape, at most one corner more, and answers the number of corners.</summary>
    public int Apply(ReadOnlySpan<Corner> shape, Span<Corner> rest)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var next = shape[(i + 1) % shape.Length];
            var here = Depth(shape[i].Position);
            var there = Depth(next.Position);
            if (here >= 0)
            {
                rest[count++] = shape[i];
            }

            if (here >= 0 != there >= 0)
            {
                rest[count++] = Corner.Lerp(shape[i], next, here / (here - there));
            }
        }

        return count;
    }

    public bool Spares(ReadOnlySpan<Corner> shape)
    {
        foreach (var corner in shape)
        {
            if (Depth(corner.Position) < 0)
            {
                return false;
            }
        }

        return true;
    }

    private float Depth(Vector2 point) => Vector2.Dot(Normal, point) - Distance;
}
