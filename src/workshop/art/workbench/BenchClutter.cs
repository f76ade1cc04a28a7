/*
 * Models the craft things round the mat out of simple solids and lays them out in one group. Build
 * lists each thing with its recipe, position and turn, and Lying wraps the recipe in a model with
 * a drop shadow. A recipe joins, cuts and paints its solids round its own origin, then lifts the
 * result along z before meshing it. Long things run along y, so their turn in the list starts from
 * upright.
 */
namespace CaseWorkshop.Art;

/// <summary>The craft things that lie round the mat and peek in at the edges of the screen. They rest on z = 0.</summary>
internal static class BenchClutter
{
    private static readonly Color Pink = "#FF6B9D", Gold = "#FFC83D", Sky = "#5BC8F5", Violet = "#9B7BFF", Cream = "#FFF6EA";
    private static readonly Color Steel = "#E4E2F5";

    public static SceneObject Build() => new SceneObject("Clutter").With(new ClutterRoom()).Holding(
        Lying("PinkTape", () => Tape(Pink), 0.63f, 1.03f, 0),
        Lying("Pot", () => PaintPot(Sky), -0.64f, 0.86f, 0),
        Lying("Brush", PaintBrush, -0.585f, 0.12f, -4),
        Lying("Pencil", Pencil, 0.575f, -0.16f, 5),
        Lying("Scissors", Scissors, 0.36f, -0.99f, 66),
        Lying("Tube", PaintTube, -0.1f, -0.97f, 100),
        Lying("VioletPot", () => PaintPot(Violet), -0.49f, -0.99f, 0),
        Lying("GoldTape", () => Tape(Gold), -0.84f, -0.52f, 0),
        Lying("Star", () => Charm(Outline.Star(0.06f).Rounded(0.01f), Gold), 0.6f, 0.52f, 14),
        Lying("Heart", () => Charm(Outline.Heart(0.095f), Pink), -0.575f, -0.5f, -20),
        Lying("SmallStar", () => Charm(Outline.Star(0.045f).Rounded(0.008f), Violet), 0.57f, -0.66f, -25),
        Lying("FarPot", () => PaintPot(Gold), 0.5f, 1.46f, 0));

    /// <summary>
    /// Places everything at z = 0 without looking at its thickness, so each recipe must do its own
    /// lifting, or the thing would sink into the surface.
    /// </summary>
    private static SceneObject Lying(string name, Func<Mesh> build, float x, float y, float degrees) =>
        Model.Of(name, build).With(new DropShadow()).Placed(x, y, 0).Turned(0, 0, degrees);

    private static Mesh Charm(Outline outline, Color color) =>
        Shape.Extrude(outline, 0.04f, rounding: 0.02f).At(0, 0, 0.03f).Painted(color, gloss: 0.9f).ToMesh(350);

    private static Mesh Tape(Color color)
    {
        // The dots sit at radius 0.112, about midway between the hole at 0.078 and the rim at
        // 0.145, and at z = 0.045, the top face of a roll 0.09 thick. They only colour the roll
        // where they touch it.
        var dots = Shape.Ball(0.014f).At(0.112f, 0, 0.045f).Around(10, Vector3.UnitZ);
        var roll = Shape.Disc(0.145f, 0.09f, rounding: 0.014f).Painted(color, gloss: 0.5f).Marked(dots, Cream);
        return roll.Cut(Shape.Disc(0.078f, 1).Painted(Cream), blend: 0.01f).At(0, 0, 0.045f).ToMesh(1300, detail: 0.005f);
    }

    private static Mesh PaintPot(Color color)
    {
        // The pot spans z from -0.06 to 0.06 and the cutter from -0.05 to 0.15, so the cut opens
        // the top and leaves a floor 0.01 thick.
        var pot = Shape.Disc(0.115f, 0.12f, rounding: 0.02f).Cut(Shape.Disc(0.09f, 0.2f).At(0, 0, 0.05f), blend: 0.015f);
        var swirl = Shape.Arc(new(0.035f, -0.02f, 0.028f), new(0.01f, 0.07f, 0.035f), new(-0.02f, 0, 0.05f), 0.018f, 0.012f);
        var drip = Shape.Capsule(new(0.06f, -0.05f, 0.047f), new(0.088f, -0.072f, 0.04f), 0.02f);
        // The paint's radius of 0.095 is wider than the hollow's 0.09, so it runs into the wall
        // and leaves no gap. Its flat top is at z = 0.03, half the way from the middle to the rim.
        // Painting comes after the blend so that swirl and drip take the same colour.
        var paint = Shape.Disc(0.095f, 0.05f).At(0, 0, 0.005f).Blend(0.025f, swirl, drip).Painted(color, gloss: 1);
        return (pot.Painted(Cream, gloss: 0.6f) + paint).At(0, 0, 0.06f).ToMesh(1100);
    }

    private static Mesh PaintBrush()
    {
        var handle = Shape.Capsule(new(0, -0.42f, 0), new(0, 0.08f, 0), 0.014f, 0.027f).Painted(Violet, gloss: 0.9f);
        var ferrule = Shape.Cylinder(0.028f, 0.11f, rounding: 0.008f).At(0, 0.13f, 0).Painted(Steel, gloss: 1);
        // The hair's rounded lower end reaches down to 0.215 - 0.034 = 0.181, just inside the
        // ferrule, which ends at 0.185. Moving either one can open a gap.
        var hair = Shape.Capsule(new(0, 0.215f, 0), new(0.006f, 0.31f, 0), 0.034f, 0.008f).Painted("#F5D9A8");
        return (handle + ferrule + hair.Marked(Shape.Above(0.235f), Pink, gloss: 1)).At(0, 0, 0.035f).ToMesh(800, detail: 0.005f);
    }

    private static Mesh Pencil()
    {
        var shaft = Shape.Cylinder(0.025f, 0.44f, rounding: 0.004f).Painted(Gold, gloss: 0.7f);
        // The cone spans y from 0.218 to 0.308 and so overlaps the shaft, which ends at 0.22. The
        // mark darkens what lies above 0.28, the last 0.028 of the tip.
        var point = Shape.Cone(0.024f, 0.004f, 0.09f).At(0, 0.263f, 0).Painted("#FBE3C0").Marked(Shape.Above(0.28f), "#54407F");
        var band = Shape.Cylinder(0.027f, 0.04f, rounding: 0.006f).At(0, -0.23f, 0).Painted(Steel, gloss: 1);
        var rubber = Shape.Cylinder(0.025f, 0.07f, rounding: 0.016f).At(0, -0.27f, 0).Painted(Pink, gloss: 0.2f);
        return (shaft + point + band + rubber).At(0, 0, 0.033f).ToMesh(700, detail: 0.005f);
    }

    private static Mesh Scissors()
    {
        var blade = Shape.Capsule(new(0, -0.03f, 0), new(0, 0.24f, 0), 0.03f, 0.012f).Scaled(1, 1, 0.45f)
            .Painted(Steel, gloss: 1);
        var loop = Shape.Ring(0.048f, 0.018f).Turned(x: 90).Scaled(1, 1.25f, 1).At(0.022f, -0.16f, 0);
        var grip = loop.Blend(0.02f, Shape.Capsule(new(0, -0.04f, 0), new(0.005f, -0.1f, 0), 0.021f)).Painted(Sky, gloss: 0.8f);
        var pivot = Shape.Ball(0.016f).At(0, 0.01f, 0.012f).Painted(Gold, gloss: 1);
        // One half is modelled upright, turned by 16 degrees and then mirrored, which makes the
        // two halves cross. The turn must come first, or the mirrored blades would coincide. The
        // pivot is added last because it already lies on the mirror line.
        return ((blade + grip).Turned(z: 16).Mirrored() + pivot).At(0, 0, 0.035f).ToMesh(1200, detail: 0.005f);
    }

    private static Mesh PaintTube()
    {
        // A round body blends into a thin, wide box at its lower end, like a flattened tube. The
        // marking box is far larger than the body in x and z, so only its height counts: it
        // colours a band from y = -0.045 to 0.045 all the way round.
        var body = Shape.Capsule(new(0, 0.06f, 0), new(0, -0.06f, 0), 0.046f, 0.03f)
            .Blend(0.05f, Shape.Box(0.12f, 0.03f, 0.016f, rounding: 0.007f).At(0, -0.115f, 0))
            .Painted(Cream, gloss: 0.8f)
            .Marked(Shape.Box(1, 0.09f, 1), Pink, gloss: 0.8f);
        var cap = Shape.Cylinder(0.03f, 0.055f, rounding: 0.01f).At(0, 0.125f, 0).Painted(Pink, gloss: 0.8f);
        return (body + cap).At(0, 0, 0.048f).ToMesh(700);
    }
}
