namespace CaseWorkshop.Engine.Physics;

/// <summary>Where a ray met a shape, in world space. Only meshes have texture coordinates.</summary>
public readonly record struct RayHit(HitShape Shape, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv, Vector2 Uv2)
{
    public SceneObject Object => Shape.Owner;
}
