using System.Runtime.InteropServices;

namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// Shows many copies of one small mesh, each at the place of an object of its own that carries a <see cref="MeshCopy"/>,
/// in as few draw calls as their materials allow: one for each run of copies, in the order in which they are drawn, that
/// share a material and a facing. A software renderer spends about as long setting up a call of two triangles as one of
/// thousands, and a hundred sequins are otherwise a hundred calls in every frame.
/// </summary>
/// <remarks>
/// Each copy keeps the place, the order and the look that a view of its own would give it: the copies are drawn in the
/// order that the draw list would sort such views, and the renderer hands each one the matrices that it would have had.
/// Only the order against other drawables differs, as the copies are sorted among them by this object's place: it belongs
/// in the middle of them, as a shell holds its sequins. The cameras that see this object's layer see the copies.
/// </remarks>
public sealed class MeshCopies(Mesh mesh) : Drawable
{
    /// <summary>The place of the copy that stands in for those to come.</summary>
    private static readonly Matrix4x4[] OnePlace = [Matrix4x4.Identity];

    private readonly List<MeshCopy> copies = [];
    private readonly List<(int Queue, float Distance, int Index)> order = [];

    /// <summary>
    /// The places handed out in this frame, an array for each camera that drew the copies: every camera is gathered
    /// before any is drawn, and the renderer reads the places only then.
    /// </summary>
    private readonly List<Matrix4x4[]> handedOut = [];
    private (int Frame, int Count) used;

    public Mesh Mesh { get; } = mesh;

    /// <summary>The material that its copies will come to have, with which a scene's load draws a copy ahead while it has none.</summary>
    public Material? MaterialAhead { get; init; }

    /// <summary>How many copies it shows.</summary>
    public int Count => copies.Count;

    public override void Draw(DrawList list)
    {
        if (copies.Count == 0)
        {
            return;
        }

        Sort(list.Camera.WorldToView);
        var places = Places();
        var (start, part, toWorld) = (0, Mesh.Part(0), Owner.LocalToWorld);
        for (var i = 0; i < order.Count; i++)
        {
            var copy = copies[order[i].Index];
            places[i] = PlaceOf(copy.Owner);
            var next = i + 1 < order.Count ? copies[order[i + 1].Index] : null;
            if (next is null || next.Material != copy.Material || Mirrored(next.Owner.LocalToWorld) != Mirrored(copy.Owner.LocalToWorld))
            {
                list.Add(new(Mesh, part, copy.Material, toWorld) { Copies = new(places, start, i + 1 - start) });
                start = i + 1;
            }
        }
    }

    protected internal override void DrawAhead(DrawList list)
    {
        if (copies.Count == 0 && MaterialAhead is { } material)
        {
            list.Add(new(Mesh, Mesh.Part(0), material, Owner.LocalToWorld) { Copies = new(OnePlace) });
        }
    }

    /// <summary>
    /// Where a copy stands in this object's space. The box round the copies is taken in it: the pieces in a shell that is
    /// tilted towards the camera lie flat in it, and a box along the world's axes would stand out behind the mat under
    /// the shell. A copy that is a child comes out exactly at its place in the world, as the renderer takes it on.
    /// </summary>
    private Matrix4x4 PlaceOf(SceneObject copy)
    {
        var place = copy.LocalToParent;
        for (var above = copy.Parent; above is not null && above != Owner; above = above.Parent)
        {
            place *= above.LocalToParent;
        }

        return place;
    }

    /// <summary>An array for this camera's places, of which each call gets a stretch.</summary>
    private Matrix4x4[] Places()
    {
        used = used.Frame == Clock.Frame ? (used.Frame, used.Count + 1) : (Clock.Frame, 1);
        if (handedOut.Count < used.Count)
        {
            handedOut.Add([]);
        }

        ref var places = ref CollectionsMarshal.AsSpan(handedOut)[used.Count - 1];
        if (places.Length < copies.Count)
        {
            places = new Matrix4x4[Math.Max(copies.Count, 2 * places.Length)];
        }

        return places;
    }

    /// <summary>A twin shows its own copies, which join it as it comes to life.</summary>
    protected override void OnCopied()
    {
        copies.Clear();
        handedOut.Clear();
    }

    internal void Join(MeshCopy copy) => copies.Add(copy);

    internal void Leave(MeshCopy copy) => copies.Remove(copy);

    /// <summary>As the draw list orders calls of one sort order: by queue, then solid things near to far and the others far to near.</summary>
    private void Sort(in Matrix4x4 toView)
    {
        order.Clear();
        for (var i = 0; i < copies.Count; i++)
        {
            var material = copies[i].Material;
            var depth = Vector3.Transform(copies[i].Owner.Position, toView).Z;
            order.Add((material.Queue, material.Blending == Blending.Opaque ? depth : -depth, i));
        }

        order.Sort();
    }

    /// <summary>A mirrored copy shows its other face, which the renderer sets for a whole call.</summary>
    private static bool Mirrored(in Matrix4x4 place) => place.GetDeterminant() < 0;
}
