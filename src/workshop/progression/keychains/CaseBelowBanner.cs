using System.Buffers;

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
    /// <remarks>
    /// Every point of the case is weighed at each place that the camera passes, up to a hundred for a tall case, and all in
    /// the frame that opens the screen: the points are gathered once into borrowed arrays and projected together, so that
    /// the frame leaves the collector nothing to clear, where a list for each place came to some ten megabytes.
    /// </remarks>
    public void KeepClear()
    {
        var phones = PhoneManager.Instance;
        if ((phones.Phone_Glue.IfExists() ?? phones.TargetOp.IfExists() ?? phones.Phone_Marble.IfExists()) is not { } phoneCase)
        {
            return;
        }

        var views = phoneCase.AllBelow<MeshView>(activeOnly: true).FindAll(view => view.Mesh is not null);
        var count = views.Sum(view => view.Mesh!.Positions.Length);
        var (points, pixels) = (ArrayPool<Vector3>.Shared.Rent(count), ArrayPool<Vector2>.Shared.Rent(count));
        try
        {
            var filled = 0;
            foreach (var view in views)
            {
                var toWorld = view.Owner.LocalToWorld;
                foreach (var point in view.Mesh!.Positions)
                {
                    points[filled++] = Vector3.Transform(point, toWorld);
                }
            }

            MoveCamera(points.AsSpan(0, count), pixels.AsSpan(0, count));
        }
        finally
        {
            ArrayPool<Vector3>.Shared.Return(points);
            ArrayPool<Vector2>.Shared.Return(pixels);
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

    private static bool AnyIn(ReadOnlySpan<Rect> areas, ReadOnlySpan<Vector2> pixels)
    {
        foreach (var pixel in pixels)
        {
            foreach (var area in areas)
            {
                if (area.Contains(pixel))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void MoveCamera(ReadOnlySpan<Vector3> points, Span<Vector2> pixels)
    {
        var camera = GameSceneManager.Instance.MainCamera;
        var banner = AreaAtFullSize(Owner).Grown(Gap);
        var below = Below.Select(thing => AreaAtFullSize(thing).Grown(Gap)).ToArray();
        for (var step = 0; step < MostSteps; step++)
        {
            camera.ToScreen(points, pixels);
            if (AnyIn([banner], pixels))
            {
                camera.Owner.Position += camera.Owner.Up * Step;
            }
            else if (AnyIn(below, pixels))
            {
                camera.Owner.Position -= camera.Owner.Forward * BackStep;
            }
            else
            {
                return;
            }
        }
    }

    /// <summary>The points of the case's meshes in the world.</summary>
    public static List<Vector3> PointsOf(SceneObject phoneCase) => phoneCase.AllBelow<MeshView>(activeOnly: true)
        .Where(view => view.Mesh is not null).SelectMany(view => view.Mesh!.Positions.Select(view.Owner.ToWorld)).ToList();
}
