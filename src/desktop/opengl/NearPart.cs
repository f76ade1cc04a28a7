namespace CaseWorkshop.Desktop;

/// <summary>
/// Where the part of a box in front of the near plane lands in the picture. The driver cuts every triangle at that plane,
/// so what lies behind it is never drawn: a wall that runs on past the camera draws only what is in front of the eye,
/// and its box, cut there, tells where.
/// </summary>
internal static class NearPart
{
    /// <summary>The most points that a box cut by a plane can have: its eight corners, and a point on each of its twelve edges.</summary>
    public const int MostPoints = 20;

    /// <summary>
    /// Puts into <paramref name="landed"/> the corners of the box that lie in front of the near plane and the points where
    /// its edges cross it, after the divide by w, given the matrix to clip space, where depth runs from -w to w.
    /// </summary>
    /// <returns>How many points: none where the whole box lies behind the plane, -1 where it cannot be told.</returns>
    public static int Land(Bounds box, in Matrix4x4 toClip, Span<Vector3> landed)
    {
        Span<Vector4> clip = stackalloc Vector4[8];
        var inFront = 0;
        for (var i = 0; i < clip.Length; i++)
        {
            var corner = new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            clip[i] = Vector4.Transform(new Vector4(corner, 1), toClip);
            inFront += InFront(clip[i]) >= 0 ? 1 : 0;
        }

        var count = 0;
        for (var i = 0; i < clip.Length && inFront > 0; i++)
        {
            if (InFront(clip[i]) >= 0 && !Put(clip[i], landed, ref count))
            {
                return -1;
            }
        }

        // Each edge joins two corners that differ along one axis; where one is in front and the other is not, it crosses.
        for (var i = 0; i < clip.Length && inFront is > 0 and < 8; i++)
        {
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                var (from, to) = (clip[i], clip[i | axis]);
                if ((i & axis) == 0 && InFront(from) >= 0 != InFront(to) >= 0
                    && !Put(Vector4.Lerp(from, to, InFront(from) / (InFront(from) - InFront(to))), landed, ref count))
                {
                    return -1;
                }
            }
        }

        return count;
    }

    /// <summary>How far a point in clip space lies in front of the near plane, in the units of clip space.</summary>
    private static float InFront(Vector4 clip) => clip.Z + clip.W;

    private static bool Put(Vector4 clip, Span<Vector3> landed, ref int count)
    {
        if (clip.W < 1e-6f)
        {
            return false;
        }

        landed[count++] = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        return true;
    }
}
