/*
 * Turns a canvas's tree into one mesh, parents before children and siblings in order, so later
 * ones lie on top. PaintTree sets the transform, tint and frame of each box, and PaintOwn the
 * material, before the visual's Paint calls back into Quad or Shape. Shape moves the corners into
 * canvas space, trims them by the cuts in force and hands them to CanvasMesh. That state belongs
 * to the element being painted, so these calls make sense only from within its Paint.
 */
namespace CaseWorkshop.Engine.UI;

/// <summary>Walks a canvas's tree and takes the shapes of each <see cref="Visual"/>, placed, faded and masked.</summary>
public sealed class CanvasPainter
{
    private const int CornerSteps = 8;

    /// <summary>An element that is shown this much enlarged is rasterised at twice its size, and so on by doublings.</summary>
    private const float BlurryZoom = 1.45f;

    private const int MostDoublings = 3;

    /// <summary>In a small window, pictures get some more texels than pixels, which keeps them crisp between pixels.</summary>
    internal const float Oversampling = 1.4f;

    private static readonly Material OnScreen = NewMaterial();
    private static readonly Material InWorld = NewMaterial(testsDepth: true);

    private readonly CanvasMesh mesh = new();
    /// <summary>
    /// A stack in canvas space: the masks of the ancestors, then the cuts a visual has opened
    /// itself.
    /// </summary>
    private readonly List<Cut> cuts = [];
    private Material stockMaterial = OnScreen;
    private Material material = OnScreen;
    private Matrix3x2 toCanvas;
    private Color tint;
    private Rect frame;
    private float canvasDensity;

    /// <summary>How many texels a unit of the current element deserves.</summary>
    public float Density
    {
        get
        {
            // The root of the determinant is the mean enlargement along the two axes. A zoom of
            // 1.45 or less keeps the density, 2 doubles it, 3 makes it fourfold, and eightfold is
            // the most.
            var zoom = MathF.Sqrt(MathF.Abs(toCanvas.GetDeterminant()));
            return canvasDensity * float.Exp2(Math.Clamp(MathF.Ceiling(MathF.Log2(zoom / BlurryZoom)), 0, MostDoublings));
        }
    }

    /// <summary>
    /// A material for an element. The stock shader multiplies by "_Color" and by "_Blend", spread over the box.
    /// </summary>
    public static Material NewMaterial(string shader = "UI", bool testsDepth = false) =>
        new(shader) { Blending = Blending.Alpha, TestsDepth = testsDepth, TwoSided = true };

    public void Quad(Rect rect, in Patch patch, Color color)
    {
        if (!rect.IsEmpty)
        {
            var uv = patch.Uv;
            Shape(
                [
                    new(rect.Min, uv.Min), new(rect.At(Anchor.TopLeft), uv.At(Anchor.TopLeft)),
                    new(rect.Max, uv.Max), new(rect.At(Anchor.BottomRight), uv.At(Anchor.BottomRight)),
                ],
                patch.Texture,
                color);
        }
    }

    /// <summary>Adds a convex shape.</summary>
    public void Shape(ReadOnlySpan<Corner> corners, Texture texture, Color color)
    {
        // A cut adds at most one corner to a convex shape, so a quad under four cuts needs room
        // for eight.
        Span<Corner> shape = stackalloc Corner[corners.Length + cuts.Count];
        Span<Corner> spare = stackalloc Corner[shape.Length];
        var count = 0;
        foreach (var (position, uv, _) in corners)
        {
            // The share is taken before the transform, within the element's own box: 25 units into
            // a width of 100 is 0.25.
            shape[count++] = new(Vector2.Transform(position, toCanvas), uv, (position - frame.Min) / frame.Size);
        }

        foreach (var cut in cuts)
        {
            if (!cut.Spares(shape[..count]))
            {
                count = cut.Apply(shape[..count], spare);
                spare[..count].CopyTo(shape);
            }

            // Fewer than three corners means that nothing with an area is left.
            if (count < 3)
            {
                return;
            }
        }

        mesh.Add(shape[..count], texture, material, color * tint);
    }

    /// <summary>Keeps only what lies left of a line, until <see cref="EndCut"/>.</summary>
    internal void BeginCut(Vector2 from, Vector2 to)
    {
        (from, to) = (Vector2.Transform(from, toCanvas), Vector2.Transform(to, toCanvas));
        // A mirroring transform swaps left and right, so the ends are swapped to keep the same
        // side.
        var mirrored = toCanvas.GetDeterminant() < 0;
        cuts.Add(mirrored ? Cut.Along(to, from) : Cut.Along(from, to));
    }

    /// <summary>
    /// Removes the latest cut, so cuts must be ended in the reverse order of their beginning.
    /// </summary>
    internal void EndCut() => cuts.RemoveAt(cuts.Count - 1);

    internal void Paint(Canvas canvas, bool inWorld, DrawList list)
    {
        var scale = Screen.PixelScale;
        // A pixel scale of 0.5 gives 0.7, 0.8 gives 1, and 2 stays 2.
        canvasDensity = MathF.Max(scale, MathF.Min(1, scale * Oversampling)) * canvas.ScaleFactor;
        stockMaterial = inWorld ? InWorld : OnScreen;
        RasterBatch.Gather();
        PaintCanvas(canvas);
        // The second pass starts from a cleared mesh, so a visual's Paint can run twice for one
        // drawing and has to add its shapes anew each time.
        if (RasterBatch.DrawMissing())
        {
            PaintCanvas(canvas);
        }

        mesh.Submit(list, canvas.Owner.LocalToWorld);
    }

    private void PaintCanvas(Canvas canvas)
    {
        mesh.Clear();
        cuts.Clear();
        PaintTree(canvas.Owner, Matrix3x2.Identity, Color.White.WithAlpha(CanvasGroup.Over(canvas.Owner.Parent).Alpha));
    }

    private void PaintTree(SceneObject thing, Matrix3x2 placement, Color shade)
    {
        if (thing.Find<CanvasGroup>() is { Enabled: true } group)
        {
            shade.A *= Num.Clamp01(group.Alpha);
        }

        // An invisible or edge-on element is skipped with its whole subtree.
        if (shade.A <= 0 || placement.GetDeterminant() == 0)
        {
            return;
        }

        var outerCuts = cuts.Count;
        if (thing.Find<Box>() is { } box)
        {
            // Shrinks about the centre of the box. The result also goes into placement, so the
            // children shrink along with it.
            toCanvas = placement = box.Squeeze == 1 ? placement : Matrix3x2.CreateScale(box.Squeeze, box.Rect.Center) * placement;
            // The box's tint is passed down to the children, unlike the visual's own Color.
            tint = shade *= box.Tint;
            frame = box.Rect;
            PaintOwn(thing);
        }

        for (var i = 0; i < thing.Children.Count; i++)
        {
            if (thing.Children[i] is { Active: true } child && !child.Has<Canvas>())
            {
                PaintTree(child, Flat.ToParent(child) * placement, shade);
            }
        }

        // Drops the cuts of this element's mask, which would otherwise clip its siblings too.
        cuts.RemoveRange(outerCuts, cuts.Count - outerCuts);
    }

    private void PaintOwn(SceneObject thing)
    {
        if (thing.Find<Visual>() is { Enabled: true, Alpha: > 0 } visual)
        {
            material = visual.Material ?? stockMaterial;
            visual.Paint(this);
        }

        // Comes after the visual, so a mask clips the children but not the picture on its own
        // object.
        if (thing.Find<Mask>() is { Enabled: true } mask)
        {
            CutToFrame(MathF.Min(mask.CornerRadius, MathF.Min(frame.Width, frame.Height) / 2));
        }
    }

    /// <summary>Surrounds the box with tangents: its four sides, and some more round each corner that is rounded.</summary>
    private void CutToFrame(float radius)
    {
        // The rounded corners are arcs about the corners of this smaller box.
        var core = frame.Grown(-radius);
        var steps = radius > 0 ? CornerSteps : 1;
        var outward = Vector2.UnitX;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.TopRight, Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight])
        {
            for (var step = 0; step < steps; step++)
            {
                // Eight steps give 0 to 78.75 degrees; 90 is the first step of the next corner.
                // With a radius of 0 the single step gives just the side.
                var normal = outward.Turned(90f * step / steps);
                var touch = core.At(corner) + normal * radius;
                // The line runs a quarter turn left of the outward normal, which puts the inside
                // on its left. The 100 only sets a direction, as a cut works by the sign and ratio
                // of distances.
                BeginCut(touch, touch + new Vector2(-normal.Y, normal.X) * 100);
            }

            outward = new(-outward.Y, outward.X);
        }
    }
}
