using Silk.NET.OpenGL;

namespace CaseWorkshop.Desktop;

/// <summary>An off-screen picture, with depth where cameras draw solid things into it.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly int samples;
    private readonly uint colour;
    private uint depth;

    /// <param name="samples">Samples for each pixel, or 0 for a plain picture.</param>
    /// <param name="withDepth">False for a picture that is only copied into, or drawn on without depth until <see cref="AddDepth"/>.</param>
    public RenderTarget(GL gl, int width, int height, int samples, bool withDepth = true)
    {
        this.gl = gl;
        this.samples = samples;
        Width = width;
        Height = height;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        colour = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        if (withDepth)
        {
            AddDepth();
        }
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Samples for each pixel, or 0 for a plain picture.</summary>
    public int Samples => samples;

    /// <summary>Gives the picture a depth of its own from now on, where it has none yet. Leaves it bound.</summary>
    public void AddDepth()
    {
        if (depth == 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
            depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        }
    }

    /// <summary>Lets go of the depth, where there is one.</summary>
    public void RemoveDepth()
    {
        if (depth != 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, 0);
            gl.DeleteRenderbuffer(depth);
            depth = 0;
        }
    }

    public void Bind() => Bind(Width, Height);

    /// <summary>Binds the picture to be drawn in a part of it, of this size from its corner.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Copies the picture into another framebuffer, averaging the samples of each pixel.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0) => CopyPartTo(framebuffer, Width, Height, x, y);

    /// <summary>Copies a part of the picture, of this size from its corner, to a place in another framebuffer.</summary>
    public void CopyPartTo(uint framebuffer, int width, int height, int x = 0, int y = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies the colours of a box of the picture to the same place in a target of the same size and samples.</summary>
    public void CopyColourTo(RenderTarget other, (int X, int Y, int Width, int Height) box)
    {
        var (x, y, width, height) = box;
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        gl.BlitFramebuffer(
            x, y, x + width, y + height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Read(Span<Texel> texels)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(colour);
        if (depth != 0)
        {
            gl.DeleteRenderbuffer(depth);
        }
    }

    private uint Attach(FramebufferAttachment slot, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
