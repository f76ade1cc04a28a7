using System.Runtime.CompilerServices;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Where a call's box lands in the picture, with its depth: the points of its part in front of the eye after the divide
/// by w. It tells whether two films meet, and whether a solid drawn over the kept picture may reach behind a film kept
/// in it. The film was blended over what lay behind it as the picture was made, so a solid drawn later behind it, such
/// as the foot of a pot that sinks a little under the shadows on the table, covers the film where the film should lie
/// over it.
/// </summary>
public struct Footprint
{
    /// <summary>How thin a box is, against its largest side, to be taken as flat.</summary>
    private const float Thin = 1e-5f;

    /// <summary>The corners of the box in front of the eye and where its edges cross the near plane, after the divide.</summary>
    private Points points;
    private int count;
    private Vector2 min, max;

    /// <summary>Whether the box is flat, as a film's quad is.</summary>
    private bool flat;

    /// <summary>Whether where it lands is not known, as for a shader that moves vertices out of their box.</summary>
    public bool IsAnywhere { get; private set; }

    public static Footprint Anywhere => new() { IsAnywhere = true };

    /// <summary>Where the part of a box in front of the eye lands, given the matrix to clip space.</summary>
    public static Footprint Of(Bounds box, Matrix4x4 toClip)
    {
        var footprint = new Footprint { min = new(float.MaxValue), max = new(float.MinValue) };
        footprint.count = NearPart.Land(box, toClip, footprint.points);
        if (footprint.count < 0)
        {
            return Anywhere;
        }

        foreach (var point in Landed(footprint))
        {
            (footprint.min, footprint.max) = (Vector2.Min(footprint.min, point.AsVector2()), Vector2.Max(footprint.max, point.AsVector2()));
        }

        // A quad turned to stand along a wall comes out a rounding's width thick.
        var size = box.Size;
        footprint.flat = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) <= Thin * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        return footprint;
    }

    private static ReadOnlySpan<Vector3> Landed(in Footprint footprint) => ((ReadOnlySpan<Vector3>)footprint.points)[..footprint.count];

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
    /// Whether some of a solid may lie behind a film, where they meet in the picture: for a flat film, a point of the
    /// solid's box on the far side of the film's plane, or in it, where depth ties; for any other, deeper than the film's
    /// nearest point. What lies wholly behind the eye is drawn nowhere, and lies behind nothing.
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

        if (solid.count == 0 || film.count == 0)
        {
            return false;
        }

        if (!film.flat)
        {
            var nearest = float.MaxValue;
            var deepest = float.MinValue;
            foreach (var point in Landed(film))
            {
                nearest = MathF.Min(nearest, point.Z);
            }

            foreach (var point in Landed(solid))
            {
                deepest = MathF.Max(deepest, point.Z);
            }

            return deepest >= nearest;
        }

        // A plane stays a plane through the divide: the two points that span the widest triangle with the first give it.
        var plane = Landed(film);
        var origin = plane[0];
        var normal = Vector3.Zero;
        for (var i = 1; i < plane.Length; i++)
        {
            for (var j = i + 1; j < plane.Length; j++)
            {
                var across = Vector3.Cross(plane[i] - origin, plane[j] - origin);
                normal = across.LengthSquared() > normal.LengthSquared() ? across : normal;
            }
        }

        if (normal == Vector3.Zero || MathF.Abs(normal.Z) < 1e-9f * normal.Length())
        {
            return true;
        }

        // Depth grows away from the eye, so the far side is where the normal's depth points, turned to point away.
        var away = normal.Z > 0 ? normal : -normal;
        var tie = 1e-5f * away.Length();
        foreach (var point in Landed(solid))
        {
            if (Vector3.Dot(point - origin, away) >= -tie)
            {
                return true;
            }
        }

        return false;
    }

    [InlineArray(NearPart.MostPoints)]
    private struct Points
    {
        private Vector3 first;
    }
}
