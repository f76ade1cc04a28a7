/*
 * Builds the acrylic pouring tools in code: a paint bottle with its stream and blob, and a
 * spreader, all in one prefab. Tools assembles the scene objects and hands them to AcrylicTools,
 * while Pour makes the clip that drives them, finding them by their names. BottleAt is the
 * bottle's path, and Flow samples it too, so that the stream starts at the nozzle. The mesh
 * methods model each tool around the point that the clip moves.
 */
namespace CaseWorkshop.Crafting;

/// <summary>
/// The squeeze bottle with its pouring clip, and the spreader. The bottle is built upright, its nozzle at the origin.
/// </summary>
internal static class AcrylicToolModels
{
    public const string Path = "Prefabs/AcrylicTools";

    /// <summary>
    /// Heights are measured from the nozzle at 0, so tipping the bottle leaves its tip where
    /// BottleAt puts it. The body is 0.47 - 0.17 = 0.3 tall.
    /// </summary>
    private const float Radius = 0.1f, Shoulder = -0.17f, Base = -0.47f;

    /// <summary>The moments of the pouring clip. The stream starts with the pouring sound.</summary>
    private const float Arrived = 0.55f, Tipped = 1f, Flows = 1.1f, Lands = 1.25f, Dries = 1.95f, Poured = 2.1f, Gone = 2.6f;

    private static readonly Vector3 Nozzle = AcrylicShapes.PourPoint + new Vector3(-0.03f, 0.25f, 0.3f);
    private static readonly Vector3 PenRest = new(-0.2f, -0.33f, PenMove.Height);

    [Resource(Path)]
    private static SceneObject Tools()
    {
        var paint = Assets.Load<Material>(AcrylicTemplates.BottleMaterial);
        var bottle = new MeshView(Model.Once(BottleMesh), paint, Model.Toy);
        var (stream, blob) = (new MeshView(Model.Once(StreamMesh), paint), new MeshView(null, paint, AcrylicTemplates.Shadow));
        // One spreader glides in with the clip, and a second sits under the hidden PenMoveRoot.
        // The first ends at PenRest, where the second stands, so they can change places without a
        // jump.
        var (waitingPen, tip) = (Spreader().Named("BrushPen001"), new SceneObject("ShapeRayHit"));
        var pen = new SceneObject("PenMoveRoot").Placed(PenRest)
            .With(new PenMove(), new ToolLean()).Holding(Spreader(), tip).Hidden();
        var pouring = new SceneObject("Propylene_ani").With(new Animator(Pour())).Hidden().Holding(
            new SceneObject("Bottle").With(bottle, new DropShadow(ShadowLevel.Work)),
            new SceneObject("Stream").With(stream),
            new SceneObject("Blob").With(blob),
            waitingPen);

        return new SceneObject().Holding(pouring, pen).With(MakersInReach.Mark(Maker.Acrylic), new AcrylicTools
        {
            Propylene_ani = pouring,
            BottleColor = bottle,
            Stream = stream,
            SphereColor = blob,
            BrushPen001 = waitingPen,
            PenMoveRoot = pen,
            ShapeRayHit = tip,
        });
    }

    /// <summary>
    /// The length is chosen so that Poured falls at PouredShare of the clip. The blob grows with
    /// the square root of time, so its area rises evenly: at 1.45, a quarter of the way from 1.25
    /// to 2.05, it has half its final size. The added 1e-3 keeps that size above zero.
    /// </summary>
    private static Clip Pour() => new Clip(AcrylicTools.PourClip, Poured / AcrylicTools.PouredShare)
        .Position("Bottle", BottleAt)
        .Angles("Bottle",
            (0, 0, 0, 25), (Arrived, 0, 0, -8, Ease.OutCubic), (Tipped, 0, 0, -148), (Poured, 0, 0, -158), (Gone, 0, 0, -70))
        .Scale("Bottle",
            (Tipped, 1, 1, 1), (Flows + 0.3f, 0.86f, 1.03f, 1), (Dries, 0.8f, 1.04f, 1), (Poured + 0.1f, 1, 1, 1, Ease.OutBack))
        .Active("Bottle", 0, Gone - 0.06f)
        .Active("Stream", Flows, Poured)
        .Move("Stream", Flow)
        .Move("Blob", (blob, time) =>
            AcrylicTemplates.Swell(blob, new(MathF.Sqrt(Num.Fraction(Lands, Poured - 0.05f, time)) + 1e-3f)))
        .Position("BrushPen001", (Dries - 0.4f, PenRest + new Vector3(-0.8f, -0.3f, 0.3f)), (Poured, PenRest, Ease.OutCubic));

    /// <summary>It swoops in upright, tips over, circles while it pours, and flies off.</summary>
    private static Vector3 BottleAt(float time)
    {
        var arriving = new Vector3(-0.5f, -1.3f, 0.2f) * (1 - Ease.OutCubic.At(Num.Fraction(0, Arrived, time)));
        var upright = new Vector3(-0.12f, 0.12f, 0) * (1 - Num.Smooth(Arrived, Tipped, time));
        var leaving = new Vector3(-0.9f, 0.7f, 0.3f) * Ease.InQuad.At(Num.Fraction(Poured - 0.05f, Gone - 0.1f, time));
        // The sine is zero at Flows and at Poured and full halfway, at 1.6, so the circle opens
        // from nothing and closes again without a jump.
        var circling = new Vector2(0.025f, 0).Turned(900 * time) * float.SinPi(Num.Fraction(Flows, Poured, time));
        return Nozzle + arriving + upright + leaving + circling.WithZ(0);
    }

    /// <summary>Stretches the stream from the nozzle to the blob; in the end it lets go of the nozzle and sinks in.</summary>
    private static void Flow(SceneObject stream, float time)
    {
        // From Dries on the source is held still, so the stream doesn't follow the bottle as it
        // flies off.
        var (source, sinking) = (BottleAt(MathF.Min(time, Dries)), Num.Fraction(Dries, Poured, time));
        var from = Vector3.Lerp(source, AcrylicShapes.PourPoint, 0.9f * sinking);
        // The tip is halfway at 1.175 and lands at 1.25. It starts at 0.01 of the way, and the
        // tail stops at 0.9, so the ends never meet and the stream keeps a direction to turn to.
        var to = Vector3.Lerp(source, AcrylicShapes.PourPoint, MathF.Max(0.01f, Num.Fraction(Flows, Lands, time)));
        var girth = 1 + 0.08f * MathF.Sin(30 * time);
        stream.Placed(from).Scaled(girth, girth, Vector3.Distance(from, to)).LocalRotation =
            Turn.Between(Vector3.UnitZ, to - from);
    }

    /// <summary>One unit long along z, and thickest where it lands.</summary>
    private static Mesh StreamMesh() => Meshes.Lathe(
        [new(0, 0), new(0.012f, 0.005f), new(0.022f, 0.1f), new(0.025f, 0.35f), new(0.031f, 0.6f), new(0.042f, 0.92f), new(0, 1)],
        sides: 16)
        .Turned(x: 90);

    private static Mesh BottleMesh()
    {
        var body = Shape.Cylinder(Radius, Shoulder - Base, 0.045f).At(0, (Shoulder + Base) / 2, 0).Painted(Color.White, gloss: 1);
        var nozzle = Shape.Capsule(new(0, -0.012f, 0), new(0, -0.115f, 0), 0.014f, 0.038f).Painted("#F1EEFF", gloss: 1);
        var cap = Shape.Cylinder(0.06f, 0.062f, 0.014f).At(0, -0.145f, 0)
            .Cut(Shape.Capsule(new(0.064f, -0.125f, 0), new(0.064f, -0.165f, 0), 0.008f).Around(14), 0.003f)
            .Painted("#54407F", gloss: 0.8f);
        // Stretched along z to cut right through the label, which stands only 0.004 proud of the
        // body, so the paint shows through in the shape of the splat.
        var splat = Shape.Ball(0.034f)
            .Blend(0.012f, Shape.Ball(0.017f).At(0.038f, 0, 0).Around(5, Vector3.UnitZ)).Scaled(1, 1, 3);
        var label = Shape.Cylinder(Radius + 0.004f, 0.15f, 0.006f).At(0, -0.325f, 0).Cut(splat.At(0, -0.325f, Radius), 0.002f);

        var paint = body.ToMesh(1200);
        // Only height counts: v is 0 at the base, 0.5 at y = -0.32 and 1 at the shoulder.
        paint.Uvs = Array.ConvertAll(paint.Positions, point => new Vector2(0.5f, Num.Fraction(Base, Shoulder, point.Y)));
        // The body comes first because Tools lists the paint material first, and the trim second,
        // for Model.Toy.
        return Meshes.MergeAsParts(paint, (nozzle + cap + label.Painted(Theme.Paper)).ToMesh(3000));
    }

    private static SceneObject Spreader() => new SceneObject("Spreader")
        .With(new MeshView(Model.Once(SpreaderMesh), Model.Toy), new DropShadow(ShadowLevel.Work));

    /// <summary>A soft paddle on a handle. The middle of the paddle is at the origin.</summary>
    private static Mesh SpreaderMesh()
    {
        var paddle = Shape.Slab(0.15f, 0.13f, 0.03f, corner: 0.05f, rounding: 0.014f)
            .Blend(0.05f, Shape.Capsule(new(0, -0.04f, 0), new(0, -0.12f, 0.01f), 0.02f)).Painted(Theme.Paper, gloss: 0.9f);
        var ferrule = Shape.Cylinder(0.03f, 0.055f, 0.012f).At(0, -0.135f, 0.01f).Painted(Theme.Coin.Face, gloss: 1);
        var handle = Shape.Capsule(new(0, -0.17f, 0.01f), new(0, -0.42f, 0.01f), 0.025f, 0.04f)
            .Cut(Shape.Disc(0.014f, 0.2f).At(0, -0.415f, 0), 0.006f).Painted(Theme.Secondary.Face, gloss: 0.9f);
        // The turns come last and about the origin, so the handle leans while the middle of the
        // paddle stays put.
        return (paddle + ferrule + handle).ToMesh(2200).Turned(x: -20).Turned(z: -32);
    }
}
