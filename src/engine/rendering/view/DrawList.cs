using System.Runtime.InteropServices;

namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// What one camera sees, in the order to draw it: by queue, films before the other see-through things of their queue
/// (see <see cref="Material.IsFilm"/>), then sort order, then distance (solid things near to far, the others far to
/// near). The renderer keeps one list and has it <see cref="Collect"/> for each camera.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCall> calls = [];
    private readonly List<(Drawable? Drawable, int Ordinal)> sources = [];
    private readonly List<(int Queue, bool AfterFilms, int SortOrder, float Distance, int Index)> order = [];
    private Drawable? drawing;
    private int sortOrder;
    private int ordinal;
    private float depth;

    /// <summary>The camera being drawn.</summary>
    public Camera Camera { get; private set; } = null!;

    public int Count => calls.Count;

    public ref readonly DrawCall this[int index] => ref CollectionsMarshal.AsSpan(calls)[order[index].Index];

    /// <summary>Which drawable added the call, and how many it had added before it in this frame.</summary>
    public (Drawable? Drawable, int Ordinal) SourceOf(int index) => sources[order[index].Index];

    public void Collect(Camera camera)
    {
        Camera = camera;
        calls.Clear();
        sources.Clear();
        order.Clear();
        var toView = camera.WorldToView;
        for (var i = 0; i < Drawable.All.Count; i++)
        {
            var drawable = Drawable.All[i];
            if (Layers.Includes(camera.Sees, drawable.Owner.Layer))
            {
                (drawing, sortOrder, ordinal) = (drawable, drawable.SortOrder, 0);
                depth = Vector3.Transform(drawable.Owner.Position, toView).Z;
                Faults.Guard((drawable, list: this), static state => state.drawable.Draw(state.list));
            }
        }

        drawing = null;
        order.Sort();
    }

    /// <summary>
    /// Gathers what the camera could show of the scene: what it shows now, and what every drawable that it would see
    /// may come to show (<see cref="Drawable.DrawAhead"/>), those of the templates that the scene may build later too,
    /// but for hidden content that is out of play (see <see cref="InPlayWhen"/>). Their order is left as they come.
    /// </summary>
    public void CollectAhead(Camera camera)
    {
        Collect(camera);
        foreach (var drawable in Stage.AllEvenHidden<Drawable>().Concat(LaterContent.Drawables))
        {
            var inPlay = drawable.IsRunning || !InPlayWhen.IsOutOfPlay(drawable.Owner);
            if (inPlay && Layers.Includes(camera.Sees, drawable.Owner.Layer))
            {
                (drawing, sortOrder, ordinal) = (drawable, drawable.SortOrder, 0);
                Faults.Guard((drawable, list: this), static state => state.drawable.DrawAhead(state.list));
            }
        }

        drawing = null;
        order.Clear();
        for (var i = 0; i < calls.Count; i++)
        {
            order.Add((0, false, 0, 0, i));
        }
    }

    /// <summary>Lets go of the calls, and so of what they draw.</summary>
    public void Clear()
    {
        calls.Clear();
        sources.Clear();
        order.Clear();
    }

    /// <summary>
    /// Calls of one drawable that share a queue and a kind of blending keep the order they were added in. A film lies on
    /// a solid surface with nothing between, so whatever else is see-through in its queue lies over it, or behind the
    /// surface it tints; drawn first, the films that hold still are kept with the solids however the rest move, such as
    /// the shadow that a tool casts on the case as it passes over those on the table.
    /// </summary>
    public void Add(in DrawCall call)
    {
        if (call.Part.Count > 0)
        {
            var material = call.Material;
            var afterFilms = !material.IsFilm || material.WritesDepth;
            order.Add((material.Queue, afterFilms, sortOrder, material.Blending == Blending.Opaque ? depth : -depth, calls.Count));
            calls.Add(call);
            sources.Add((drawing, ordinal++));
        }
    }
}
