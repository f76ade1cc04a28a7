using Silk.NET.OpenGL;
using Texture = CaseWorkshop.Engine.Rendering.Texture;

namespace CaseWorkshop.Desktop;

/// <summary>A texture on the graphics card. After the first upload, only what has changed is sent.</summary>
internal sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly uint handle = gl.GenTexture();
    private (bool Repeats, bool Mipmaps)? sampling;

    public void Bind(Texture texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, handle);

        var changed = texture.TakeChanges();
        if (sampling != (texture.Repeats, texture.Mipmaps))
        {
            Allocate(texture, storage: sampling is null);
            changed = texture.HasTexels ? new(0, 0, texture.Width, texture.Height) : default;
        }

        if (!changed.IsEmpty && texture.HasTexels)
        {
            Upload(texture, changed);
        }

        foreach (var (picture, x, y) in texture.TakeStamps())
        {
            Upload(picture, x, y);
        }

        texture.LetGoOfTexels();
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Allocate(Texture texture, bool storage)
    {
        sampling = (texture.Repeats, texture.Mipmaps);
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;

        // Blending between two mipmaps would double the cost of every pixel on a software renderer.
        var reduction = texture.Mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)reduction);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        if (storage || texture.HasTexels)
        {
            gl.TexImage2D(Target, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        }
    }

    /// <summary>Sends a whole picture to a place in this one.</summary>
    private void Upload(Texture picture, int x, int y)
    {
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, picture.Width);
        fixed (Texel* corner = picture.Texels)
        {
            gl.TexSubImage2D(Target, 0, x, y, (uint)picture.Width, (uint)picture.Height, GLEnum.Rgba, GLEnum.UnsignedByte, corner);
        }

        if (sampling?.Mipmaps == true)
        {
            gl.GenerateMipmap(Target);
        }
    }

    private void Upload(Texture texture, TexelArea area)
    {
        var (x, y) = (Math.Max(area.X, 0), Math.Max(area.Y, 0));
        var (width, height) = (Math.Min(area.Right, texture.Width) - x, Math.Min(area.Top, texture.Height) - y);
        if (width <= 0 || height <= 0)
        {
            return;
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        fixed (Texel* corner = &texture.Texels[y * texture.Width + x])
        {
            gl.TexSubImage2D(Target, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, corner);
        }

        if (texture.Mipmaps)
        {
            gl.GenerateMipmap(Target);
        }
    }
}
