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

    /// <summary>Keeps drawing inside a rectangle of the camera's pixels, which are moved and then scaled to the target's.</summary>
    public static void SetClip(this GL gl, Rect? clip, Vector2 shift, Vector2 pixelScale)
    {
        gl.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } area)
        {
            var (min, max) = (Vector2.Round((area.Min + shift) * pixelScale), Vector2.Round((area.Max + shift) * pixelScale));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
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
