/*
 * Turns a pixel, a fraction of the view or a world point into a ray from the camera, then casts it
 * or finds where it meets a plane. The casting methods share the picking call and differ in how
 * the ray is made and whether they give the full hit or just its shape. The plane methods do no
 * picking, so objects in the way don't matter.
 */
namespace CaseWorkshop.Core;

/// <summary>Rays from a camera, what they hit, and where they cross the planes of the axes.</summary>
public static class RayUtil
{
    /// <summary>Every layer but 2, which is for things that rays should pass through.</summary>
    public const int DefaultMask = ~(1 << 2);

    private const float Endless = float.MaxValue;

    public static Ray GetRayByScreenPos(Camera camera, Vector2 pixel) => camera.RayThrough(pixel);

    /// <summary>
    /// The fraction is scaled to pixels: (0.5, 0.25) on a view of 800 by 600 becomes (400, 150).
    /// </summary>
    public static Ray GetRayByViewPort(Camera camera, Vector2 fraction) => camera.RayThrough(fraction * camera.Size);

    /// <summary>
    /// The direction has length one, so the distance to the point is not kept, and a cast can hit
    /// things beyond it. The point must differ from the camera's position, or there is no
    /// direction.
    /// </summary>
    public static Ray GetRayByWorldPos(Camera camera, Vector3 point) =>
        new(camera.Owner.Position, (point - camera.Owner.Position).Unit());

    public static HitShape? Raycast(Ray ray, float reach, int mask = DefaultMask) =>
        Picking.Cast(ray, out var hit, reach, mask) ? hit.Shape : null;

    public static bool RaycastByScreenPos(
        Camera camera, Vector2 pixel, out RayHit hit, float reach = Endless, int mask = DefaultMask) =>
        Picking.Cast(GetRayByScreenPos(camera, pixel), out hit, reach, mask);

    public static HitShape? RaycastByScreenPos(Camera camera, Vector2 pixel, float reach = Endless, int mask = DefaultMask) =>
        Raycast(GetRayByScreenPos(camera, pixel), reach, mask);

    /// <summary>
    /// The reach has no default here, unlike in the variant that returns the shape.
    /// </summary>
    public static bool RaycastByViewPort(Camera camera, Vector2 fraction, out RayHit hit, float reach, int mask = DefaultMask) =>
        Picking.Cast(GetRayByViewPort(camera, fraction), out hit, reach, mask);

    public static HitShape? RaycastByViewPort(Camera camera, Vector2 fraction, float reach = Endless, int mask = DefaultMask) =>
        Raycast(GetRayByViewPort(camera, fraction), reach, mask);

    public static bool RaycastByWorldPos(
        Camera camera, Vector3 point, out RayHit hit, float reach = Endless, int mask = DefaultMask) =>
        Picking.Cast(GetRayByWorldPos(camera, point), out hit, reach, mask);

    public static HitShape? RaycastByWorldPos(Camera camera, Vector3 point, float reach = Endless, int mask = DefaultMask) =>
        Raycast(GetRayByWorldPos(camera, point), reach, mask);

    /// <summary>
    /// Solves for the step along the ray: from x 1 with direction x 0.5, the plane x = 3 is reached
    /// at (3 - 1) / 0.5 = 4. A negative step lies behind the origin. A ray parallel to the plane
    /// divides by zero, so the result is not a finite point.
    /// </summary>
    public static Vector3 GetWorldPosByX(Ray ray, float x) => ray.At((x - ray.Origin.X) / ray.Direction.X);

    public static Vector3 GetWorldPosByY(Ray ray, float y) => ray.At((y - ray.Origin.Y) / ray.Direction.Y);

    public static Vector3 GetWorldPosByZ(Ray ray, float z) => ray.At((z - ray.Origin.Z) / ray.Direction.Z);

    public static Vector3 GetWorldPosByX(Camera camera, Vector2 pixel, float x) => GetWorldPosByX(camera.RayThrough(pixel), x);

    public static Vector3 GetWorldPosByY(Camera camera, Vector2 pixel, float y) => GetWorldPosByY(camera.RayThrough(pixel), y);

    public static Vector3 GetWorldPosByZ(Camera camera, Vector2 pixel, float z) => GetWorldPosByZ(camera.RayThrough(pixel), z);
}
