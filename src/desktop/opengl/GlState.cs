using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.BlendingFactor;

namespace CaseWorkshop.Desktop;

/// <summary>Sets OpenGL's switches for a draw call.</summary>
internal static class GlState
{
    public static void SetSurface(this GL gl, Material material, bool mirrored)
    {
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.Switch(EnableCap.DepthTest, material.TestsDepth);
        gl.DepthMask(material.WritesDepth);
        gl.Switch(EnableCap.Blend, material.Blending != Blending.Opaque);

        var (source, destination, sourceAlpha, destinationAlpha) = material.Blending switch
        {
            Blending.Premultiplied => (One, OneMinusSrcAlpha, One, OneMinusSrcAlpha),
            Blending.Additive => (SrcAlpha, One, Zero, One),
            Blending.Multiply => (DstColor, Zero, Zero, One),
            _ => (SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha),
        };
        gl.BlendFuncSeparate(source, destination, sourceAlpha, destinationAlpha);
    }

    /// <summary>Clears the depth of the bound picture, and its colours too when given a colour, which is premultiplied.</summary>
    public static void ClearTo(this GL gl, Color? background)
    {
        var (r, g, b, a) = background.GetValueOrDefault();
        gl.ClearColor(r * a, g * a, b * a, a);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>
    /// Keeps drawing inside a rectangle of the camera's pixels, which are moved and then scaled to the target's, and inside
    /// a box of the target's pixels where one is given.
    /// </summary>
    public static void SetClip(
        this GL gl, Rect? clip, Vector2 shift, Vector2 pixelScale, (int X, int Y, int Width, int Height)? within = null)
    {
        gl.Switch(EnableCap.ScissorTest, clip is not null || within is not null);
        var (left, bottom, right, top) = within is var (x, y, width, height)
            ? (x, y, x + width, y + height)
            : (int.MinValue, int.MinValue, int.MaxValue, int.MaxValue);
        if (clip is { } area)
        {
            var (min, max) = (Vector2.Round((area.Min + shift) * pixelScale), Vector2.Round((area.Max + shift) * pixelScale));
            (left, bottom) = (Math.Max(left, (int)min.X), Math.Max(bottom, (int)min.Y));
            (right, top) = (Math.Min(right, (int)max.X), Math.Min(top, (int)max.Y));
        }

        if (clip is not null || within is not null)
        {
            gl.Scissor(left, bottom, (uint)Math.Max(0, right - left), (uint)Math.Max(0, top - bottom));
        }
    }

    private static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }
}
