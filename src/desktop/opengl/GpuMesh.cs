using Silk.NET.OpenGL;

namespace CaseWorkshop.Desktop;

/// <summary>A mesh on the graphics card, sent again whenever its version changes. The slots are those of Vertex.glsl.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    /// <summary>What the shader reads in each slot when the mesh has no such array.</summary>
    private static readonly Vector4[] Defaults =
        [default, Vector4.UnitZ, default, default, Vector4.One, Vector4.One, default, default];

    private readonly uint layout = gl.GenVertexArray();
    private readonly uint indices = gl.GenBuffer();
    private readonly uint[] buffers = new uint[Defaults.Length];
    private readonly bool[] present = new bool[Defaults.Length];
    private int? version;

    public void Draw(Mesh mesh, MeshPart part)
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

        var offset = (void*)(part.Start * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)part.Count, DrawElementsType.UnsignedInt, offset);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(indices);
        gl.DeleteBuffers(buffers);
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
            gl.VertexAttribPointer(slot, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
            gl.EnableVertexAttribArray(slot);
        }
    }
}
