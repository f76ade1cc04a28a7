namespace CaseWorkshop.Art;

/// <summary>Flat figures as cross-sections of shapes at z = 0, so that they can be blended smoothly and then traced.</summary>
public static class Contour
{
    private const float Deep = 10;
    private const float TraceStep = 0.002f;
    private const int MostTraceSteps = 5000;

    /// <summary>A traced point is kept once the edge has turned by about seven degrees, or run this far.</summary>
    public const float TurnCosine = 0.9925f;

    private const float LongestEdge = 0.1f;

    public static Shape Box(float x, float y, float width, float height, float corner) =>
        Shape.Slab(width, height, Deep, corner, rounding: 0).At(x, y, 0);

    public static Shape Dot(float x, float y, float radius) => Shape.Ball(radius).At(x, y, 0);

    public static Shape Line(Vector2 from, Vector2 to, float radius, float? endRadius = null) =>
        Shape.Capsule(from.WithZ(0), to.WithZ(0), radius, endRadius);

    public static Shape Bow(Vector2 from, Vector2 pull, Vector2 to, float radius) =>
        Shape.Arc(from.WithZ(0), pull.WithZ(0), to.WithZ(0), radius);

    /// <summary>Walks anticlockwise round a figure, giving points of its edge with their outward directions.</summary>
    public static List<(Vector2 Point, Vector2 Normal)> Trace(Shape figure) => Trace(figure, TurnCosine);

    /// <summary>The same, keeping a point only once the edge has turned by the angle whose cosine is given.</summary>
    public static List<(Vector2 Point, Vector2 Normal)> Trace(Shape figure, float turnCosine)
    {
        var start = Settle(figure, new(2, 0.1f), rounds: 30);
        List<(Vector2 Point, Vector2 Normal)> edge = [start];
        var here = start;
        for (var step = 0; step < MostTraceSteps; step++)
        {
            here = Settle(figure, here.Point + here.Normal.Turned(90) * TraceStep, rounds: 2);
            if (step > 20 && Vector2.Distance(here.Point, start.Point) < 3 * TraceStep)
            {
                break;
            }

            if (Vector2.Dot(here.Normal, edge[^1].Normal) < turnCosine
                || Vector2.Distance(here.Point, edge[^1].Point) > LongestEdge)
            {
                edge.Add(here);
            }
        }

        return edge;
    }

    private static (Vector2 Point, Vector2 Normal) Settle(Shape figure, Vector2 point, int rounds)
    {
        var normal = Vector2.Zero;
        for (var round = 0; round < rounds; round++)
        {
            normal = figure.NormalAt(point.WithZ(0), step: 0.001f).XY().Unit();
            point -= normal * figure.Distance(point.WithZ(0));
        }

        return (point, normal);
    }
}
