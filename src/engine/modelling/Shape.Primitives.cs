namespace CaseWorkshop.Engine.Modelling;

// Primitives are centred on the origin unless they are given points, and sizes are whole lengths.
public abstract partial class Shape
{
    public static Shape Ball(float radius) => new BoxShape(Vector3.Zero, radius);

    /// <summary>An ellipsoid with the given radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z) => new EllipsoidShape(new Vector3(x, y, z));

    /// <summary>A round-ended rod, tapered if <paramref name="endRadius"/> is given.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        new CapsuleShape(from, to, radius, endRadius ?? radius);

    /// <summary>A wire of one thickness through the points.</summary>
    public static Shape Path(float radius, params Vector3[] points) =>
        Union(points.Skip(1).Select((point, i) => Capsule(points[i], point, radius)));

    /// <summary>A tapering rod that bows from one point to another, drawn towards <paramref name="pull"/>.</summary>
    public static Shape Arc(Vector3 from, Vector3 pull, Vector3 to, float radius, float? endRadius = null)
    {
        const int Pieces = 12;
        Vector3 Point(float t) => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t);
        float Radius(float t) => float.Lerp(radius, endRadius ?? radius, t);
        Shape Piece(float start, float end) => Capsule(Point(start), Point(end), Radius(start), Radius(end));
        return Union(Enumerable.Range(0, Pieces).Select(i => Piece(i / (float)Pieces, (i + 1f) / Pieces)));
    }

    public static Shape Box(float width, float height, float depth, float rounding = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return new BoxShape(half - new Vector3(rounding), rounding);
    }

    /// <summary>A plate facing +z, like a phone: wide corners, and edges rounded on their own.</summary>
    public static Shape Slab(float width, float height, float depth, float corner, float rounding) =>
        new SlabShape(new Vector3(width, height, depth) / 2, corner, MathF.Min(rounding, depth / 2));

    /// <summary>A cylinder facing +z.</summary>
    public static Shape Disc(float radius, float depth, float rounding = 0) =>
        Slab(radius * 2, radius * 2, depth, radius, MathF.Min(rounding, radius));

    /// <summary>An upright cylinder.</summary>
    public static Shape Cylinder(float radius, float height, float rounding = 0) =>
        new ConeShape(radius, radius, height, rounding);

    /// <summary>An upright cone with a flat top.</summary>
    public static Shape Cone(float bottomRadius, float topRadius, float height, float rounding = 0) =>
        new ConeShape(bottomRadius, topRadius, height, rounding);

    /// <summary>A ring lying flat, made of wire with the radius <paramref name="wire"/>.</summary>
    public static Shape Ring(float radius, float wire) => new RingShape(radius, wire);

    /// <summary>An outline given depth along z. Rounding of half the depth makes a cushion.</summary>
    public static Shape Extrude(Outline outline, float depth, float rounding = 0) =>
        new ExtrudedShape(outline, depth / 2, MathF.Min(rounding, depth / 2));

    /// <summary>The right half of a silhouette, spun round the y axis.</summary>
    public static Shape Revolve(Outline silhouette) => new RevolvedShape(silhouette);

    /// <summary>Everything on the side of a plane that <paramref name="direction"/> points to: for cuts and paint.</summary>
    public static Shape Beyond(Vector3 point, Vector3 direction) => new HalfSpaceShape(point, Vector3.Normalize(direction));

    public static Shape Above(float y) => Beyond(new Vector3(0, y, 0), Vector3.UnitY);

    public static Shape Below(float y) => Beyond(new Vector3(0, y, 0), -Vector3.UnitY);

    /// <summary>Endless parallel layers across <paramref name="direction"/>, one through the origin: for paint.</summary>
    public static Shape Stripes(Vector3 direction, float width, float? gap = null) =>
        new StripesShape(Vector3.Normalize(direction), width, width + (gap ?? width));
}
