using System.Runtime.CompilerServices;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Where a call's box lands in the picture, with its depth: the corners of the box after the divide by w. It tells
/// whether a solid drawn over the kept picture may reach behind a film kept in it, and whether two films meet. The film was blended over what lay
/// behind it as the picture was made, so a solid drawn later behind it, such as the foot of a pot that sinks a little
/// under the shadows on the table, covers the film where the film should lie over it.
/// </summary>
public struct Footprint
{
    private Corners corners;
    private Vector2 min, max;

    /// <summary>Which axis of the box is flat, as a film's quad is: -1 for none.</summary>
    private int flatAxis;

    /// <summary>Whether where it lands is not known, as for a box that reaches behind the eye.</summary>
    public bool IsAnywhere { get; private set; }

    public static Footprint Anywhere => new() { IsAnywhere = true };

    /// <summary>Where a box lands, given the matrix to clip space.</summary>
    public static Footprint Of(Bounds box, Matrix4x4 toClip)
    {
        var footprint = new Footprint { min = new(float.MaxValue), max = new(float.MinValue), flatAxis = -1 };
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(corner, 1), toClip);
            if (clip.W < 1e-4f)
            {
                return Anywhere;
            }

            var landed = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
            footprint.corners[i] = landed;
            (footprint.min, footprint.max) = (Vector2.Min(footprint.min, landed.AsVector2()), Vector2.Max(footprint.max, landed.AsVector2()));
        }

        var size = box.Size;
        footprint.flatAxis = size.X == 0 ? 0 : size.Y == 0 ? 1 : size.Z == 0 ? 2 : -1;
        return footprint;
    }

    /// <summary>
    /// Whether two footprints may meet in the picture, as two films laid one over the other do: one blended over the
    /// other comes out unlike the other way round where their colours differ.
    /// </summary>
    /// <param name="margin">How far apart in clip space two footprints still meet: a pixel or two, for the samples.</param>
    public static bool Meet(in Footprint first, in Footprint second, Vector2 margin) =>
        first.IsAnywhere || second.IsAnywhere
        || (Vector2.Max(first.min, second.min - margin) is var low && Vector2.Min(first.max, second.max + margin) is var high
            && low.X <= high.X && low.Y <= high.Y);

    /// <summary>
    /// Whether some of a solid may lie behind a film, where they meet in the picture: for a flat film, a corner of the
    /// solid's box on the far side of the film's plane, or in it, where depth ties; for any other, deeper than the film's
    /// nearest point.
    /// </summary>
    /// <param name="margin">How far apart in clip space two footprints still meet: a pixel or two, for the samples.</param>
    public static bool ReachesBehind(in Footprint solid, in Footprint film, Vector2 margin)
    {
        if (!Meet(solid, film, margin))
        {
            return false;
        }

        if (solid.IsAnywhere || film.IsAnywhere)
        {
            return true;
        }

        if (film.flatAxis < 0)
        {
            var nearest = float.MaxValue;
            var deepest = float.MinValue;
            for (var i = 0; i < 8; i++)
            {
                (nearest, deepest) = (MathF.Min(nearest, film.corners[i].Z), MathF.Max(deepest, solid.corners[i].Z));
            }

            return deepest >= nearest;
        }

        // The two corners one step along each of the other axes from the first span the plane, which the divide keeps.
        var (first, other) = ((1 << ((film.flatAxis + 1) % 3)), (1 << ((film.flatAxis + 2) % 3)));
        var origin = film.corners[0];
        var normal = Vector3.Cross(film.corners[first] - origin, film.corners[other] - origin);
        if (MathF.Abs(normal.Z) < 1e-9f * normal.Length())
        {
            return true;
        }

        // Depth grows away from the eye, so the far side is where the normal's depth points, turned to point away.
        var away = normal.Z > 0 ? normal : -normal;
        var tie = 1e-5f * away.Length();
        for (var i = 0; i < 8; i++)
        {
            if (Vector3.Dot(solid.corners[i] - origin, away) >= -tie)
            {
                return true;
            }
        }

        return false;
    }

    [InlineArray(8)]
    private struct Corners
    {
        private Vector3 first;
    }
}
