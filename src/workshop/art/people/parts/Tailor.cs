namespace CaseWorkshop.Art;

/// <summary>The body from hips to collar, and the pieces that clothes are made of, all where they are worn.</summary>
public static class Tailor
{
    public const float ClothGloss = 0.12f;

    public static Shape Neck { get; } = Shape.Capsule(new(0, 1.45f, 0), new(0, 1.68f, 0.01f), 0.095f);

    public static Shape Body { get; } = Shape.Capsule(new(0, 0.95f, 0), new(0, 1.3f, 0), 0.3f, 0.26f).Scaled(1, 1, 0.74f)
        .Blend(0.08f, Shape.Capsule(new(-0.2f, 1.43f, 0), new(0.2f, 1.43f, 0), 0.11f));

    public static Shape Cloth(this Shape shape, Color color) => shape.Painted(color, ClothGloss);

    /// <summary>Colours all that lies behind a figure, as seen from the front.</summary>
    public static Shape Printed(this Shape shape, Outline figure, Color color) =>
        shape.Marked(Shape.Extrude(figure, 0.5f).At(0, 0, 0.25f), color, ClothGloss);

    /// <summary>A raised layer of cloth over the part of the body that lies in a region.</summary>
    public static Shape Layer(Shape region, float thickness = 0.02f) => Body.Inflated(thickness).Within(region, 0.015f);

    /// <summary>A jacket that hangs open by a width at the waist and another at the collar.</summary>
    public static Shape Jacket(float waistGap, float collarGap, Color color, Color trim)
    {
        Outline Gap(float extra) => Outline.Polygon(
            new(-waistGap / 2 - extra, 0.5f), new(waistGap / 2 + extra, 0.5f), new(waistGap / 2 + extra, 1.15f),
            new(collarGap / 2 + extra, 1.7f), new(-collarGap / 2 - extra, 1.7f), new(-waistGap / 2 - extra, 1.15f));
        return Body.Inflated(0.025f).Cut(Shape.Extrude(Gap(0), 0.6f).At(0, 0, 0.25f), 0.015f)
            .Cloth(color).Printed(Gap(0.045f), trim);
    }

    public static Shape Dungarees()
    {
        var bib = Shape.Box(0.36f, 0.6f, 1, 0.05f).At(0, 1.06f, 0);
        var straps = Shape.Box(0.07f, 2, 1).At(0.15f, 1, 0).Mirrored();
        return Layer(Shape.Below(1.1f) + bib + straps);
    }

    public static Shape RoundNeck(float thickness = 0.035f) => Shape.Ring(0.115f, thickness).Turned(x: 14).At(0, 1.55f, 0.015f);

    /// <summary>Two rounded flaps under the chin.</summary>
    public static Shape Collar { get; } =
        Shape.Ellipsoid(0.105f, 0.068f, 0.03f).Turned(x: -38, y: 16, z: 24).At(0.095f, 1.5f, 0.135f).Mirrored()
            + RoundNeck(0.028f);

    public static Shape Hood { get; } = Shape.Ring(0.175f, 0.068f).Turned(x: 20).At(0, 1.55f, 0)
        .Blend(0.05f, Shape.Ellipsoid(0.27f, 0.15f, 0.14f).At(0, 1.55f, -0.2f));

    /// <summary>A flared skirt from the waist.</summary>
    public static Shape Skirt(float hem = 0.5f) =>
        Shape.Cone(0.44f, 0.29f, 0.98f - hem, 0.04f).Scaled(1, 1, 0.8f).At(0, (0.98f + hem) / 2, 0);

    public static Shape Beads(float radius, int count) => Shape.Union(
        from i in Enumerable.Range(0, count)
        let angle = float.Lerp(-1.5f, 1.5f, i / (count - 1f))
        select Shape.Ball(radius).At(Chest(0.16f * MathF.Sin(angle), 1.54f - 0.15f * MathF.Cos(angle), radius * 0.7f)));

    public static Shape Button(float x, float y, float lift = 0.02f) =>
        Shape.Ellipsoid(0.028f, 0.028f, 0.018f).At(Chest(x, y, lift));

    /// <summary>The point of the chest that is seen at a place from the front, or a little way off it.</summary>
    public static Vector3 Chest(float x, float y, float lift = 0)
    {
        var point = new Vector3(x, y, 0.4f);
        for (var i = 0; i < 12; i++)
        {
            point.Z -= Body.Distance(point) - lift;
        }

        return point;
    }
}
