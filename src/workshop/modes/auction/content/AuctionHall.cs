namespace CaseWorkshop.Modes;

/// <summary>
/// The hall as the auctioneer sees it, looking along -z: the case on its stand, a rug for the buyer at the origin, and two
/// rows of bidders before a curtain.
/// </summary>
internal static partial class AuctionHall
{
    private const float CurtainZ = -3.4f, RiserHeight = 0.45f, StandZ = 4.2f, StandHeight = 1.66f;

    /// <summary>
    /// How far from the middle a bidder who walks off ends up: out of the portrait picture, and the same for both rows, so
    /// that in a wider window one pair of folding screens hides them all there and the rest of the width is the hall's.
    /// </summary>
    private const float WayOut = 4.05f;

    /// <summary>The bubbles lie under the rest of the interface.</summary>
    private const int SpeechOrder = -1;

    private static readonly Color Gold = Accessories.Gold, Velvet = "#F2508A", Plum = "#7B55DB";

    /// <summary>Where each bidder stands, and where on the screen the tail of their bubble ends.</summary>
    private static readonly (Vector3 Place, Vector2 Speech)[] Places =
    [
        (new(-1.35f, 0, -0.9f), new(316, -436)),
        (new(1.35f, 0, -0.9f), new(-316, -436)),
        (new(-0.56f, RiserHeight, -2.2f), new(40, -380)),
        (new(0.56f, RiserHeight, -2.2f), new(-40, -380)),
    ];

    /// <summary>Builds the meshes ahead of the first auction. Safe on any thread.</summary>
    public static void Prepare() =>
        Array.ForEach([Room, Decorations, Stand, .. SideMeshes], (Func<Mesh> build) => Model.Once(build));

    [Resource(Auction_Scene.TemplatePath)]
    private static SceneObject Build()
    {
        var camera = new Camera { FieldOfView = 40, Near = 1, Order = 1, Sees = Layers.AllBut(Layers.UI), Background = Plum };
        var hall = new Auction_Scene
        {
            Camera = camera,
            m_PhoneCaseParent = new SceneObject("Case").Placed(0, StandHeight + 0.58f, 0).Scaled(0.82f),
            m_playersPos =
                [.. Places.Select(spot => new SceneObject("Place").Placed(spot.Place).Scaled(WayOut - MathF.Abs(spot.Place.X)))],
            m_Text = [.. Places.Select(_ => Widgets.Text(size: 34))],
            Particles = new SceneObject("Glints").With(Glints()).Placed(0, StandHeight + 0.55f, 0).Hidden(),
        };

        return new SceneObject().With(hall, new Light { Shade = new(0.62f, 0.5f, 0.74f) }).Holding(
        [
            new SceneObject("Camera").With(camera).Placed(0, 4.2f, 9.5f).Turned(15, 180, 0),
            Model.Of("Room", Room),
            Model.Of("Decorations", Decorations),
            .. Sides(),
            Model.Of("Stand", Stand).Placed(0, 0, StandZ).Holding(hall.m_PhoneCaseParent, hall.Particles),
            .. hall.m_playersPos,
            Widgets.Layer("Speech", SpeechOrder, hall.m_Text.Select(Bubble)),
        ]);
    }

    /// <summary>It grows from the tip of its tail, towards the middle of the screen.</summary>
    private static SceneObject Bubble(Label words, int place)
    {
        var tip = Places[place].Speech;
        var plate = Widgets.Picture(Plates.Bubble).Stretch().Owner.Scaled(tip.X < 0 ? 1 : -1, 1, 1);
        return new SceneObject("Bubble").Sized(296, 96 + Plates.TailHeight).Pivoted(new(tip.X < 0 ? 0.1f : 0.9f, 0))
            .At(Anchor.Top, tip.X, tip.Y).With(new PopIn { From = 0.1f }).Hidden()
            .Holding(plate, words.Stretch(new Edges(20, Plates.TailHeight + 12, 20, 12)));
    }

    private static Emitter Glints() => new()
    {
        Material = Specks.Sparkle,
        Rate = 9,
        Area = new(1.1f, 1.1f, 0.6f),
        Direction = Vector3.UnitY,
        Speed = (0.05f, 0.2f),
        Lifetime = (0.7f, 1.1f),
        Size = (0.06f, 0.15f),
        Spin = (-60, 60),
        SecondColor = "#FFE07A",
        SizeOverLife = Specks.InAndOut,
    };

    private static Mesh Room()
    {
        var floor = Meshes.Quad(9, 9, cells: 8).Turned(x: -90).At(0, -0.02f, 1)
            .Painted(point => Color.Lerp("#6444C2", "#A487F7", Num.Smooth(5, 0, point.Length())), gloss: 0.15f);
        var riser = Meshes.Extrude(Outline.RoundedRect(9, 2, 0.2f), RiserHeight, bevel: 0.08f).Turned(x: -90)
            .At(0, RiserHeight / 2 - 0.01f, CurtainZ + 0.75f).Painted(Theme.Paper, gloss: 0.2f);
        var trim = Meshes.Tube([new(-4.5f, 0.2f, CurtainZ + 1.75f), new(4.5f, 0.2f, CurtainZ + 1.75f)], 0.05f).Painted(Gold, 1);
        var rug = Meshes.Merge(Disc(1.62f, -0.015f, Gold), Disc(1.52f, -0.01f, Theme.Paper), Disc(1.36f, -0.005f, "#FF8FB6"));
        return Meshes.Merge(floor, riser, trim, rug.At(0, 0, 0.7f), Curtain());

        static Mesh Disc(float radius, float y, Color color) =>
            Meshes.Flat(Outline.Circle(radius, sides: 64)).Turned(x: -90).At(0, y, 0).Painted(color, gloss: 0.1f);
    }

    private static Mesh Curtain()
    {
        var fold = Fold();
        return Meshes.Merge(Enumerable.Range(-8, 17).Select(i => fold.At(i * 0.4f, 0, CurtainZ)));
    }

    /// <summary>One fold of velvet, 0.4 wide where it hangs beside the next.</summary>
    private static Mesh Fold() =>
        Meshes.Lathe(Enumerable.Range(0, 7).Select(y => new Vector2(0.23f, y)), sides: 14).Scaled(1, 1, 0.7f)
            .Painted(point => Color.Lerp(Velvet.Lighter(0.25f), "#B52E78", Num.Smooth(1.5f, 5.5f, point.Y)), gloss: 0.2f);

    private static Mesh Decorations()
    {
        var swagMesh = Model.Once(Swag);
        var swags = Enumerable.Range(-2, 5).Select(i => swagMesh.At(i * 1.4f, 5.3f, CurtainZ + 0.3f));
        return Meshes.Merge([.. swags, Balloons().At(2.1f, RiserHeight, CurtainZ + 0.5f).Mirrored(), Rope().Mirrored()]);
    }

    private static Mesh Swag()
    {
        var swag = Shape.Ellipsoid(0.78f, 0.72f, 0.22f).Painted(Plum, 0.3f)
            + Shape.Ring(0.76f, 0.05f).Turned(x: 90).Scaled(1, 0.93f, 1).At(0, 0, 0.05f).Painted(Gold, 1)
            + Shape.Extrude(Outline.Star(0.16f).Rounded(0.02f), 0.08f, 0.035f).At(0.7f, -0.78f, 0.1f).Painted(Gold, 1);
        return swag.ToMesh(900, detail: 0.025f);
    }

    private static Mesh Balloons()
    {
        (Vector3 Place, Color Color)[] bunch =
            [(new(0.1f, 3.3f, 0), Gold), (new(-0.26f, 2.85f, 0.1f), Theme.Mint), (new(0.26f, 2.7f, 0.16f), Theme.Paper)];
        var balloon = Shape.Ellipsoid(0.28f, 0.33f, 0.28f).Blend(0.05f, Shape.Ball(0.045f).At(0, -0.36f, 0));
        return Meshes.Merge(bunch.Select(one => Meshes.Merge(
            balloon.Painted(one.Color, 1).ToMesh(360).At(one.Place),
            Meshes.Tube([Vector3.Zero, one.Place], 0.01f, sides: 5).Painted(Theme.Paper))));
    }

    private static Mesh Rope()
    {
        var post = Shape.Capsule(default, new(0, 0.8f, 0), 0.045f)
            .Blend(0.05f, Shape.Cylinder(0.18f, 0.08f, 0.035f).At(0, 0.03f, 0), Shape.Ball(0.1f).At(0, 0.88f, 0));
        var rope = Meshes.Tube(Meshes.Spline([new(0, 0.74f, 0), new(0.45f, 0.48f, -0.1f), new(1, 0.74f, -0.2f)]), 0.045f);
        return Meshes.Merge(post.Painted(Gold, 1).ToMesh(600), rope.Painted(Velvet, 0.3f)).At(1.15f, 0, 2.5f);
    }

    private static Mesh Stand()
    {
        var flutes = Shape.Capsule(new(0.29f, 0, 0), new(0.29f, StandHeight - 0.36f, 0), 0.04f).Around(12);
        var column = Shape.Cylinder(0.28f, StandHeight - 0.2f).At(0, (StandHeight - 0.2f) / 2, 0).Cut(flutes, 0.015f);
        var plate = Shape.Cylinder(0.46f, 0.09f, 0.04f).At(0, StandHeight - 0.13f, 0)
            + Shape.Ring(0.29f, 0.045f).At(0, StandHeight - 0.22f, 0);
        var cushion = Shape.Cylinder(0.39f, 0.12f, 0.06f).At(0, StandHeight - 0.06f, 0);
        return (column.Painted(Theme.Paper) + plate.Painted(Gold, 1) + cushion.Painted("#5B3FB8", 0.2f)).ToMesh(2600);
    }
}
