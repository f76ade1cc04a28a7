namespace CaseWorkshop.Crafting;

/// <summary>The model that takes the decorations, which faces +z in its own space, and the way from the screen onto it.</summary>
public static class DecoratedCase
{
    private const float RayLength = 100;

    public static SceneObject Model =>
        (MissionManager.Instance.PrepareType == PrepareType.Acrylic ? Phones.TargetOp : Phones.CaseOfOrder)
        ?? throw new InvalidOperationException("There is no case to decorate.");

    private static PhoneManager Phones => PhoneManager.Instance;

    private static Camera Camera => GameSceneManager.Instance.MainCamera;

    /// <summary>Where a screen pixel lies on the case, whatever has been put there; null beside it.</summary>
    public static RayHit? HitAt(Vector2 pixel)
    {
        var surface = Model.Find<HitMesh>() ?? Model.Add(new HitMesh());
        return surface.Cast(Camera.RayThrough(pixel), RayLength, out var hit) ? hit : null;
    }

    /// <summary>The point of the case at a screen pixel, in its own space. Beside the case it is level with the face.</summary>
    public static Vector3 PointAt(Vector2 pixel)
    {
        var face = Model.ToWorld(new(0, 0, CaseMesh.FaceZ));
        return Model.ToLocal(HitAt(pixel)?.Point ?? Camera.RayThrough(pixel).Meet(face, Model.Forward) ?? face);
    }

    public static Vector2 PixelOf(Vector3 point) => Camera.ToScreen(Model.ToWorld(point)).XY();
}
