namespace CaseWorkshop.Engine.Physics;

/// <summary>The triangles of a mesh.</summary>
public sealed class HitMesh(Mesh? mesh = null) : HitShape
{
    /// <summary>Unless one is set, the mesh that its object shows.</summary>
    public Mesh? Mesh
    {
        get => field ?? Owner.Find<MeshView>()?.Mesh;
        set;
    } = mesh;

    private protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private protected override Contact? Meet(Ray ray, float maxDistance)
    {
        // The cheap test comes first: it spares building a tree for a mesh that no ray ever comes near.
        var (enter, exit) = Intersections.Span(ray, LocalBounds);
        return Mesh is { } shape && enter <= MathF.Min(exit, maxDistance) ? TriangleTree.Of(shape).Meet(ray, maxDistance) : null;
    }

    private protected override Vector3 Nearest(Vector3 point) =>
        Mesh is { } shape ? TriangleTree.Of(shape).Nearest(point) : TriangleTree.Nowhere;
}
