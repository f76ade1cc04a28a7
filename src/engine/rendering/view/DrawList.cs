using System.Runtime.InteropServices;

namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// What one camera sees, in the order to draw it: by queue, then sort order, then distance (solid things near to
/// far, the others far to near). The renderer keeps one list and has it <see cref="Collect"/> for each camera.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCall> calls = [];
    private readonly List<(Drawable? Drawable, int Ordinal)> sources = [];
    private readonly List<(int Queue, int SortOrder, float Distance, int Index)> order = [];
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

    /// <summary>Lets go of the calls, and so of what they draw.</summary>
    public void Clear()
    {
        calls.Clear();
        sources.Clear();
        order.Clear();
    }

    /// <summary>Calls of one drawable that share a queue and a kind of blending keep the order they were added in.</summary>
    public void Add(in DrawCall call)
    {
        if (call.Part.Count > 0)
        {
            order.Add((call.Material.Queue, sortOrder, call.Material.Blending == Blending.Opaque ? depth : -depth, calls.Count));
            calls.Add(call);
            sources.Add((drawing, ordinal++));
        }
    }
}
