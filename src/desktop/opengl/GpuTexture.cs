using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = CaseWorkshop.Engine.Rendering.Texture;

namespace CaseWorkshop.Desktop;

/// <summary>
/// A texture on the graphics card. After the first upload, only what has changed is sent, with the smaller levels of a
/// texture that has them made here (see <see cref="MipChain"/>).
/// </summary>
internal sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>Room for the smaller levels of the largest texture so far, shared by all that the thread uploads.</summary>
    [ThreadStatic]
    private static uint[]? smallerLevels;

    private readonly uint handle = gl.GenTexture();
    private (bool Repeats, bool Mipmaps)? sampling;

    public uint Handle => handle;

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
        if (!storage && !texture.HasTexels)
        {
            return;
        }

        var levels = texture.Mipmaps ? MipChain.Levels(texture.Width, texture.Height) : 1;
        for (var level = 0; level < levels; level++)
        {
            var (width, height) = MipChain.SizeOf(level, texture.Width, texture.Height);
            gl.TexImage2D(Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        }

        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, levels - 1);
    }

    /// <summary>
    /// Sends a whole picture to a place in this one. A texture that keeps no texels of its own has its smaller levels made
    /// by the driver.
    /// </summary>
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
            UploadSmallerLevels(texture);
        }
    }

    /// <summary>Makes every level after the first afresh from the whole first one, however little of it changed.</summary>
    private void UploadSmallerLevels(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var needed = MipChain.SmallerTexels(width, height);
        if (smallerLevels is null || smallerLevels.Length < needed)
        {
            smallerLevels = new uint[needed];
        }

        ReadOnlySpan<uint> above = MemoryMarshal.Cast<Texel, uint>(texture.Texels.AsSpan());
        var start = 0;
        for (var level = 1; level < MipChain.Levels(width, height); level++)
        {
            var (aboveWidth, aboveHeight) = MipChain.SizeOf(level - 1, width, height);
            var (levelWidth, levelHeight) = MipChain.SizeOf(level, width, height);
            var texels = smallerLevels.AsSpan(start, levelWidth * levelHeight);
            MipChain.Halve(above, aboveWidth, aboveHeight, texels);
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, levelWidth);
            fixed (uint* corner = texels)
            {
                gl.TexSubImage2D(Target, level, 0, 0, (uint)levelWidth, (uint)levelHeight, GLEnum.Rgba, GLEnum.UnsignedByte, corner);
            }

            above = texels;
            start += texels.Length;
        }
    }
}
