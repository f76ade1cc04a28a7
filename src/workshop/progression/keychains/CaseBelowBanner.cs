namespace CaseWorkshop.Progression;

/// <summary>
/// Lowers the case under a banner at the top of the keychain screens, by raising the camera as far as it takes: the ears
/// and the horn of the tallest cases reach up to where the banner is.
/// </summary>
public sealed class CaseBelowBanner : Component
{
    /// <summary>Screen pixels kept free between the banner and the case.</summary>
    private const float Gap = 10;

    private const float Step = 0.003f;
    private const int MostSteps = 80;

    protected override void OnStart() => KeepClear();

    /// <summary>Raises the camera until the case clears the banner; again after anything else has moved the camera.</summary>
    public void KeepClear()
    {
        var phones = PhoneManager.Instance;
        if ((phones.Phone_Glue.IfExists() ?? phones.TargetOp.IfExists() ?? phones.Phone_Marble.IfExists()) is not { } phoneCase)
        {
            return;
        }

        var camera = GameSceneManager.Instance.MainCamera;
        // Where the banner stands once it has popped in.
        var (box, popping) = (Owner.Box, Owner.LocalScale);
        Owner.LocalScale = Vector3.One;
        var banner = AreaOf(box).Grown(Gap);
        Owner.LocalScale = popping;
        var points = PointsOf(phoneCase);
        for (var step = 0; step < MostSteps && points.Exists(point => banner.Contains(camera.ToScreen(point).XY())); step++)
        {
            camera.Owner.Position += camera.Owner.Up * Step;
        }
    }

    /// <summary>Where a box is on the screen, in pixels.</summary>
    public static Rect AreaOf(Box box)
    {
        var (corner, opposite) = (box.ToScreen(box.Rect.Min), box.ToScreen(box.Rect.Max));
        return Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }

    /// <summary>The points of the case's meshes in the world.</summary>
    public static List<Vector3> PointsOf(SceneObject phoneCase) => phoneCase.AllBelow<MeshView>(activeOnly: true)
        .Where(view => view.Mesh is not null).SelectMany(view => view.Mesh!.Positions.Select(view.Owner.ToWorld)).ToList();
}
