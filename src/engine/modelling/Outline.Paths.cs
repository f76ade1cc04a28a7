using SkiaSharp;

namespace CaseWorkshop.Engine.Modelling;

public sealed partial class Outline
{
    /// <summary>Path operations have tolerances meant for pixels, so figures are enlarged to this size for them.</summary>
    private const float WorkingSize = 2000;

    /// <summary>How far a curve's polygon may stray from it, as a share of the figure's size.</summary>
    private const float Flatness = 0.002f;

    private float Zoom => WorkingSize / MathF.Max(Size.X, Size.Y);

    /// <summary>Reads SVG path data, centred and fitted to <paramref name="size"/>. Seen from +z it looks as drawn.</summary>
    public static Outline Svg(string data, float size)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not an SVG path: {data}");
        return FromPath(path, zoom: -1).Fitted(size);
    }

    public Outline With(Outline other) => Combined(other, SKPathOp.Union);

    /// <summary>Cuts another figure out of this one: a hole, or a bite from the edge.</summary>
    public Outline Without(Outline other) => Combined(other, SKPathOp.Difference);

    public Outline Within(Outline other) => Combined(other, SKPathOp.Intersect);

    /// <summary>Moves the edge outwards, or inwards if negative. Corners that open up are rounded.</summary>
    public Outline Offset(float distance)
    {
        using var path = ToPath(Zoom);
        using var pen = new SKPaint { IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        pen.StrokeWidth = MathF.Abs(distance) * 2 * Zoom;
        using var band = pen.GetFillPath(path);
        using var result = path.Op(band, distance > 0 ? SKPathOp.Union : SKPathOp.Difference);
        return distance == 0 ? this : FromPath(result, Zoom);
    }

    /// <summary>Rounds off every outer corner.</summary>
    public Outline Rounded(float radius) => Offset(-radius).Offset(radius);

    private static Outline FromPath(SKPath path, float zoom)
    {
        var tolerance = Flatness * MathF.Max(path.Bounds.Width, path.Bounds.Height);
        List<List<Vector2>> polygons = [];
        var controls = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        for (var verb = steps.Next(controls); verb != SKPathVerb.Done; verb = steps.Next(controls))
        {
            var p = Array.ConvertAll(controls, point => new Vector2(point.X, point.Y));
            if (verb == SKPathVerb.Move)
            {
                polygons.Add([p[0]]);
            }
            else if (verb != SKPathVerb.Close)
            {
                var weight = verb == SKPathVerb.Conic ? steps.ConicWeight() : 1;
                Flatten(t => PointOn(verb, p, weight, t), 0, 1, tolerance, polygons[^1]);
            }
        }

        return new Outline(polygons.Select(polygon => polygon.Select(point => point / zoom).ToArray()));
    }

    private static Vector2 PointOn(SKPathVerb verb, Vector2[] p, float weight, float t)
    {
        var u = 1 - t;
        return verb switch
        {
            SKPathVerb.Line => Vector2.Lerp(p[0], p[1], t),
            SKPathVerb.Cubic => u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3],
            _ => (u * u * p[0] + 2 * u * t * weight * p[1] + t * t * p[2]) / (u * u + 2 * u * t * weight + t * t),
        };
    }

    private static void Flatten(Func<float, Vector2> curve, float from, float to, float tolerance, List<Vector2> polygon)
    {
        float Stray(float t) => Vector2.Distance(curve(float.Lerp(from, to, t)), Vector2.Lerp(curve(from), curve(to), t));
        if (MathF.Max(Stray(0.33f), Stray(0.67f)) <= tolerance)
        {
            polygon.Add(curve(to));
            return;
        }

        Flatten(curve, from, (from + to) / 2, tolerance, polygon);
        Flatten(curve, (from + to) / 2, to, tolerance, polygon);
    }

    private Outline Combined(Outline other, SKPathOp operation)
    {
        using var first = ToPath(Zoom);
        using var second = other.ToPath(Zoom);
        using var result = first.Op(second, operation);
        return FromPath(result, Zoom);
    }

    private SKPath ToPath(float zoom)
    {
        using var builder = new SKPathBuilder();
        foreach (var contour in contours)
        {
            builder.AddPoly(Array.ConvertAll(contour, point => new SKPoint(point.X * zoom, point.Y * zoom)), close: true);
        }

        return builder.Detach();
    }
}
