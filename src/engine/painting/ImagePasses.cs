namespace CaseWorkshop.Engine.Painting;

/// <summary>
/// Whole-picture operations on the CPU, so that their results can be painted on, counted and saved without a window.
/// </summary>
public static class ImagePasses
{
    /// <summary>Repeated box filters approach a bell curve; two are close enough for paint.</summary>
    private const int BlurRounds = 2;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    public static Texture Resize(Texture source, int width, int height)
    {
        var resized = new Texture(width, height) { Name = source.Name };
        Stretch(source, resized, Color.White);
        return resized;
    }

    /// <summary>Replaces the whole target by a tinted picture of any size.</summary>
    public static void Stretch(Texture source, Texture target, Color tint)
    {
        if (source.Texels.AsSpan().IndexOfAnyExcept(source.Texels[0]) < 0)
        {
            target.Fill(source[0, 0] * tint);
        }
        else if ((source.Width, source.Height, tint) == (target.Width, target.Height, Color.White))
        {
            source.Texels.CopyTo(target.Texels, 0);
            target.Changed();
        }
        else
        {
            Shade(target, Whole, (uv, _) => source.Sample(uv) * tint);
        }
    }

    /// <summary>A softened copy. Transparent texels thin the colours next to them without staining them.</summary>
    /// <param name="reach">How far colour spreads each way, as a share of the width and of the height.</param>
    public static Texture Blur(Texture source, Vector2 reach)
    {
        var (width, height) = (source.Width, source.Height);
        var colors = Array.ConvertAll(source.Texels, static texel => Premultiplied(texel.ToColor()));
        var line = new Vector4[Math.Max(width, height)];
        for (var round = 0; round < BlurRounds; round++)
        {
            for (var y = 0; y < height; y++)
            {
                Average(colors.AsSpan(y * width), 1, line.AsSpan(0, width), Num.Round(reach.X * width / BlurRounds));
            }

            for (var x = 0; x < width; x++)
            {
                Average(colors.AsSpan(x), width, line.AsSpan(0, height), Num.Round(reach.Y * height / BlurRounds));
            }
        }

        var blurred = new Texture(width, height) { Name = source.Name };
        for (var i = 0; i < colors.Length; i++)
        {
            blurred.Texels[i] = Texel.From(Straight(colors[i]));
        }

        return blurred;
    }

    /// <summary>A new picture of the background's size, with another laid over all of it.</summary>
    public static Texture Blend(Texture background, Texture overlay)
    {
        var blended = background.Copy();
        DrawQuad(blended, overlay, Whole);
        return blended;
    }

    /// <summary>Lays a picture over a part of another. Both rectangles are in texture coordinates.</summary>
    /// <param name="frame">The part of the picture to draw; by default all of it.</param>
    /// <param name="degrees">Turns the picture anticlockwise within the area.</param>
    public static void DrawQuad(
        Texture target, Texture picture, Rect area, Rect? frame = null, Color? tint = null, float degrees = 0)
    {
        var (cell, color) = (frame ?? Whole, tint ?? Color.White);
        var drawn = degrees == 0 ? VisiblePart(picture, cell) : Whole;
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees), Whole.Center);
        Shade(target, Rect.Between(area.At(drawn.Min), area.At(drawn.Max)), (place, below) =>
        {
            var uv = Vector2.Transform(drawn.At(place), back);
            return Whole.Contains(uv) ? Over(picture.Sample(cell.At(uv)) * color, below) : below;
        });
    }

    /// <summary>The part of a frame that is not transparent, in shares of that frame. Splats are mostly empty.</summary>
    private static Rect VisiblePart(Texture picture, Rect frame)
    {
        var texels = TexelsOf(picture, frame);
        TexelArea visible = default;
        for (var y = texels.Y; y < texels.Top; y++)
        {
            var row = picture.Row(y);
            for (var x = texels.X; x < texels.Right; x++)
            {
                visible = row[x].A > 0 ? visible.Union(new(x, y, 1, 1)) : visible;
            }
        }

        var (corner, size) = (new Vector2(texels.X, texels.Y), new Vector2(texels.Width, texels.Height));
        var filtered = new Rect(visible.X, visible.Y, visible.Width, visible.Height).Grown(1);
        var shares = Rect.Between((filtered.Min - corner) / size, (filtered.Max - corner) / size);
        return visible.IsEmpty ? default : shares.Intersect(Whole);
    }

    private static TexelArea TexelsOf(Texture texture, Rect area)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var min = Vector2.Round(Vector2.Clamp(area.Min * size, Vector2.Zero, size));
        var max = Vector2.Round(Vector2.Clamp(area.Max * size, Vector2.Zero, size));
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private static Color Over(Color above, Color below) =>
        above.A <= 0 ? below : Straight(Premultiplied(above) + Premultiplied(below) * (1 - above.A));

    private static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    private static Color Straight(Vector4 color) =>
        color.W < 1e-3f ? Color.Clear : Color.From(color / color.W).WithAlpha(color.W);

    /// <summary>Recolours the texels of an area, given the place of each within that area and its present colour.</summary>
    private static void Shade(Texture target, Rect area, Func<Vector2, Color, Color> colorAt)
    {
        var (size, texels) = (new Vector2(target.Width, target.Height), TexelsOf(target, area));
        for (var y = texels.Y; y < texels.Top; y++)
        {
            var row = target.Row(y);
            for (var x = texels.X; x < texels.Right; x++)
            {
                var place = (new Vector2(x + 0.5f, y + 0.5f) / size - area.Min) / area.Size;
                row[x] = Texel.From(colorAt(place, row[x].ToColor()));
            }
        }

        target.Changed(texels);
    }

    /// <summary>Replaces each colour of a row or column by the mean of its neighbours, with a running sum.</summary>
    private static void Average(Span<Vector4> colors, int stride, Span<Vector4> line, int radius)
    {
        var last = line.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            line[i] = colors[i * stride];
        }

        var sum = Vector4.Zero;
        for (var i = -radius; i <= radius; i++)
        {
            sum += line[Math.Clamp(i, 0, last)];
        }

        for (var i = 0; i <= last; i++)
        {
            colors[i * stride] = sum / (2 * radius + 1);
            sum += line[Math.Min(i + radius + 1, last)] - line[Math.Max(i - radius, 0)];
        }
    }
}
