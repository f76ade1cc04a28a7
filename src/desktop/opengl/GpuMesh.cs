using Silk.NET.OpenGL;

namespace CaseWorkshop.Desktop;

/// <summary>A mesh on the graphics card, sent again whenever its version changes. The slots are those of Vertex.glsl.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    /// <summary>The first slot of a copy's matrices, after those of the vertices.</summary>
    private const uint CopySlot = 8;

    /// <summary>What the shader reads in each slot when the mesh has no such array.</summary>
    private static readonly Vector4[] Defaults =
        [default, Vector4.UnitZ, default, default, Vector4.One, Vector4.One, default, default];

    private readonly uint layout = gl.GenVertexArray();
    private readonly int[] sizes = new int[Defaults.Length];
    private readonly uint indices = gl.GenBuffer();
    private readonly uint[] buffers = new uint[Defaults.Length];
    private readonly bool[] present = new bool[Defaults.Length];
    private uint copies;
    private int? version;

    public void Draw(Mesh mesh, MeshPart part)
    {
        Bind(mesh);
        var offset = (void*)(part.Start * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)part.Count, DrawElementsType.UnsignedInt, offset);
    }

    /// <summary>
    /// Draws the part once for each copy, in order, in one call. Each copy's matrices are those that Vertex.glsl reads
    /// in its slots for copies: what takes the mesh into view space, then what turns its normals.
    /// </summary>
    public void DrawCopies(Mesh mesh, MeshPart part, ReadOnlySpan<(Matrix4x4 ToView, Matrix4x4 NormalToView)> matrices)
    {
        Bind(mesh);
        copies = copies == 0 ? gl.GenBuffer() : copies;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copies);
        gl.BufferData(BufferTargetARB.ArrayBuffer, matrices, BufferUsageARB.StreamDraw);
        SetCopySlots();
        var offset = (void*)(part.Start * sizeof(int));
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)part.Count, DrawElementsType.UnsignedInt, offset, (uint)matrices.Length);
    }

    /// <summary>Reads each copy's matrices from the bound buffer.</summary>
    private void SetCopySlots()
    {
        var stride = (uint)sizeof((Matrix4x4, Matrix4x4));
        for (var column = 0u; column < 4; column++)
        {
            Column(CopySlot + column, 4, column);
        }

        // The normals' matrix fills three slots, each with the first three numbers of a row.
        for (var column = 0u; column < 3; column++)
        {
            Column(CopySlot + 4 + column, 3, 4 + column);
        }

        void Column(uint slot, int size, uint row)
        {
            gl.VertexAttribPointer(slot, size, VertexAttribPointerType.Float, false, stride, (void*)(row * 4 * sizeof(float)));
            gl.VertexAttribDivisor(slot, 1);
            gl.EnableVertexAttribArray(slot);
        }
    }

    /// <summary>Sends the mesh where it changed, so that another context can draw it (see <see cref="DrawAside"/>).</summary>
    public void Ready(Mesh mesh) => Bind(mesh);

    /// <summary>
    /// Draws a part once, or as one copy where given a buffer for it, in another context that shares this one's buffers:
    /// a layout of slots belongs to the context that made it, so this one makes its own and lets go of it after.
    /// </summary>
    public void DrawAside(MeshPart part, uint copyBuffer)
    {
        var aside = gl.GenVertexArray();
        gl.BindVertexArray(aside);
        for (var slot = 0u; slot < Defaults.Length; slot++)
        {
            if (present[slot])
            {
                gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[slot]);
                gl.VertexAttribPointer(slot, sizes[slot], VertexAttribPointerType.Float, false, 0, null);
                gl.EnableVertexAttribArray(slot);
            }
            else
            {
                gl.VertexAttrib4(slot, Defaults[slot].X, Defaults[slot].Y, Defaults[slot].Z, Defaults[slot].W);
            }
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        var offset = (void*)(part.Start * sizeof(int));
        if (copyBuffer == 0)
        {
            gl.DrawElements(PrimitiveType.Triangles, (uint)part.Count, DrawElementsType.UnsignedInt, offset);
        }
        else
        {
            ReadOnlySpan<(Matrix4x4, Matrix4x4)> one = [(Matrix4x4.Identity, Matrix4x4.Identity)];
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, copyBuffer);
            gl.BufferData(BufferTargetARB.ArrayBuffer, one, BufferUsageARB.StreamDraw);
            SetCopySlots();
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)part.Count, DrawElementsType.UnsignedInt, offset, 1);
        }

        gl.BindVertexArray(0);
        gl.DeleteVertexArray(aside);
    }

    private void Bind(Mesh mesh)
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
        {
            Upload(mesh);
        }

        for (var slot = 0u; slot < Defaults.Length; slot++)
        {
            if (!present[slot])
            {
                gl.VertexAttrib4(slot, Defaults[slot].X, Defaults[slot].Y, Defaults[slot].Z, Defaults[slot].W);
            }
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(indices);
        gl.DeleteBuffers(buffers);
        if (copies != 0)
        {
            gl.DeleteBuffer(copies);
        }
    }

    private void Upload(Mesh mesh)
    {
        var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        version = mesh.Version;
        Fill(0, mesh.Positions);
        Fill(1, mesh.Normals);
        Fill(2, mesh.Uvs);
        Fill(3, mesh.Uvs2);
        Fill(4, mesh.Colors);
        Fill(5, mesh.Finish);
        Fill(6, mesh.Skin?.Joints);
        Fill(7, mesh.Skin?.Weights);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles.AsSpan(0, mesh.IndexCount), usage);

        void Fill<T>(uint slot, T[]? values) where T : unmanaged
        {
            present[slot] = values is not null;
            if (values is null)
            {
                gl.DisableVertexAttribArray(slot);
                return;
            }

            buffers[slot] = buffers[slot] == 0 ? gl.GenBuffer() : buffers[slot];
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[slot]);
            gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values.AsSpan(0, mesh.VertexCount), usage);
            sizes[slot] = sizeof(T) / sizeof(float);
            gl.VertexAttribPointer(slot, sizes[slot], VertexAttribPointerType.Float, false, 0, null);
            gl.EnableVertexAttribArray(slot);
        }
    }
}
