using System.Runtime.Intrinsics;

namespace CaseWorkshop.Engine.Modelling;

/// <summary>
/// Sums how far a vertex, and four values that are blended across its faces, would stray from the faces that it
/// stands in for. Doubles, because the answer is a tiny difference of large terms.
/// </summary>
internal struct Quadric
{
    private Rows squares;
    private Rows slopes;
    private double weight;

    public static Quadric OfFace(Vector3 a, Vector3 b, Vector3 c, Vector4 atA, Vector4 atB, Vector4 atC)
    {
        var quadric = default(Quadric);
        var cross = Vector3.Cross(b - a, c - a);
        var area = cross.Length();
        if (area < 1e-12f)
        {
            return quadric;
        }

        var normal = cross / area;
        var towardsB = Vector3.Cross(c - a, normal) / area;
        var towardsC = Vector3.Cross(normal, b - a) / area;
        quadric.AddPlane(a, normal, area);
        quadric.weight = area;
        for (var i = 0; i < 4; i++)
        {
            var slope = Linear(towardsB * (atB[i] - atA[i]) + towardsC * (atC[i] - atA[i]), a, atA[i]);
            quadric.AddSquare(slope, area);
            quadric.slopes[i] = slope * area;
        }

        return quadric;
    }

    public void AddPlane(Vector3 point, Vector3 normal, float strength) => AddSquare(Linear(normal, point, 0), strength);

    public void Add(in Quadric other)
    {
        weight += other.weight;
        for (var i = 0; i < 4; i++)
        {
            squares[i] += other.squares[i];
            slopes[i] += other.slopes[i];
        }
    }

    public readonly float ErrorAt(Vector3 point, Vector4 values)
    {
        var place = Widen(point, 1);
        var wide = Widen(values.AsVector3(), values.W);
        var spread = squares[0] * point.X + squares[1] * point.Y + squares[2] * point.Z + squares[3];
        var expected = slopes[0] * values.X + slopes[1] * values.Y + slopes[2] * values.Z + slopes[3] * values.W;
        return (float)(Vector256.Dot(spread - expected * 2, place) + weight * Vector256.Dot(wide, wide));
    }

    private static Vector256<double> Widen(Vector3 v, double w) => Vector256.Create(v.X, v.Y, v.Z, w);

    /// <summary>The coefficients of the linear function with a given slope and a given value at one point.</summary>
    private static Vector256<double> Linear(Vector3 slope, Vector3 point, float value) =>
        Widen(slope, value - Vector256.Dot(Widen(slope, 0), Widen(point, 0)));

    private void AddSquare(Vector256<double> linear, double strength)
    {
        for (var i = 0; i < 4; i++)
        {
            squares[i] += linear * (linear[i] * strength);
        }
    }

    [System.Runtime.CompilerServices.InlineArray(4)]
    private struct Rows
    {
        private Vector256<double> first;
    }
}
