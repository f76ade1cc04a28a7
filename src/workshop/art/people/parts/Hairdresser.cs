using static CaseWorkshop.Art.Skull;

namespace CaseWorkshop.Art;

/// <summary>The pieces that hairstyles are made of, all round the <see cref="Skull"/>.</summary>
public static class Hairdresser
{
    public const float Gloss = 0.55f;

    /// <summary>Close hair over the top and back of the head, leaving the face and ears free.</summary>
    public static Shape Scalp { get; } = Shape.Ellipsoid(0.485f, 0.46f, 0.46f).At(0, 0.025f, -0.025f)
        .Cut(Shape.Beyond(new(0, 0.07f, 0.13f), new(0, -0.75f, 0.62f)), 0.05f);

    /// <summary>A bell of hair that frames the face and ends at a height.</summary>
    public static Shape Bob(float hem, float width = 0.54f) => Shape.Ellipsoid(0.5f, 0.47f, 0.47f).At(0, 0.03f, -0.03f)
        .Blend(0.1f, Shape.Ellipsoid(width, 0.36f, 0.44f).At(0, hem + 0.22f, -0.07f))
        .Cut(Shape.Box(0.76f, 1.6f, 1, 0.32f).At(0, -0.52f, 0.42f), 0.07f)
        .Cut(Shape.Below(hem), 0.1f);

    /// <summary>A tapering strand lying on the head between two places, each in degrees round and up.</summary>
    /// <param name="sag">How far its middle hangs below the straight way.</param>
    public static Shape Lock(
        Vector2 root, Vector2 tip, float radius = 0.085f, float tipRadius = 0.03f, float lift = 0.035f, float sag = 0)
    {
        var (from, to) = (On(root.X, root.Y, -0.005f), On(tip.X, tip.Y, 0.012f));
        var middle = (((from + to) / 2 - new Vector3(0, sag, 0)) / Radii).Unit() * (Radii + new Vector3(lift));
        return Shape.Arc(from, 2 * middle - (from + to) / 2, to, radius, tipRadius);
    }

    /// <summary>Strands that fall apart from a parting, so many degrees round from the middle of the brow.</summary>
    public static Shape Curtains(float parting = 0) => Shape.Union(
        from side in (int[])[1, -1]
        from strand in (Shape[])[
            Lock(new(parting + side * 16, 60), new(side * 58, 20), 0.1f, 0.025f, sag: 0.1f),
            Lock(new(parting + side * 36, 68), new(side * 76, 8), 0.11f, 0.035f, lift: 0.05f),
            Lock(new(parting + side * 80, 76), new(side * 104, 10), 0.11f, 0.04f, lift: 0.05f)]
        select strand,
        blend: 0.015f);

    /// <summary>Strands that hang over the brow, their tips blown so many degrees to one side.</summary>
    public static Shape Fringe(int strands = 5, float sweep = 0, float tipRadius = 0.035f) => Shape.Union(
        from i in Enumerable.Range(0, strands)
        let round = float.Lerp(-52, 52, i / (strands - 1f))
        select Lock(new(round * 0.7f - sweep, 66), new(round + sweep, 30 - MathF.Abs(round) * 0.14f), 0.095f, tipRadius),
        blend: 0.015f);

    public static Shape Sideburns { get; } = Lock(new(76, 32), new(74, -8), 0.06f, 0.03f, lift: 0.005f).Mirrored();

    /// <summary>A coiled bun that stands on +y.</summary>
    public static Shape Bun(float radius) => Shape.Ellipsoid(radius * 0.62f, radius * 0.9f, radius * 0.62f)
        .At(radius * 0.38f, 0, 0).Turned(x: 28).Around(6, blend: 0.012f);

    /// <summary>A cloud of curls all over the scalp.</summary>
    public static Shape Curls(float lift, float curl, int count)
    {
        const float GoldenAngle = 137.508f;
        var places = Enumerable.Range(0, count)
            .Select(i => On(i * GoldenAngle, float.RadiansToDegrees(MathF.Asin(1 - 1.4f * (i + 0.5f) / count)), lift))
            .Where(place => place.Z < 0.1f + MathF.Max(place.Y - 0.2f, 0) * 1.1f);
        var core = Shape.Ellipsoid(Radii.X + lift, Radii.Y + lift, Radii.Z + lift)
            .Cut(Shape.Beyond(new(0, 0.2f, 0.1f), new(0, -0.6f, 0.8f)), 0.05f);
        return core.Blend(0.035f, [.. places.Select(place => Shape.Ball(curl).At(place))]);
    }

    /// <summary>A thick tress that swells on its way from a root to a pointed tip.</summary>
    public static Shape Tress(Vector3 root, Vector3 belly, Vector3 tip, float radius) =>
        Shape.Arc(root, new Vector3(belly.X, root.Y, belly.Z), belly, radius * 0.5f, radius)
        + Shape.Arc(belly, new Vector3(belly.X, (belly.Y + tip.Y) / 2, belly.Z), tip, radius, 0.025f);

    public static Shape Pigtail() => Shape.Union(
        [
            Tress(new(0.36f, 0.32f, -0.05f), new(0.63f, 0.04f, -0.05f), new(0.54f, -0.56f, -0.02f), 0.135f),
            Tress(new(0.38f, 0.36f, -0.08f), new(0.71f, 0.08f, -0.1f), new(0.79f, -0.42f, -0.1f), 0.1f),
        ],
        blend: 0.015f);

    /// <summary>Long hair that falls in waves behind one shoulder.</summary>
    public static Shape Waves() => Shape.Union(
        from strand in Enumerable.Range(0, 3)
        from wave in Enumerable.Range(0, 3)
        let top = new Vector3(0.47f - strand * strand * 0.08f, 0.1f - wave * 0.26f, 0.04f - strand * 0.18f)
        select Shape.Arc(top, top + new Vector3(0.17f, -0.2f, 0), top + new Vector3(0.01f, -0.32f, 0),
            0.085f, 0.1f - wave * 0.02f),
        blend: 0.03f);

    /// <summary>Set curls above the ears.</summary>
    public static Shape Rolls() => Shape.Union(
        from place in (Vector3[])[On(80, 16, 0.04f), On(108, 2, 0.05f), On(118, -24, 0.04f)]
        select Shape.Ball(0.115f).At(place),
        blend: 0.015f).Mirrored();

    /// <summary>What escapes from under a cap.</summary>
    public static Shape Tufts() => Shape.Union(
        from round in (float[])[-95, -62, -36, -12, 14, 40, 66, 98]
        let low = MathF.Abs(round) * 0.2f
        select Shape.Arc(On(round, 48 - low), On(round, 32 - low, 0.03f), On(round - 11, 31 - low, 0.08f), 0.07f, 0.022f),
        blend: 0.012f);

    public static Shape Spikes() => Shape.Union(
        from up in (float[])[46, 72]
        from round in (float[])[-58, -29, 0, 29, 58]
        let root = On(round, up - MathF.Abs(round) * 0.1f)
        select Shape.Arc(root, root * 1.25f, root * 1.2f + new Vector3(-0.09f, 0.13f, -0.02f), 0.105f, 0.03f),
        blend: 0.015f);

    public static Shape Beard()
    {
        var jaw = Form.Inflated(0.036f).Blend(0.05f, Shape.Ellipsoid(0.17f, 0.11f, 0.13f).At(0, -0.36f, 0.2f));
        var cheeks = Shape.Ellipsoid(0.39f, 0.25f, 0.6f).At(0, 0, 0.45f);
        var lips = Shape.Ellipsoid(0.16f, 0.13f, 0.3f).At(0, -0.21f, 0.4f);
        return jaw.Within(Shape.Box(1.2f, 0.6f, 0.6f).At(0, -0.32f, 0.37f), 0.03f).Cut(cheeks.Blend(0.06f, lips), 0.05f);
    }
}
