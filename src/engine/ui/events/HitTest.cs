/*
 * Finds hits by walking the canvases from front to back and each tree in the reverse of its
 * painting order, so the list comes out topmost first. For each canvas the pixel becomes a ray,
 * the ray a point in the canvas's plane, and the point is carried into the space of each child on
 * the way down. The two lists are static and refilled by each search, so a search must not start
 * while another is running.
 */
namespace CaseWorkshop.Engine.UI;

/// <summary>Finds the elements that stop the pointer at a screen pixel.</summary>
public static class HitTest
{
    private static readonly List<Canvas> FrontToBack = [];
    private static readonly List<SceneObject> Hits = [];

    /// <summary>The topmost element at a pixel, or null where the scene shows through.</summary>
    public static SceneObject? Top(Vector2 pixel) => Search(pixel) is [var top, ..] ? top : null;

    /// <summary>Every element at a pixel, topmost first.</summary>
    public static List<SceneObject> All(Vector2 pixel) => [.. Search(pixel)];

    /// <summary>
    /// Returns the shared list, which the next search empties; All therefore hands out a copy.
    /// </summary>
    private static List<SceneObject> Search(Vector2 pixel)
    {
        Hits.Clear();
        SortCanvases();
        foreach (var canvas in FrontToBack)
        {
            var root = canvas.Owner;
            // A canvas whose transform cannot be inverted, say one scaled to zero, is passed over,
            // as is one under a group that lets the pointer through.
            var seen = Matrix4x4.Invert(root.LocalToWorld, out var toLocal) && CanvasGroup.Over(root.Parent).BlocksPointer;
            if (seen && canvas.ViewCamera is { } camera && camera.Reaches(pixel)
                && camera.RayThrough(pixel).Meet(root.Position, root.Forward) is { } point)
            {
                Search(root, Vector3.Transform(point, toLocal).XY());
            }
        }

        return Hits;
    }

    private static void Search(SceneObject thing, Vector2 point)
    {
        // Such a group takes its whole subtree out of the search, whatever the children say.
        if (thing.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
        {
            return;
        }

        // An object without a box is not hit itself, but its children are still searched. Children
        // may also reach outside their parent's box, unless a mask cuts them off.
        var inside = thing.Find<Box>()?.Rect.Contains(point) ?? false;
        if (!inside && thing.Find<Mask>() is { Enabled: true })
        {
            return;
        }

        // Later children are painted on top, so they are searched first, and the object itself
        // follows after all of them.
        for (var i = thing.Children.Count - 1; i >= 0; i--)
        {
            var child = thing.Children[i];
            // The inverse takes the point from the parent's space to the child's; a child
            // flattened to nothing has none and is skipped.
            if (child.Active && !child.Has<Canvas>() && Matrix3x2.Invert(Flat.ToParent(child), out var toChild))
            {
                Search(child, Vector2.Transform(point, toChild));
            }
        }

        if (inside && StopsPointer(thing))
        {
            Hits.Add(thing);
        }
    }

    private static bool StopsPointer(SceneObject thing) =>
        thing.Find<Visual>() is { Enabled: true, BlocksPointer: true } || UiPointer.TargetOn<IPointerTarget>(thing) is not null;

    /// <summary>Of two canvases that rank alike, the one shown later is in front, as it is drawn.</summary>
    private static void SortCanvases()
    {
        FrontToBack.Clear();
        for (var i = 0; i < Canvas.Shown.Count; i++)
        {
            var canvas = Canvas.Shown[i];
            var place = 0;
            // Passes those that rank strictly higher and stops at an equal: orders 0, 5 and
            // another 0 end up as 5, the later 0, the earlier 0.
            while (place < FrontToBack.Count && Rank(FrontToBack[place]).CompareTo(Rank(canvas)) > 0)
            {
                place++;
            }

            FrontToBack.Insert(place, canvas);
        }
    }

    /// <summary>
    /// Tuples compare their first item first, so a canvas on the screen ranks before one in the
    /// world whatever their sort orders.
    /// </summary>
    private static (bool OnScreen, int Order) Rank(Canvas canvas) => (!canvas.Outermost.InWorld, canvas.SortOrder);
}
