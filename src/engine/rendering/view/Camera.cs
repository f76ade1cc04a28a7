namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// Looks along its object's +z, whatever the object's scale. Cameras without a <see cref="Target"/> are drawn to the
/// screen every frame, in their <see cref="Order"/>; the others draw when asked to <see cref="Render"/>.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Cameras = [];
    private static readonly DrawList Ahead = new();
    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>Every camera that is switched on.</summary>
    public static IReadOnlyList<Camera> All => Cameras;

    /// <summary>The cameras on the stage that are hidden or turned off, and would draw on screen once they come on.</summary>
    public static IEnumerable<Camera> HiddenOnScreen => Stage.AllEvenHidden<Camera>().Where(camera => !camera.IsRunning && camera.Target is null);

    private readonly List<IScreenCover> covers = [];

    /// <summary>
    /// Where in <see cref="All"/> the cameras of the screen start to count: at the last one of the whole window with a
    /// background, as that clears the whole picture and would hide all that the cameras before it drew, or that draws
    /// something that covers the whole picture now. A scene with a camera of its own over a main camera that sees
    /// nothing is drawn as the first, then, with what goes with that.
    /// </summary>
    public static int FirstOnScreen
    {
        get
        {
            for (var i = Cameras.Count - 1; i > 0; i--)
            {
                if (Cameras[i] is { Target: null, DrawsWhole: true } camera && (camera.Background is not null || camera.IsCovered()))
                {
                    return i;
                }
            }

            return 0;
        }
    }

    /// <summary>The camera whose object carries the <see cref="MainTag"/>.</summary>
    public static Camera? Main => Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>The height of the view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 200;

    /// <summary>One bit for each layer that it sees.</summary>
    public int Sees { get; set; } = Layers.All;

    public int Order { get; set; }

    /// <summary>What the picture starts as; null draws over the cameras before it.</summary>
    public Color? Background { get; set; }

    public Texture? Target { get; set; }

    /// <summary>
    /// The part of its picture that it draws in, in shares of the <see cref="Frame"/> from its lower left corner: all of
    /// it by default. A camera of the screen draws in that part of the window, which may reach beyond the screen's sides
    /// in a wider window; nothing is drawn, cleared or picked outside it, nor beyond the window's edge. Its field of view
    /// spans the rectangle's share of the screen's height, and it shows as much across as the rectangle's shape gives.
    /// </summary>
    public Rect Viewport { get; set; } = Whole;

    /// <summary>Whether it draws in all of its <see cref="Frame"/>, as every camera does unless its viewport is set.</summary>
    public bool DrawsWhole => Viewport.Min is { X: <= 0, Y: <= 0 } && Viewport.Max is { X: >= 1, Y: >= 1 };

    /// <summary>Whether its viewport is the whole frame, and its view is framed as it always was.</summary>
    private bool IsPlain => Viewport == Whole;

    /// <summary>
    /// The size of the frame that its field of view and <see cref="ToScreen"/> refer to, in pixels: the screen's, or its
    /// target's.
    /// </summary>
    public Vector2 Size => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    /// <summary>
    /// All of the picture that it draws into, in the pixels of <see cref="Size"/>: a camera of the screen has the whole
    /// <see cref="Screen.View"/>, the same frame widened (or heightened) about its centre to the shape of the window.
    /// </summary>
    public Rect Frame => Target is null ? Screen.View : Rect.Between(Vector2.Zero, Size);

    /// <summary>What its picture covers, in the pixels of <see cref="Size"/>: the part of its <see cref="Frame"/> in its <see cref="Viewport"/>.</summary>
    public Rect Shows
    {
        get
        {
            var frame = Frame;
            return Rect.Between(frame.At(Viewport.Min), frame.At(Viewport.Max));
        }
    }

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>
    /// From view space to the clip space of its whole <see cref="Frame"/>, where depth runs from -1 to 1: the view's
    /// middle lies at the middle of its <see cref="Viewport"/>, so that a renderer draws the camera in all of its picture
    /// and keeps the drawing to the viewport's pixels.
    /// </summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (frame, lens) = (Frame, Lens);
            var zoom = Vector2.One / HalfExtentAt(1) * lens.Size / frame.Size;
            var shift = IsPlain ? Vector2.Zero : (lens.Center - frame.Center) / frame.Size * 2;
            var depth = Far - Near;
            return Orthographic
                ? new(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, 0, 0, 2 / depth, 0, shift.X, shift.Y, -(Far + Near) / depth, 1)
                : new(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, shift.X, shift.Y, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
        }
    }

    /// <summary>
    /// Lets something that the camera draws say, as the screen is drawn, whether it hides all that the cameras before
    /// this one would draw: those are then left out.
    /// </summary>
    public void AddCover(IScreenCover cover) => covers.Add(cover);

    public void RemoveCover(IScreenCover cover) => covers.Remove(cover);

    /// <summary>Raised after the camera's turn in each frame, with or without a window.</summary>
    public event Action? Drawn;

    /// <summary>Where a world point shows: x and y in pixels, z its distance along the view.</summary>
    public Vector3 ToScreen(Vector3 world) => new Projector(this).ToScreen(world);

    /// <summary>
    /// Where each of many world points shows, in pixels, exactly as <see cref="ToScreen(Vector3)"/> puts it: the view is
    /// worked out once for all of them rather than for each, which is most of the cost of one point.
    /// </summary>
    public void ToScreen(ReadOnlySpan<Vector3> world, Span<Vector2> pixels)
    {
        var projector = new Projector(this);
        for (var i = 0; i < world.Length; i++)
        {
            pixels[i] = projector.ToScreen(world[i]).XY();
        }
    }

    /// <summary>The pixels that a box of the world may cover: those between its corners, as they show.</summary>
    public Rect ScreenArea(Bounds world)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var pixel = ToScreen(world.Min + world.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2)).XY();
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(min, max);
    }

    /// <summary>The world point that shows at a pixel, at a distance along the view.</summary>
    public Vector3 ToWorld(Vector2 pixel, float depth)
    {
        var lens = Lens;
        var across = ((pixel - lens.Min) / lens.Size * 2 - Vector2.One) * HalfExtentAt(depth);
        return Owner.Position + new Vector3(across, depth).Turned(Owner.Rotation);
    }

    /// <summary>
    /// Whether a pixel lies in the part of the picture that it draws, where it may be picked: anywhere for a camera of
    /// the whole window, even beyond its edge, where a drag goes on.
    /// </summary>
    public bool Reaches(Vector2 pixel) => DrawsWhole || Shows.Contains(pixel);

    public Ray RayThrough(Vector2 pixel)
    {
        var start = ToWorld(pixel, Near);
        return new(start, (ToWorld(pixel, Near + 10) - start).Unit());
    }

    /// <summary>Draws into the <see cref="Target"/> now, even when switched off. Without a window the picture is blank.</summary>
    public Texture Render()
    {
        var target = Target ?? throw new InvalidOperationException($"The camera '{Owner.Name}' has no target.");
        if (App.Renderer is { } renderer)
        {
            renderer.DrawInto(target, this);
        }
        else
        {
            target.Fill(Background ?? Color.Clear);
        }

        return target;
    }

    /// <summary>
    /// Readies a scene that has just been loaded, in the frame that loaded it, which shows nothing new: what the cameras
    /// of the screen show is gathered once, so that its letters and pictures are rasterised now rather than in the first
    /// frame that shows them, and the renderer gets ready too, for what the scene may build later as well. Without a window
    /// nobody would see the difference.
    /// </summary>
    internal static void PrepareAll()
    {
        if (App.Renderer is not { } renderer)
        {
            return;
        }

        for (var i = FirstOnScreen; i < Cameras.Count; i++)
        {
            if (Cameras[i] is { Target: null } camera)
            {
                Ahead.Collect(camera);
            }
        }

        Ahead.Clear();
        LaterContent.While(renderer.Prepare);
    }

    internal static void DrawAll()
    {
        App.Renderer?.DrawScreen();
        for (var i = 0; i < Cameras.Count; i++)
        {
            Faults.Guard(Cameras[i].Drawn);
        }
    }

    protected override void OnEnable() => Cameras.Insert(Cameras.FindLastIndex(camera => camera.Order <= Order) + 1, this);

    protected override void OnDisable() => Cameras.Remove(this);

    /// <summary>
    /// The frame of <see cref="Size"/> that its field of view spans, in those pixels: the size itself, shrunk to the
    /// viewport's height and standing in the viewport's middle. With the whole frame for its viewport, that is the size
    /// from the corner, as the frame stands round it.
    /// </summary>
    private Rect Lens => IsPlain ? Rect.Between(Vector2.Zero, Size) : Rect.Around(Shows.Center, Size * Viewport.Height);

    private bool IsCovered()
    {
        foreach (var cover in covers)
        {
            if (cover.Covers(this))
            {
                return true;
            }
        }

        return false;
    }

    private Vector2 HalfExtentAt(float depth) =>
        new Vector2(Size.X / Size.Y, 1) * (Orthographic ? HalfHeight : depth * float.TanPi(FieldOfView / 360));

    /// <summary>What <see cref="ToScreen(Vector3)"/> reads of a camera, read once, and the same sums on it.</summary>
    private readonly struct Projector(Camera camera)
    {
        private readonly Matrix4x4 toView = camera.WorldToView;
        private readonly Rect lens = camera.Lens;
        private readonly Vector2 shape = new(camera.Size.X / camera.Size.Y, 1);
        private readonly bool orthographic = camera.Orthographic;
        private readonly float halfHeight = camera.HalfHeight, slope = float.TanPi(camera.FieldOfView / 360);

        public Vector3 ToScreen(Vector3 world)
        {
            var view = Vector3.Transform(world, toView);
            var halfExtent = shape * (orthographic ? halfHeight : view.Z * slope);
            return new(lens.Min + (view.XY() / halfExtent + Vector2.One) / 2 * lens.Size, view.Z);
        }
    }
}
