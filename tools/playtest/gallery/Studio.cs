namespace CaseWorkshop.Playtest;

/// <summary>Backdrops and cameras for showing one thing by itself.</summary>
public static class Studio
{
    private const int PhotoSide = 720;
    private const float FieldOfView = 24;

    private static readonly Color Backdrop = "#A6E6DC";

    /// <summary>The namespaces whose components only dress a template, and so work without a game around them.</summary>
    private static readonly string[] Harmless =
        ["CaseWorkshop.Engine", "CaseWorkshop.Art", "CaseWorkshop.Core", "CaseWorkshop.Data"];

    /// <summary>Adds a main camera that looks from one point at another.</summary>
    public static Camera AddCamera(Vector3 from, Vector3 towards, float fieldOfView = 36)
    {
        var camera = new Camera { FieldOfView = fieldOfView, Background = Backdrop, Sees = Layers.AllBut(Layers.UI) };
        Stage.Add(new SceneObject("Camera").Tagged(Camera.MainTag).Placed(from).With(camera)).Face(towards);
        return camera;
    }

    /// <summary>Adds a canvas that covers the screen, over a plain backdrop unless there is a main camera already.</summary>
    public static SceneObject AddCanvas()
    {
        _ = Camera.Main ?? AddCamera(Vector3.UnitZ, Vector3.Zero);
        return Stage.Add(new Canvas());
    }

    /// <summary>Takes the game's rules off a draft, leaving what it looks like.</summary>
    public static SceneObject WithoutBehaviour(SceneObject draft)
    {
        foreach (var component in draft.AllBelow<Component>().Where(IsRule))
        {
            component.Destroy();
        }

        return draft;
    }

    /// <summary>A square picture of a model on the stage, from the front and a little to the side and above.</summary>
    public static Texture Photograph(SceneObject model)
    {
        var bounds = model.AllBelow<MeshView>(activeOnly: true).Select(view => view.WorldBounds)
            .DefaultIfEmpty(Bounds.Around(model.Position, new(2))).Aggregate((all, next) => all.Including(next));
        var distance = MathF.Max(bounds.Size.Length(), 0.01f) / 2 / float.TanPi(FieldOfView / 360);
        var camera = AddCamera(bounds.Center + new Vector3(-0.3f, 0.25f, 1).Unit() * distance, bounds.Center, FieldOfView);
        (camera.Near, camera.Far, camera.Target) = (distance / 10, distance * 3, new(PhotoSide, PhotoSide));
        return camera.Render();
    }

    private static bool IsRule(Component component) => component is not (Drawable or Visual)
        && !Harmless.Any(prefix => component.GetType().FullName!.StartsWith(prefix, StringComparison.Ordinal));
}
