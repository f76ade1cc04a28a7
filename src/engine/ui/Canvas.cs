namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Draws the elements below it in sibling order and lets the pointer find them. A canvas covers the screen unless it is
/// <see cref="InWorld"/>. One inside another keeps its own box and only sorts apart, by its <see cref="Drawable.SortOrder"/>.
/// </summary>
public sealed class Canvas : Drawable
{
    private const float CameraDistance = 1000;
    private const int CameraOrder = 100;

    private static readonly List<Canvas> Running = [];
    private static Camera? screenCamera;

    private CanvasPainter? painter;

    /// <summary>The camera of all screen canvases. In its world a unit is a screen pixel, from the lower left corner.</summary>
    public static Camera ScreenCamera => screenCamera.IfExists() ?? (screenCamera = CreateScreenCamera());

    /// <summary>Stands in the scene like a sign, seen by the main camera.</summary>
    public bool InWorld { get; init; }

    /// <summary>The length of the screen's short side in this canvas's units, when it is laid out for another screen.</summary>
    public float? ShortSide { get; set; }

    /// <summary>The camera that shows it.</summary>
    public Camera? ViewCamera => Outermost.InWorld ? Camera.Main : ScreenCamera;

    /// <summary>Screen pixels for each of its units.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width, Screen.Height) / Outermost.ShortSide ?? 1;

    internal static IReadOnlyList<Canvas> Shown => Running;

    internal Canvas Outermost => Owner.Parent?.FindAbove<Canvas>()?.Outermost ?? this;

    public override void Draw(DrawList list)
    {
        var inWorld = Outermost.InWorld;
        if (inWorld != (list.Camera == screenCamera))
        {
            painter ??= new();
            painter.Paint(this, inWorld, list);
        }
    }

    protected override void OnAdded() => Owner.GetOrAdd<Box>();

    protected override void OnCopied() => painter = null;

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
        Owner.Layer = Outermost.InWorld ? Outermost.Owner.Layer : Layers.UI;
        CoverScreen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
    }

    protected override void OnTick() => CoverScreen();

    private void CoverScreen()
    {
        if (InWorld || Outermost != this)
        {
            return;
        }

        ScreenCamera.HalfHeight = Screen.Center.Y;
        ScreenCamera.Owner.Position = new(Screen.Center, -CameraDistance);
        Owner.Box.Size = Screen.Size / ScaleFactor;
        Owner.Position = new(Screen.Center, 0);
        Owner.LocalScale = new(ScaleFactor);
    }

    private static Camera CreateScreenCamera()
    {
        var camera = new Camera
        {
            Orthographic = true,
            HalfHeight = Screen.Center.Y,
            Far = 2 * CameraDistance,
            Order = CameraOrder,
            Sees = Layers.Only(Layers.UI),
        };
        new SceneObject("UICamera").With(camera).Placed(new(Screen.Center, -CameraDistance)).KeepAcrossScenes();
        return camera;
    }
}
