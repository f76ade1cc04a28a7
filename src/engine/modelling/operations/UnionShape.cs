/*
 * Folds the distances of its parts through SmoothMin, and takes paint from the part with the least
 * distance. Both walks skip parts whose bounds lie too far off to change the answer. There must be
 * at least one part.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>Several shapes as one, filleted where they meet. The nearest gives the paint.</summary>
internal sealed class UnionShape(Shape[] parts, float blend)
    : Shape(parts.Select(part => part.Extent).Aggregate((a, b) => a.Including(b)).Grown(blend / 2))
{
    /// <summary>
    /// Dips below both inputs where they differ by less than blend: 1 and 1 with blend 2 give 1 - 4
    /// / 8 = 0.5. A blend of 0 leaves no overlap, so nothing is divided by it.
    /// </summary>
    public static float SmoothMin(float a, float b, float blend)
    {
        var overlap = blend - MathF.Abs(a - b);
        return float.MinNative(a, b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }

    public override float Distance(Vector3 point)
    {
        var distance = parts[0].Distance(point);
        for (var i = 1; i < parts.Length; i++)
        {
            if (CanBeWithin(parts[i], point, distance + blend))
            {
                distance = SmoothMin(distance, parts[i].Distance(point), blend);
            }
        }

        return distance;
    }

    internal override Coat CoatAt(Vector3 point)
    {
        var nearest = parts[0];
        var least = nearest.Distance(point);
        foreach (var part in parts.AsSpan(1))
        {
            if (CanBeWithin(part, point, least) && part.Distance(point) is var distance && distance < least)
            {
                (nearest, least) = (part, distance);
            }
        }

        return nearest.CoatAt(point);
    }

    internal override void Describe(Recipe recipe)
    {
        recipe.Add(blend, parts.Length);
        Array.ForEach(parts, part => recipe.Add(part));
    }

    /// <summary>
    /// A negative reach would lose its sign when squared, so it counts as 0 and leaves only parts
    /// whose bounds hold the point.
    /// </summary>
    private static bool CanBeWithin(Shape part, Vector3 point, float reach) =>
        part.Extent.DistanceSquared(point) <= (reach > 0 ? reach * reach : 0);
}
