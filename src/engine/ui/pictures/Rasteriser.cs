/*
 * Runs a caller's drawing code on a Skia surface, copies the pixels into a new texture and then
 * colours the clear texels that border the drawn ones.
 */
using SkiaSharp;

namespace CaseWorkshop.Engine.UI;

/// <summary>Turns vector drawing into a texture.</summary>
internal static class Rasteriser
{
    public static unsafe Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        // Flips the picture: y = 0 lands at the surface's height, so the texture's first row holds
        // the bottom of the drawing.
        surface.Canvas.Translate(0, height);
        surface.Canvas.Scale(1, -1);
        draw(surface.Canvas);

        var texture = new Texture(width, height);
        fixed (Texel* first = texture.Texels)
        {
            // Skia divides the colours by alpha while copying, so that Bleed can take a faint edge
            // texel's full colour.
            surface.ReadPixels(info.WithAlphaType(SKAlphaType.Unpremul), (nint)first, info.RowBytes, 0, 0);
        }

        Bleed(texture.Texels, width);
        return texture;
    }

    /// <summary>Gives clear texels the colour of a neighbour, since filtering would mix their black into every edge.</summary>
    private static void Bleed(Texel[] texels, int width)
    {
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width, -width - 1, -width + 1, width - 1, width + 1];
        for (var i = 0; i < texels.Length; i++)
        {
            if (texels[i].A > 0)
            {
                continue;
            }

            foreach (var step in neighbours)
            {
                // As uint a negative index becomes huge, so one comparison checks both ends.
                if ((uint)(i + step) < (uint)texels.Length && texels[i + step] is { A: > 0 } solid)
                {
                    // Alpha stays 0, so later texels don't take this one as solid and the colour
                    // spreads by one texel only.
                    texels[i] = new Texel(solid.R, solid.G, solid.B, 0);
                    break;
                }
            }
        }
    }
}
