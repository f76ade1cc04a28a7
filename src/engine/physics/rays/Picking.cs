namespace CaseWorkshop.Engine.Physics;

/// <summary>Finds the first of all enabled hit shapes that lies in a ray's way. Directions have length one.</summary>
public static class Picking
{
    /// <param name="layers">One bit for each layer to test.</param>
    public static bool Cast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, int layers = Layers.All) =>
        Sweep(ray, radius: 0, out hit, maxDistance, layers);

    /// <summary>Like <see cref="Cast"/>, with a ball in place of a point.</summary>
    public static bool Sweep(Ray ray, float radius, out RayHit hit, float maxDistance = float.MaxValue, int layers = Layers.All)
    {
        hit = default;
        for (var i = 0; i < HitShape.All.Count; i++)
        {
            var shape = HitShape.All[i];
            if (Layers.Includes(layers, shape.Owner.Layer)
                && (radius > 0 ? shape.Sweep(ray, radius, maxDistance, out var next) : shape.Cast(ray, maxDistance, out next)))
            {
                (hit, maxDistance) = (next, next.Distance);
            }
        }

        return hit.Shape is not null;
    }
}
