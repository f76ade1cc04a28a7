namespace CaseWorkshop.Engine.Modelling;

public abstract partial class Shape
{
    public static Shape operator +(Shape a, Shape b) => Union([a, b]);

    public static Shape operator -(Shape a, Shape b) => a.Cut(b);

    /// <summary>Joins shapes, with a fillet of about <paramref name="blend"/> where they meet.</summary>
    public static Shape Union(IEnumerable<Shape> shapes, float blend = 0) => new UnionShape([.. shapes], blend);

    /// <summary>Melts other shapes into this one. Each keeps its paint, with a crisp border.</summary>
    public Shape Blend(float radius, params Shape[] others) => Union([this, .. others], radius);

    /// <summary>Carves a shape away. If that shape is painted, so is the hollow it leaves.</summary>
    public Shape Cut(Shape tool, float blend = 0) => new CarvedShape(this, tool, blend, keepInside: false);

    /// <summary>Keeps only what lies inside another shape.</summary>
    public Shape Within(Shape limit, float blend = 0) => new CarvedShape(this, limit, blend, keepInside: true);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => PlacedShape.Of(this, Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns the shape about the origin by Euler angles in degrees.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) =>
        PlacedShape.Of(this, Matrix4x4.CreateFromQuaternion(Turn.Of(x, y, z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => PlacedShape.Of(this, Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape and its reflection across x = 0.</summary>
    public Shape Mirrored(float blend = 0) => Blend(blend, Scaled(-1, 1, 1));

    /// <summary>Copies spread evenly round an axis through the origin (y by default).</summary>
    public Shape Around(int count, Vector3? axis = null, float blend = 0) => Copies(
        count, i => Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis ?? Vector3.UnitY), MathF.Tau * i / count), blend);

    /// <summary>Copies in a row that is centred on this shape.</summary>
    public Shape Row(int count, Vector3 step, float blend = 0) =>
        Copies(count, i => Matrix4x4.CreateTranslation(step * (i - (count - 1) / 2f)), blend);

    /// <summary>Grows the shape all round, which also rounds its edges.</summary>
    public Shape Inflated(float amount) => new OffsetShape(this, amount, hollow: false);

    /// <summary>A wall of the given thickness along the surface.</summary>
    public Shape Shell(float thickness) => new OffsetShape(this, thickness / 2, hollow: true);

    /// <summary>Covers the surface in lumps about <paramref name="size"/> across: wool, foliage, mud.</summary>
    public Shape Lumpy(float height, float size) => new LumpyShape(this, height, size);

    /// <summary>Paints whatever has no paint yet.</summary>
    public Shape Painted(Color color, float gloss = DefaultGloss) => new PaintedShape(this, Coat.Of(color, gloss));

    /// <summary>Paints over the part that lies inside <paramref name="region"/>, with a crisp edge.</summary>
    public Shape Marked(Shape region, Color color, float gloss = DefaultGloss) =>
        new MarkedShape(this, region, Coat.Of(color, gloss));

    /// <summary>Airbrushes a colour over a region, fading out across <paramref name="softness"/>. Its alpha counts.</summary>
    public Shape Tinted(Shape region, Color color, float softness) => new TintedShape(this, region, color, softness);

    private Shape Copies(int count, Func<int, Matrix4x4> place, float blend) =>
        Union(Enumerable.Range(0, count).Select(i => PlacedShape.Of(this, place(i))), blend);
}
