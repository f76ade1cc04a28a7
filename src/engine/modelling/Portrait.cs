namespace CaseWorkshop.Engine.Modelling;

/// <summary>
/// Draws a painted mesh as an outlined picture for the interface, seen from +z in the toy light. It needs no renderer
/// and is safe on any thread.
/// </summary>
public sealed class Portrait
{
    /// <summary>Samples along each side of a texel.</summary>
    private const int Samples = 2;

    /// <summary>As shares of the picture's side.</summary>
    private const float Margin = 0.05f, OutlineWidth = 0.011f;

    private static readonly Vector3 ToLight = new Vector3(0.45f, 0.65f, 0.62f).Unit();
    private static readonly Vector3 Halfway = (ToLight + Vector3.UnitZ).Unit();
    private static readonly Vector3 Lit = new(1.09f, 1.06f, 1.02f), Shade = new(0.66f, 0.57f, 0.76f);

    private readonly Mesh mesh;
    private readonly int side;
    private readonly Vector3[] points;
    private readonly float[] depths;
    private readonly Texel[] samples;

    private Portrait(Mesh mesh, int side)
    {
        (this.mesh, this.side) = (mesh, side);
        var bounds = mesh.Bounds;
        var zoom = side * (1 - 2 * Margin) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        points = Array.ConvertAll(mesh.Positions, point =>
            (point - bounds.Center) * new Vector3(-zoom, zoom, 1) + new Vector3(side / 2f));
        depths = new float[side * side];
        samples = new Texel[side * side];
    }

    /// <param name="mesh">It needs normals, colours and a finish, as every meshed shape has.</param>
    public static Texture Of(Mesh mesh, int side, Color outline)
    {
        var portrait = new Portrait(mesh, side * Samples);
        for (var first = 0; first < mesh.IndexCount; first += 3)
        {
            portrait.Draw(mesh.Triangles[first], mesh.Triangles[first + 1], mesh.Triangles[first + 2]);
        }

        portrait.DrawOutline(Texel.From(outline));
        return portrait.Develop(outline);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Color Light(Color paint, Vector3 normal, Vector3 finish)
    {
        var light = Num.Smooth(-0.55f, 0.95f, Vector3.Dot(normal, ToLight))
            * Num.Lerp(0.35f, 1, finish.X) * Num.Lerp(0.35f, 1, finish.Y);
        var color = Vector3.Min(new Vector3(paint.R, paint.G, paint.B) * Vector3.Lerp(Shade, Lit, light), Vector3.One);
        var spot = Num.Smooth(0.974f, 0.988f, Vector3.Dot(normal, Halfway));
        return new Color(color.X, color.Y, color.Z).Lighter(0.6f * spot * finish.Z * finish.Y);
    }

    private void Draw(int a, int b, int c)
    {
        var (p, q, r) = (points[a].XY(), points[b].XY(), points[c].XY());
        var area = Cross(q - p, r - p);
        if (area >= 0)
        {
            return;
        }

        var (min, max) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector2(x, y);
                var share = new Vector3(Cross(q - at, r - at), Cross(r - at, p - at), Cross(p - at, q - at)) / area;
                var depth = Blend(points, share).Z;
                if (share is { X: >= -1e-4f, Y: >= -1e-4f, Z: >= -1e-4f } && depth > depths[y * side + x])
                {
                    var paint = mesh.Colors![a].ToVector() * share.X + mesh.Colors[b].ToVector() * share.Y
                        + mesh.Colors[c].ToVector() * share.Z;
                    depths[y * side + x] = depth;
                    samples[y * side + x] =
                        Texel.From(Light(Color.From(paint), Blend(mesh.Normals!, share).Unit(), Blend(mesh.Finish!, share)));
                }
            }
        }

        Vector3 Blend(Vector3[] values, Vector3 share) => values[a] * share.X + values[b] * share.Y + values[c] * share.Z;
    }

    /// <summary>Stamps a disc round every sample on the model's edge. The margin keeps the discs on the picture.</summary>
    private void DrawOutline(Texel color)
    {
        // The width stays the same share of the picture at any size, where whole samples would thin it in a small one.
        var radius = OutlineWidth * side;
        var reach = (int)radius;
        int[] disc =
        [
            .. from y in Enumerable.Range(-reach, 2 * reach + 1)
               from x in Enumerable.Range(-reach, 2 * reach + 1)
               where x * x + y * y <= radius * radius
               select y * side + x,
        ];
        for (var i = side; i < depths.Length - side; i++)
        {
            if (depths[i] > 0 && depths[i - 1] * depths[i + 1] * depths[i - side] * depths[i + side] == 0)
            {
                foreach (var step in disc)
                {
                    samples[i + step] = depths[i + step] > 0 ? samples[i + step] : color;
                }
            }
        }
    }

    /// <param name="edge">The colour of the clear texels, which filtering mixes into the outline.</param>
    private Texture Develop(Color edge)
    {
        var picture = new Texture(side / Samples, side / Samples, edge.WithAlpha(0)) { Mipmaps = true };
        for (var i = 0; i < picture.Texels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, picture.Width);
            var (red, green, blue, covered) = (0, 0, 0, 0);
            for (var sample = 0; sample < Samples * Samples; sample++)
            {
                var texel = samples[(row * Samples + sample / Samples) * side + column * Samples + sample % Samples];
                (red, green, blue, covered) = (red + texel.R, green + texel.G, blue + texel.B, covered + texel.A / 255);
            }

            if (covered > 0)
            {
                var alpha = 255 * covered / (Samples * Samples);
                picture[column, row] = Color.Bytes(red / covered, green / covered, blue / covered, alpha);
            }
        }

        return picture;
    }
}
