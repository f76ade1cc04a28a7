/*
 * Draws the patterns as outlines on the case's face, with y up and x = 0 as the line that halves
 * are mirrored across. Each pattern lists its chambers in filling order, then its solid trim. A
 * chamber's InjectionColor is cast to the ColorIndex of the filling table, while trim takes any
 * colour. A pattern's place in All is its index for the models and the table, and StepInjection
 * singles out one pattern and chamber by number, so reordering changes more than the look.
 */
using static CaseWorkshop.Crafting.InjectionColor;

namespace CaseWorkshop.Crafting;

/// <summary>The seven patterns. Each fits a box of 0.5 by 0.66, which every phone has free below its camera.</summary>
internal static class InjectionDrawings
{
    /// <summary>The room between two chambers that meet, which their rims fill.</summary>
    private const float Gap = 0.016f;

    private static readonly Color Gold = "#FFC83D", Stem = "#3DBB6B", Plum = "#6F52D1";

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below the colours: above them,
    /// the trim would be drawn with colours not yet set.
    /// </summary>
    public static IReadOnlyList<InjectionPattern> All { get; } =
        [Hearts(), IceCream(), Butterfly(), Rocket(), Cherries(), Weather(), Paw()];

    private static Outline Disc(float x, float y, float radius) => Outline.Circle(radius, sides: 48).At(x, y);

    /// <summary>
    /// A positive angle turns counter-clockwise, so a negative one leans the top to the right.
    /// </summary>
    private static Outline Oval(float x, float y, float radiusX, float radiusY, float degrees) =>
        Outline.Ellipse(radiusX, radiusY, sides: 48).Turned(degrees).At(x, y);

    /// <summary>
    /// The length runs along y until the bar is turned, so 90 degrees lays it flat. The corner
    /// radius stays just under half the width, which makes the ends almost round.
    /// </summary>
    private static Outline Bar(float x, float y, float length, float width, float degrees) =>
        Outline.RoundedRect(width, length, width * 0.49f, cornerSteps: 4).Turned(degrees).At(x, y);

    private static (Outline, Color) Twinkle(float x, float y, float radius) =>
        (Outline.Star(radius, points: 4, waist: 0.45f).At(x, y), Gold);

    /// <summary>
    /// Cuts the front shape, grown by Gap, out of the back one, so the two follow each other's edge
    /// and never overlap.
    /// </summary>
    private static Outline Behind(this Outline back, Outline front) => back.Without(front.Offset(Gap));

    /// <summary>
    /// Mirrors across x = 0 and not across the shape's own middle, so place a shape before flipping
    /// it.
    /// </summary>
    private static Outline Flipped(this Outline half) => half.Scaled(-1, 1);

    private static InjectionPattern Hearts() => new(
        [
            (Outline.Heart(0.45f).At(0, -0.11f), Pink),
            (Outline.Heart(0.23f).Turned(-16).At(0.115f, 0.215f), Violet),
            (Outline.Heart(0.2f).Turned(18).At(-0.135f, 0.22f), Yellow),
        ],
        Twinkle(0.19f, -0.24f, 0.035f), Twinkle(-0.185f, -0.26f, 0.028f));

    private static InjectionPattern IceCream()
    {
        // The box spans y from -0.04 to 0.26 and cuts the scoop flat at -0.04; the three small
        // discs then hang below that edge as drips.
        var lower = Disc(0, 0.04f, 0.15f).Within(Outline.RoundedRect(1, 0.3f, 0.01f).At(0, 0.11f))
            .With(Disc(-0.115f, -0.025f, 0.058f)).With(Disc(0, -0.035f, 0.066f)).With(Disc(0.115f, -0.025f, 0.058f));
        var upper = Disc(0, 0.195f, 0.115f).With(Bar(0, 0.135f, 0.27f, 0.085f, 90));
        var cone = Outline.Polygon(new(-0.155f, -0.04f), new(0, -0.37f), new(0.155f, -0.04f));
        // Each part is cut only by the one above it. The upper scoop ends near y = 0.09 and the
        // cone starts at -0.04, so those two need no cut.
        return new(
            [(cone.Behind(lower), Orange), (lower.Behind(upper), Teal), (upper, Pink)],
            (Disc(-0.055f, 0.3f, 0.034f), "#FF3D57"), Twinkle(0.18f, -0.2f, 0.04f), Twinkle(-0.2f, 0.22f, 0.035f));
    }

    private static InjectionPattern Butterfly()
    {
        var wing = Oval(0.13f, 0.11f, 0.095f, 0.17f, -24);
        // Cut before it is flipped, so the mirrored tail keeps the same gap to the mirrored wing.
        var tail = Oval(0.112f, -0.15f, 0.082f, 0.135f, 22).Behind(wing);
        var feeler = Bar(0.022f, 0.2f, 0.14f, 0.012f, -14).With(Disc(0.04f, 0.275f, 0.016f));
        var body = Bar(0, -0.04f, 0.32f, 0.05f, 0).With(Disc(0, 0.125f, 0.036f)).With(feeler).With(feeler.Flipped());
        return new([(wing, Violet), (wing.Flipped(), Violet), (tail, Sky), (tail.Flipped(), Sky)], (body, Theme.Pink));
    }

    private static InjectionPattern Rocket()
    {
        var hull = Oval(0, 0.02f, 0.135f, 0.315f, 0);
        var body = hull.Within(Outline.RoundedRect(1, 0.33f, 0.01f).At(0, 0.005f));
        // The body's box ends at y = 0.005 + 0.165 = 0.17 and this one starts at 0.336 - 0.15 =
        // 0.186, which leaves exactly Gap between two pieces of one hull.
        var nose = hull.Within(Outline.RoundedRect(1, 0.3f, 0.01f).At(0, 0.32f + Gap));
        var flame = Outline.Svg("M0 0H80C92 40 62 66 40 96C18 66-12 40 0 0Z", 0.17f).At(0, -0.26f);
        // The inner edge at x = 0.1 starts inside the body, so the cut gives the fin the hull's
        // curve.
        var fin = Outline.Polygon(new(0.1f, 0), new(0.1f, -0.15f), new(0.23f, -0.24f), new(0.22f, -0.08f))
            .Behind(body).Rounded(0.012f);
        // The body must stay second, because StepInjection gives longer-lived drops to chamber 1
        // of pattern 3.
        return new(
            [(nose, Red), (body, Sky), (flame, Orange)],
            (fin, Theme.Pink), (fin.Flipped(), Theme.Pink), (Disc(0, 0.05f, 0.058f).Without(Disc(0, 0.05f, 0.04f)), Gold),
            Twinkle(0.2f, 0.24f, 0.04f), Twinkle(-0.2f, 0.15f, 0.03f));
    }

    private static InjectionPattern Cherries()
    {
        var front = Disc(0.1f, -0.175f, 0.135f);
        var leaf = Outline.Svg("M0 50C20 0 80-10 120 10C100 70 40 80 0 50Z", 0.24f).At(-0.105f, 0.25f);
        // Both bars are placed by their middles so that their tops meet near (0.024, 0.24), where
        // the small disc covers the joint.
        var stalks = Bar(0.06f, 0.095f, 0.3f, 0.018f, 14).With(Bar(-0.05f, 0.125f, 0.27f, 0.018f, -32));
        return new(
            [(front, Red), (Disc(-0.12f, -0.105f, 0.12f).Behind(front), Pink), (leaf, Green)],
            (stalks.With(Disc(0.024f, 0.24f, 0.02f)), Stem), Twinkle(0.18f, 0.22f, 0.04f));
    }

    private static InjectionPattern Weather()
    {
        var cloud = Bar(0, -0.035f, 0.48f, 0.15f, 90).With(Disc(0.07f, 0.05f, 0.105f)).With(Disc(-0.075f, 0.02f, 0.08f));
        var drop = Outline.Svg("M40 0C56 30 80 50 80 76A40 40 0 0 1 0 76C0 50 24 30 40 0Z", 0.185f);
        // The angles come to -60, -20, 20, 60 and 100 degrees. Each ray is turned about the origin
        // while it stands 0.145 above it, and only then moved to the sun's middle; the other order
        // would swing it away from the sun.
        var rays = Enumerable.Range(0, 5).Select(i => 50 * i - 75f).Select(degrees =>
            (Bar(0, 0.145f, 0.04f, 0.018f, 0).Turned(degrees * 0.8f).At(-0.08f, 0.175f), Gold));
        return new(
            [
                (Disc(-0.08f, 0.175f, 0.108f).Behind(cloud), Yellow),
                (cloud, Sky),
                (drop.At(0.095f, -0.225f), Blue),
                (drop.At(-0.085f, -0.235f), Teal),
            ],
            [.. rays]);
    }

    private static InjectionPattern Paw()
    {
        // Growing and then shrinking by the same 0.06 fills the creases where the discs meet and
        // leaves the outer curves about where they were.
        var pad = Disc(0, -0.08f, 0.125f).With(Disc(0.1f, -0.19f, 0.105f)).With(Disc(-0.1f, -0.19f, 0.105f))
            .Offset(0.06f).Offset(-0.06f);
        var toe = Oval(0.165f, 0.1f, 0.07f, 0.1f, -20);
        return new(
            [(pad, Violet), (toe, Pink), (Oval(0, 0.2f, 0.076f, 0.11f, 0), Yellow), (toe.Flipped(), Teal)],
            (Outline.Heart(0.06f).At(0.18f, 0.28f), Theme.Pink), (Outline.Heart(0.05f).At(-0.18f, 0.28f), Plum));
    }
}
