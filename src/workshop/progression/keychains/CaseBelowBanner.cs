namespace CaseWorkshop.Progression;

/// <summary>
/// Frames the case between a banner at the top of the keychain screens and what stands over the tray below it: it
/// lowers the case by raising the camera, since the ears and the horn of the tallest cases reach up to where the banner
/// is, and where a lowered case would then meet a button over the tray or the tray itself, it backs the camera off,
/// which draws the case in towards the middle of the screen from both ends.
/// </summary>
public sealed class CaseBelowBanner : Component
{
    /// <summary>Screen pixels kept free between the banner and the case, and between the case and what is below.</summary>
    private const float Gap = 10;

    private const float Step = 0.003f, BackStep = 0.01f;
    private const int MostSteps = 160;

    /// <summary>What the case must keep clear of below the banner, shown or not yet: the buttons over the tray, the tray.</summary>
    public IReadOnlyList<SceneObject> Below { get; init; } = [];

    protected override void OnStart() => KeepClear();

    /// <summary>Moves the camera until the case clears the banner and all below; again after anything else has moved it.</summary>
    public void KeepClear()
    {
        var phones = PhoneManager.Instance;
        if ((phones.Phone_Glue.IfExists() ?? phones.TargetOp.IfExists() ?? phones.Phone_Marble.IfExists()) is not { } phoneCase)
        {
            return;
        }

        var camera = GameSceneManager.Instance.MainCamera;
        var banner = AreaAtFullSize(Owner).Grown(Gap);
        var below = Below.Select(thing => AreaAtFullSize(thing).Grown(Gap)).ToList();
        var points = PointsOf(phoneCase);
        for (var step = 0; step < MostSteps; step++)
        {
            var onScreen = points.ConvertAll(point => camera.ToScreen(point).XY());
            if (onScreen.Exists(banner.Contains))
            {
                camera.Owner.Position += camera.Owner.Up * Step;
            }
            else if (onScreen.Exists(point => below.Exists(area => area.Contains(point))))
            {
                camera.Owner.Position -= camera.Owner.Forward * BackStep;
            }
            else
            {
                return;
            }
        }
    }

    /// <summary>Where a box is on the screen, in pixels.</summary>
    public static Rect AreaOf(Box box)
    {
        var (corner, opposite) = (box.ToScreen(box.Rect.Min), box.ToScreen(box.Rect.Max));
        return Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }

    /// <summary>Where a thing stands once it has popped in.</summary>
    public static Rect AreaAtFullSize(SceneObject thing)
    {
        var popping = thing.LocalScale;
        thing.LocalScale = Vector3.One;
        var area = AreaOf(thing.Box);
        thing.LocalScale = popping;
        return area;
    }

    /// <summary>The points of the case's meshes in the world.</summary>
    public static List<Vector3> PointsOf(SceneObject phoneCase) => phoneCase.AllBelow<MeshView>(activeOnly: true)
        .Where(view => view.Mesh is not null).SelectMany(view => view.Mesh!.Positions.Select(view.Owner.ToWorld)).ToList();
}
