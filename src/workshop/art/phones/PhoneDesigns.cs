/*
 * Defines the phone models as measurements, each made by a private method that runs once, when All
 * is initialised. Such a method takes a body rectangle, gets an outline from it, usually through
 * Plate, blends ears, horns or bumps on, and places windows, lenses and engraving in the same
 * coordinates. Paired features are drawn on one side and reflected across x = 0 by Mirrored. An
 * outline or a window must stay one connected piece, since Contour.Trace follows a single edge.
 */
using static CaseWorkshop.Art.Contour;

namespace CaseWorkshop.Art;

/// <summary>The nine phone models, in catalogue order.</summary>
public static class PhoneDesigns
{
    /// <summary>
    /// Passed as a radius, so an engraved line is twice this wide.
    /// </summary>
    private const float Groove = 0.006f;

    private static readonly Rect Tall = new(-0.3f, -0.6f, 0.6f, 1.2f);

    /// <summary>Leaves room above for ears.</summary>
    private static readonly Rect Short = new(-0.3f, -0.6f, 0.6f, 1.1f);

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay below Tall and Short, which
    /// the methods read.
    /// </summary>
    public static IReadOnlyList<PhoneDesign> All { get; } =
        [Pebble(), Bunny(), Brevlin(), Unicorn(), Kitty(), Bear(), Retro(), Froggy(), Prism()];

    /// <summary>
    /// Sharing the rectangle with Body keeps the case round the phone. Whatever is blended on later
    /// leaves Body alone, so ears never stretch the screen.
    /// </summary>
    private static Shape Plate(Rect body, float corner) => Box(body.Center.X, body.Center.Y, body.Width, body.Height, corner);

    /// <summary>
    /// Lens positions are absolute, not relative to the window, so the two must be moved together.
    /// Here the window's edge is at x = 0.125 + 0.1025 = 0.2275, and the larger lens ends at 0.208.
    /// </summary>
    private static PhoneDesign Pebble() => new(
        Tall,
        Plate(Tall, corner: 0.135f),
        Windows: [Box(0.125f, 0.425f, 0.205f, 0.205f, 0.068f)],
        Lenses: [new(0.156f, 0.456f, 0.052f), new(0.082f, 0.382f, 0.04f)],
        Flash: new(0.068f, 0.478f),
        Engraving: Dot(0, -0.5f, 0.011f).Row(3, new(0.042f, 0, 0)),
        Metal: "#6F5FB8");

    private static PhoneDesign Bunny()
    {
        // Changing only Height keeps the bottom at -0.6 and lowers the top from 0.5 to 0.44. The
        // ears start at 0.42, inside the body, so the blend has something to join.
        var body = Short with { Height = 1.04f };
        var ear = Line(new(0.11f, 0.42f), new(0.16f, 0.645f), 0.058f, 0.082f);
        // Starts on x = 0, so that the curve and its reflection meet in the middle.
        var mouth = Bow(new(0, -0.45f), new(0.025f, -0.505f), new(0.06f, -0.462f), Groove).Mirrored();
        return new(
            body,
            Plate(body, corner: 0.15f).Blend(0.04f, ear.Mirrored()),
            Windows: [Dot(0.135f, 0.275f, 0.088f)],
            Lenses: [new(0.135f, 0.275f, 0.064f)],
            Flash: null,
            Engraving: Line(new(0.125f, 0.5f), new(0.158f, 0.64f), 0.016f, 0.036f).Mirrored()
                + Dot(0.12f, -0.41f, 0.019f).Mirrored() + Dot(0, -0.44f, 0.015f) + mouth,
            Metal: "#FF8FB5");
    }

    /// <summary>
    /// The window's corner of 0.067 is almost half its width of 0.135, which makes it a pill.
    /// Lenses 0.115 apart with a diameter of 0.096 leave 0.019 between them.
    /// </summary>
    private static PhoneDesign Brevlin() => new(
        Tall,
        Plate(Tall, corner: 0.065f),
        Windows: [Box(0.165f, 0.345f, 0.135f, 0.37f, 0.067f)],
        Lenses: [new(0.165f, 0.46f, 0.048f), new(0.165f, 0.345f, 0.048f), new(0.165f, 0.23f, 0.048f)],
        Flash: null,
        Engraving: Line(new(-0.2f, -0.52f), new(-0.2f, -0.3f), Groove).Row(3, new(0.032f, 0.03f, 0)),
        Metal: "#3E8FC9");

    private static PhoneDesign Unicorn()
    {
        var horn = Line(new(0, 0.49f), new(0, 0.7f), 0.082f, 0.033f);
        var ear = Line(new(0.19f, 0.45f), new(0.225f, 0.565f), 0.07f, 0.036f);
        // Not mirrored: the mane runs down the -x side only, and bulges to x = -0.342, past the
        // body's edge at -0.3.
        var mane = Dot(-0.27f, 0.2f, 0.072f).Row(4, new(0, 0.115f, 0), blend: 0.03f);
        var twists = Line(new(0.03f, 0.575f), new(-0.03f, 0.6f), Groove).Row(3, new(0, 0.05f, 0));
        var eye = Bow(new(0.07f, -0.42f), new(0.12f, -0.48f), new(0.17f, -0.42f), Groove)
            + Line(new(0.155f, -0.437f), new(0.18f, -0.46f), Groove) + Line(new(0.125f, -0.45f), new(0.13f, -0.48f), Groove);
        return new(
            Short,
            Plate(Short, corner: 0.14f).Blend(0.035f, horn, ear.Mirrored(), mane),
            Windows: [Box(0.095f, 0.345f, 0.255f, 0.145f, 0.072f)],
            Lenses: [new(0.15f, 0.345f, 0.054f), new(0.04f, 0.345f, 0.042f)],
            Flash: null,
            Engraving: twists + eye.Mirrored(),
            Metal: "#B48CFF");
    }

    private static PhoneDesign Kitty()
    {
        var ear = Line(new(0.165f, 0.45f), new(0.245f, 0.63f), 0.125f, 0.036f);
        var whiskers = Line(new(0.12f, -0.42f), new(0.23f, -0.395f), Groove)
            + Line(new(0.12f, -0.455f), new(0.23f, -0.47f), Groove);
        var mouth = Bow(new(0, -0.44f), new(0.025f, -0.5f), new(0.062f, -0.455f), Groove);
        // The nose is added after Mirrored because it already sits on the axis; ears, whiskers and
        // mouth need their reflections.
        return new(
            Short,
            Plate(Short, corner: 0.12f).Blend(0.03f, ear.Mirrored()),
            Windows: [Box(0.155f, 0.3f, 0.145f, 0.255f, 0.072f)],
            Lenses: [new(0.155f, 0.356f, 0.05f), new(0.155f, 0.244f, 0.05f)],
            Flash: null,
            Engraving: (Line(new(0.195f, 0.52f), new(0.23f, 0.595f), 0.036f, 0.012f) + whiskers + mouth).Mirrored()
                + Dot(0, -0.43f, 0.017f),
            Metal: "#FFA94D");
    }

    private static PhoneDesign Bear()
    {
        var body = Short with { Height = 1.14f };
        // The toes are turned about the origin, where the pad's centre is, and mirrored to stand
        // at 18 and 56 degrees on both sides. Only then is the whole paw tilted and moved, since
        // reflecting it after the move would make a second paw.
        var toes = Dot(0, 0.066f, 0.019f).Turned(z: 18) + Dot(0, 0.066f, 0.019f).Turned(z: 56);
        return new(
            body,
            Plate(body, corner: 0.17f).Blend(0.035f, Dot(0.215f, 0.545f, 0.108f).Mirrored()),
            Windows: [Dot(0, 0.335f, 0.122f)],
            Lenses: [new(0.05f, 0.36f, 0.043f), new(-0.05f, 0.36f, 0.043f), new(0, 0.275f, 0.043f)],
            Flash: new(0, 0.425f),
            Engraving: Dot(0.225f, 0.56f, 0.047f).Mirrored()
                + (Dot(0, 0, 0.036f) + toes.Mirrored()).Turned(z: 20).At(-0.13f, -0.45f, 0),
            Metal: "#C98A5B");
    }

    private static PhoneDesign Retro()
    {
        var aerial = Line(new(-0.19f, 0.45f), new(-0.19f, 0.64f), 0.04f).Blend(0.03f, Dot(-0.19f, 0.66f, 0.055f));
        // Two bands centred 0.42 above and below -0.05, the body's middle, end level with the body
        // at -0.6 and 0.5. They stand out 0.025 on each side.
        var bumpers = Box(0, -0.05f, 0.65f, 0.26f, 0.08f).Row(2, new(0, 0.84f, 0));
        return new(
            Short,
            Plate(Short, corner: 0.09f).Blend(0.035f, aerial, bumpers),
            Windows: [Box(0.07f, 0.35f, 0.34f, 0.15f, 0.04f)],
            Lenses: [new(0.155f, 0.35f, 0.06f)],
            Flash: new(-0.02f, 0.35f),
            Engraving: Line(new(-0.11f, -0.48f), new(0.11f, -0.48f), Groove * 1.3f).Row(3, new(0, 0.036f, 0)),
            Metal: "#38B8A6");
    }

    /// <summary>
    /// The eyes are two entries in Windows instead of one mirrored figure, because a trace would go
    /// round only one of them. Each window shares its centre with the bulge around it, leaving a
    /// rim of 0.064 before blending.
    /// </summary>
    private static PhoneDesign Froggy() => new(
        Short,
        Plate(Short, corner: 0.16f).Blend(0.05f, Dot(0.165f, 0.51f, 0.138f).Mirrored()),
        Windows: [Dot(0.165f, 0.51f, 0.074f), Dot(-0.165f, 0.51f, 0.074f)],
        Lenses: [new(0.16f, 0.507f, 0.052f), new(-0.16f, 0.507f, 0.052f)],
        Flash: null,
        Engraving: Bow(new(0.13f, 0.35f), new(0, 0.24f), new(-0.13f, 0.35f), Groove * 1.3f)
            + Dot(0.025f, 0.39f, 0.009f).Mirrored(),
        Metal: "#DFF7D0");

    private static PhoneDesign Prism()
    {
        const float Rounding = 0.04f;
        Vector2[] half = [new(0.26f, -0.46f), new(0.26f, 0.46f), new(0.16f, 0.56f), new(-0.16f, 0.56f)];
        // Negating the four corners turns them half round, which completes an octagon in the same
        // winding order. Inflating it by 0.04 rounds the corners and brings the sides out to 0.3
        // and 0.6, the edges of Tall.
        var gem = Outline.Polygon([.. half, .. half.Select(corner => -corner)]);
        var facets = Line(new(0.2f, -0.44f), new(0, -0.27f), Groove) + Line(new(0.12f, -0.53f), new(0, -0.27f), Groove);
        return new(
            Tall.Grown(-0.02f),
            Shape.Extrude(gem, depth: 10).Inflated(Rounding),
            Windows: [Box(0, 0.41f, 0.44f, 0.135f, 0.045f)],
            Lenses: [new(0.15f, 0.41f, 0.048f), new(0.04f, 0.41f, 0.048f), new(-0.06f, 0.41f, 0.034f)],
            Flash: new(-0.155f, 0.41f),
            Engraving: facets.Mirrored(),
            Metal: "#F0B93A");
    }
}
