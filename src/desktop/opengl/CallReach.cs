namespace CaseWorkshop.Desktop;

/// <summary>
/// Where a draw call lands in the view that the renderer has taken, and what of its mesh is drawn there: what the
/// renderer asks to leave out what is out of sight, and the kept picture to know which boxes a call may touch.
/// </summary>
internal sealed class CallReach(ViewValues view, ShaderLibrary shaders)
{
    /// <summary>
    /// Answers whether a mesh's box lies wholly outside the camera's view. A software renderer would still transform
    /// and sort every triangle of it. A jointed mesh, or one whose shader moves its vertices, may leave its box.
    /// </summary>
    public bool IsOutOfView(in DrawCall call)
    {
        if (call.Joints is not null || !shaders.KeepsShape(call.Material.Shader))
        {
            return false;
        }

        var (box, toClip) = (BoxOf(call), ToClip(call));
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[i] = Vector4.Transform(new Vector4(corner, 1), toClip);
        }

        // Outside when every corner is beyond one and the same side of the clip box: x, y and z each between -w and w.
        for (var side = 0; side < 6; side++)
        {
            var (axis, sign) = (side / 2, side % 2 == 0 ? 1 : -1);
            var outside = true;
            foreach (var corner in corners)
            {
                outside &= sign * corner[axis] > corner.W;
            }

            if (outside)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The program that draws a call in this view; null where it draws nothing there: clipped away, out of sight, or
    /// with a shader that is missing or failed. The program is compiled here the first time it is asked for.
    /// </summary>
    public ShaderProgram? ProgramOf(in DrawCall call) =>
        call.Clip is { IsEmpty: true } || IsOutOfView(call)
            ? null
            : shaders.For(call, view.ViewToProjector is not null && shaders.Kinds.MayBeLit(call, LightProjector.Current));

    /// <summary>From the call's own space to the clip space of the view.</summary>
    public Matrix4x4 ToClip(in DrawCall call) => call.ToWorld * view.WorldToView * view.Projection;

    /// <summary>The box that a call draws in, in the space that its <see cref="DrawCall.ToWorld"/> takes to the world.</summary>
    public static Bounds BoxOf(in DrawCall call)
    {
        if (call.Copies is not { Count: > 0 } copies)
        {
            return call.Mesh.Bounds;
        }

        var box = call.Mesh.Bounds.Placed(copies[0]);
        foreach (var copy in copies.AsSpan(1))
        {
            box = box.Including(call.Mesh.Bounds.Placed(copy));
        }

        return box;
    }

    /// <summary>The box of what is drawn of a call: the stand-in's where that is drawn, that of all its copies where it has some.</summary>
    public Bounds ShownBoxOf(in DrawCall call) => call.Copies is null ? Shown(call).Mesh.Bounds : BoxOf(call);

    /// <summary>
    /// Where a call may draw in a picture of this size, from its box; all of the picture where it may leave its box,
    /// unless its material tells where its shader takes it. Nothing where it draws nothing.
    /// </summary>
    public Damage AreaOf(in DrawCall call, int width, int height)
    {
        var area = default(Damage);
        if (call.Clip is { IsEmpty: true } || IsOutOfView(call))
        {
            return area;
        }

        var box = ShownBoxOf(call);
        if (call.Joints is not null || !shaders.KeepsShape(call.Material.Shader))
        {
            if (call.Joints is not null || call.Material.MovesWithin is not { } moved)
            {
                return Damage.Whole();
            }

            box = moved(box);
        }

        area.Add(box, ToClip(call), width, height);
        return area;
    }

    /// <summary>
    /// The box, in the mesh's own space, that a call may draw in: for a jointed mesh, the mesh's box wherever any joint
    /// takes it, since each vertex is a weighted mean of where its joints take it; null where a shader moves the vertices
    /// and its material does not say how far.
    /// </summary>
    public Bounds? ReachOf(in DrawCall call)
    {
        var box = ShownBoxOf(call);
        if (call.Joints is { } joints)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var joint in joints)
            {
                for (var i = 0; i < 8; i++)
                {
                    var corner = Vector3.Transform(new Vector3(
                        (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z), joint);
                    (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
                }
            }

            box = joints.Length == 0 ? box : new(min, max);
        }

        return shaders.KeepsShape(call.Material.Shader) ? box : call.Material.MovesWithin?.Invoke(box);
    }

    /// <summary>The mesh and stretch to draw: the distant stand-in, where there is one and the mesh is shown small.</summary>
    public (Mesh Mesh, MeshPart Part) Shown(in DrawCall call)
    {
        // Copies are small meshes already, and one stand-in could not serve copies of many sizes.
        if (call.Mesh.Distant is not { } distant || call.Joints is not null || call.Copies is not null || !IsSmall(call))
        {
            return (call.Mesh, call.Part);
        }

        var parts = call.Mesh.Parts;
        var index = parts.Length == 0 ? 0 : Array.IndexOf(parts, call.Part);
        return index < 0 ? (call.Mesh, call.Part) : (distant, distant.Part(index));
    }

    /// <summary>Answers whether the sphere round the mesh's box is shown smaller than the mesh's share of the picture.</summary>
    private bool IsSmall(in DrawCall call)
    {
        var toView = call.ToWorld * view.WorldToView;
        var growth = MathF.Max(
            new Vector3(toView.M11, toView.M12, toView.M13).Length(),
            MathF.Max(
                new Vector3(toView.M21, toView.M22, toView.M23).Length(),
                new Vector3(toView.M31, toView.M32, toView.M33).Length()));
        var box = call.Mesh.Bounds;
        var radius = box.Size.Length() / 2 * growth;
        var depth = Vector4.Transform(new Vector4(Vector3.Transform(box.Center, toView), 1), view.Projection).W;
        var around = view.Projection.M34 != 0 && depth <= radius;
        return !around && radius * MathF.Abs(view.Projection.M22) / depth < 2 * call.Mesh.DistantBelow;
    }
}
