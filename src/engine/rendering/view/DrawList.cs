using System.Runtime.InteropServices;

namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// What one camera sees, in the order to draw it: by queue, then sort order, then distance (solid things near to
/// far, the others far to near). The renderer keeps one list and has it <see cref="Collect"/> for each camera.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCall> calls = [];
    private readonly List<(int Queue, int SortOrder, float Distance, int Index)> order = [];
    private int sortOrder;
    private float depth;

    /// <summary>The camera being drawn.</summary>
    public Camera Camera { get; private set; } = null!;

    public int Count => calls.Count;

    public ref readonly DrawCall this[int index] => ref CollectionsMarshal.AsSpan(calls)[order[index].Index];

    public void Collect(Camera camera)
    {
        Camera = camera;
        calls.Clear();
        order.Clear();
        var toView = camera.WorldToView;
        for (var i = 0; i < Drawable.All.Count; i++)
        {
            var drawable = Drawable.All[i];
            if (Layers.Includes(camera.Sees, drawable.Owner.Layer))
            {
                sortOrder = drawable.SortOrder;
                depth = Vector3.Transform(drawable.Owner.Position, toView).Z;
                Faults.Guard((drawable, list: this), static state => state.drawable.Draw(state.list));
            }
        }

        order.Sort();
    }

    /// <summary>Calls of one drawable that share a queue and a kind of blending keep the order they were added in.</summary>
    public void Add(in DrawCall call)
    {
        if (call.Part.Count > 0)
        {
            order.Add((call.Material.Queue, sortOrder, call.Material.Blending == Blending.Opaque ? depth : -depth, calls.Count));
            calls.Add(call);
        }
    }
}
