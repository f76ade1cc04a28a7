namespace CaseWorkshop.Modes;

/// <summary>
/// What only a wider window sees: the stage's curtain carried on to a pilaster that frames it, a folding screen on each
/// side that the bidders walk off behind, and round the stage the rest of the hall, whose side walls run on past the camera
/// so that a window of any width meets them before it runs out of hall. None of it reaches into the portrait picture. All
/// of it holds still, so it is drawn whole only when the picture is made afresh.
/// </summary>
internal static partial class AuctionHall
{
    /// <summary>Half the width of the stage's floor and riser.</summary>
    private const float HalfWidth = 4.5f;

    /// <summary>
    /// Where the side walls stand: well clear of the screens, so that a wide window sees a hall round a stage as wide as the
    /// portrait one, not curtains drawn in on it.
    /// </summary>
    private const float WallX = 6.5f;

    private const float WallHeight = 8, WallEnd = 11, DadoHeight = 1.1f, CorniceHeight = 5.3f;

    /// <summary>
    /// How far the back wall runs on behind the side walls, which start in front of it: a ray that just passes a side
    /// wall's end would otherwise slip through the corner.
    /// </summary>
    private const float Overlap = 0.3f;

    /// <summary>
    /// Where the folding screen that hides the bidders who walk off stands: in front of both rows, so that one screen on
    /// each side hides the way out of both, and just outside the portrait picture at its depth. It stands no taller than
    /// it must to hide a bidder on the riser behind it, so that the hall shows over it and the stage reads as one end of a
    /// wide room rather than a picture hemmed in by drapes.
    /// </summary>
    private const float ScreenX = 3.68f, ScreenZ = -0.3f, ScreenHeight = 2.75f;

    /// <summary>One leaf of the screen, and how far its two outer leaves are folded back.</summary>
    private const float LeafWidth = 0.48f, LeafFold = 25;

    /// <summary>The pilaster that frames the stage's opening, just past the last fold of its curtain.</summary>
    private const float FrameX = 4.9f;

    /// <summary>
    /// Velvet of the swags' plum rather than the stage's pink, so that the screens read as the hall's furniture, not the
    /// curtain half drawn.
    /// </summary>
    private static readonly Color ScreenVelvet = "#A98BFF", ScreenShade = "#6A4BCB";

    private static readonly Material Glowing = new Material("Toy").Set("_Glow", 0.3f);

    /// <summary>
    /// A warm light on the wall round each lamp. It tints the wall towards the lamp's gold rather than adding to it, as
    /// light added to the violet wall would turn it pink. The glows never overlap, and nothing ever passes between one and
    /// the wall: a film, kept in the still picture with the solids.
    /// </summary>
    private static readonly Material LampLight = new("Unlit")
    {
        Blending = Blending.Alpha,
        IsFilm = true,
        TwoSided = true,
        Queue = Material.TransparentQueue - 100,
        Texture = Specks.Mist.Texture,
        Color = Color.Hex("#FFD58F").WithAlpha(0.6f),
    };

    /// <summary>The soft shadow at the foot of a screen, a film on the floor as the table's shadows are.</summary>
    private static readonly Material ScreenShadow = new("Unlit")
    {
        Blending = Blending.Alpha,
        IsFilm = true,
        Queue = Material.TransparentQueue - 100,
        Texture = Texture.White,
    };

    /// <summary>Along each side wall, from the back of the hall towards the camera and past it.</summary>
    private static readonly float[] Pilasters = [-1.5f, 1.1f, 3.7f, 6.3f, 8.9f];

    private const float LampHeight = 3.1f, LampGlowSize = 2.2f;

    /// <summary>The right side's meshes, then the left's.</summary>
    private static readonly Func<Mesh>[] SideMeshes =
        [Hangings, Walls, Lamps, Glows, LeftHangings, LeftWalls, LeftLamps, LeftGlows, ScreenShadows, Cornice];

    /// <summary>
    /// Each side is a model of its own, so that a portrait window, which sees neither, leaves them out whole. The walls are
    /// drawn after the rest, as only what shows round the screens and the bidders needs shading.
    /// </summary>
    private static IEnumerable<SceneObject> Sides() => [
        Model.Of("Hangings", Hangings), Shop.Behind(Model.Of("Walls", Walls)), Model.Of("Lamps", Lamps, Glowing),
        Model.Of("LampLight", Glows, LampLight),
        Model.Of("Hangings", LeftHangings), Shop.Behind(Model.Of("Walls", LeftWalls)), Model.Of("Lamps", LeftLamps, Glowing),
        Model.Of("LampLight", LeftGlows, LampLight),
        Model.Of("ScreenShadows", ScreenShadows, ScreenShadow), Shop.Behind(Model.Of("Cornice", Cornice))];

    private static Mesh LeftHangings() => Model.Once(Hangings).Scaled(-1, 1, 1);

    private static Mesh LeftWalls() => Model.Once(Walls).Scaled(-1, 1, 1);

    private static Mesh LeftLamps() => Model.Once(Lamps).Scaled(-1, 1, 1);

    private static Mesh LeftGlows() => Model.Once(Glows).Scaled(-1, 1, 1);

    /// <summary>
    /// The stage's own curtain carried on to the pilaster that frames it, where a wide window would otherwise find its end;
    /// the swags that run on along the top of the wall; and the folding screen.
    /// </summary>
    private static Mesh Hangings()
    {
        var fold = Fold();
        var curtain = Enumerable.Range(9, 3).Select(i => fold.At(i * 0.4f, 0, CurtainZ));
        var swag = Model.Once(Swag).Turned(y: -90);
        return Meshes.Merge(
        [
            .. curtain, .. Pilasters.SkipLast(1).Select(z => swag.At(WallX - 0.3f, CorniceHeight, z + 1.3f)),
            StageFrame(), FoldingScreen().At(ScreenX, 0, ScreenZ),
        ]);
    }

    /// <summary>A tall pilaster of paper and gold on the floor beside the riser, up to the line of the swags.</summary>
    private static Mesh StageFrame()
    {
        const float width = 0.5f, top = CorniceHeight + 0.3f;
        var shaft = Meshes.Extrude(Outline.RoundedRect(width, top, 0.12f, 3), 0.24f, 0.07f, 1).At(0, top / 2, 0);
        var band = Meshes.Extrude(Outline.RoundedRect(width + 0.14f, 0.16f, 0.06f, 3), 0.32f, 0.06f, 1);
        var gold = Meshes.Merge(band.At(0, 0.08f, 0), band.At(0, DadoHeight, 0), band.At(0, top - 0.3f, 0));
        return Meshes.Merge(shaft.Painted(Theme.Paper, gloss: 0.2f), gold.Painted(Gold, 1)).At(FrameX, 0, CurtainZ + 0.35f);
    }

    /// <summary>
    /// Three leaves of plum velvet in gold frames, the outer two folded back, each with a gold star and topped with a gold
    /// knob; it faces the camera from the floor, and the velvet darkens a little towards the top.
    /// </summary>
    private static Mesh FoldingScreen()
    {
        const float lift = 0.06f, height = ScreenHeight - lift;
        var frame = Meshes.Extrude(Outline.RoundedRect(LeafWidth, height, 0.16f, 4), 0.06f, 0.02f, 1).Painted(Gold, 1);
        var velvet = Meshes.Extrude(Outline.RoundedRect(LeafWidth - 0.09f, height - 0.09f, 0.12f, 4), 0.08f, 0.02f, 1)
            .Painted(point => Color.Lerp(ScreenVelvet, ScreenShade, Num.Smooth(-0.5f, height / 2, point.Y)), gloss: 0.25f);
        var knob = Meshes.Lathe(Enumerable.Range(0, 5).Select(i => new Vector2(0, -0.05f).Turned(45 * i)), sides: 8)
            .At(0, height / 2 + 0.05f, 0).Painted(Gold, 1);
        var star = Meshes.Extrude(Outline.Star(0.1f), 0.03f).At(0, height * 0.22f, 0.045f).Painted(Gold, 1);
        var leaf = Meshes.Merge(frame, velvet, knob, star).At(0, lift + height / 2, 0);

        // The outer leaves hinge on the middle one's edges and fold back from it.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(LeafFold));
        var (reach, back) = (cos * LeafWidth / 2, sin * LeafWidth / 2);
        return Meshes.Merge(
            leaf,
            leaf.Turned(y: LeafFold).At(LeafWidth / 2 + reach, 0, -back),
            leaf.Turned(y: -LeafFold).At(-LeafWidth / 2 - reach, 0, -back));
    }

    /// <summary>A soft blot under each screen, both sides in one mesh.</summary>
    private static Mesh ScreenShadows()
    {
        var blot = Model.Once(() => ShadowBlot(LeafWidth * 2.6f, 0.3f));
        return Meshes.Merge(blot.At(-ScreenX, -0.015f, ScreenZ - 0.08f), blot.At(ScreenX, -0.015f, ScreenZ - 0.08f));
    }

    /// <summary>Rings of falling ink round a rounded footprint, lying flat; the soft edge reaches out by half its depth.</summary>
    private static Mesh ShadowBlot(float width, float depth)
    {
        const int Rings = 5;
        const float Strength = 0.5f;
        var reach = depth * 0.9f;
        Vector3[] Ring(float outward) =>
            Outline.RoundedRect(width + 2 * outward, depth + 2 * outward, depth / 2 + outward, 4).Ring(0);
        Vector3[][] rings = [.. Enumerable.Range(0, Rings).Select(i => Ring(float.Lerp(reach, -depth * 0.4f, i / (Rings - 1f))))];
        var mesh = Meshes.Loft([.. rings, new Vector3[rings[0].Length]]);
        var perRing = rings[0].Length + 1;
        mesh.Colors = [.. mesh.Positions.Select((_, i) =>
            Theme.Ink.WithAlpha(Strength * MathF.Pow(Num.Smooth(0, Rings - 1, i / perRing), 1.6f)))];
        return mesh.Turned(x: -90);
    }

    private static Mesh Walls()
    {
        var length = WallEnd - CurtainZ;
        var middle = (WallEnd + CurtainZ) / 2;

        // Lit as if it faced the front, or the one turned away from the light would be murky.
        var wall = Meshes.Quad(length, WallHeight, cells: 8).Turned(y: -90).At(WallX, WallHeight / 2, middle).Painted(
            point => Toward(Color.Lerp("#A98FFA", "#7552D6", Num.Smooth(DadoHeight, CorniceHeight + 0.5f, point.Y)), point),
            gloss: 0.1f);
        Array.Fill(wall.Normals!, new Vector3(-0.2f, 0, 1).Unit());

        var dado = Meshes.Extrude(Outline.RoundedRect(length, DadoHeight, 0.04f, 2), 0.12f, 0.04f, 2)
            .Turned(y: -90).At(WallX - 0.06f, DadoHeight / 2, middle);
        var rail = Meshes.Tube(
            [new(WallX - 0.12f, DadoHeight, CurtainZ), new(WallX - 0.12f, DadoHeight, WallEnd)], 0.045f, sides: 8);

        var shaft = Meshes.Extrude(Outline.RoundedRect(0.44f, CorniceHeight - 0.5f, 0.1f, 3), 0.14f, 0.05f, 2)
            .At(0, (CorniceHeight - 0.5f) / 2, 0);
        var band = Meshes.Extrude(Outline.RoundedRect(0.58f, 0.14f, 0.05f, 3), 0.22f, 0.05f, 2);
        var cup = Meshes.Lathe([new(0, -0.1f), new(0.07f, -0.08f), new(0.13f, 0.02f), new(0.12f, 0.04f)], sides: 10)
            .At(0, LampHeight - 0.1f, 0.3f);
        Vector3[] bend = [new(0, LampHeight - 0.45f, 0.08f), new(0, LampHeight - 0.35f, 0.26f), new(0, LampHeight - 0.18f, 0.3f)];
        var arm = Meshes.Tube(Meshes.Spline(bend), 0.025f, sides: 6);
        var fittings = Meshes.Merge(band.At(0, CorniceHeight - 0.5f, 0), band.At(0, DadoHeight, 0), cup, arm);
        Mesh OnWall(Mesh mesh, float z) => mesh.Turned(y: -90).At(WallX - 0.1f, 0, z);

        // Gold mouldings frame the wall between two pilasters, and between the back of the hall and the first.
        var spans = Pilasters.Zip(Pilasters.Skip(1).Append(WallEnd + 1.5f)).Prepend((CurtainZ - 0.2f, Pilasters[0]));
        var gold = Meshes.Merge(
            [rail, .. Pilasters.Select(z => OnWall(fittings, z)), .. spans.Select(span => Frame(span.Item1, span.Item2))]);
        var paper = Meshes.Merge([dado, .. Pilasters.Select(z => OnWall(shaft, z))]);
        return Meshes.Merge(wall, BackWall(), gold.Painted(Gold, 1), paper.Painted(point => Toward(Theme.Paper, point), gloss: 0.2f));

        static Mesh Frame(float from, float to)
        {
            var (bottom, top, x, inset) = (DadoHeight + 0.45f, CorniceHeight - 1, WallX - 0.02f, 0.55f);
            Vector3[] loop =
            [
                new(x, bottom, from + inset), new(x, top, from + inset), new(x, top, to - inset), new(x, bottom, to - inset),
                new(x, bottom, from + inset),
            ];
            return Meshes.Tube(loop, 0.03f, sides: 5);
        }
    }

    /// <summary>
    /// The floor between the stage's and the wall, in the colour that the stage's floor has reached at its edge, and the
    /// back wall beside the stage, which a wide window sees past its frame.
    /// </summary>
    private static Mesh BackWall()
    {
        const float from = HalfWidth - 0.3f, to = WallX + Overlap;
        var back = Meshes.Quad(to - from, CorniceHeight + 0.6f, cells: 2)
            .At((to + from) / 2, (CorniceHeight + 0.6f) / 2, CurtainZ - 0.3f)
            .Painted(point => Color.Lerp("#9B80F6", "#7552D6", Num.Smooth(DadoHeight, CorniceHeight, point.Y)), gloss: 0.1f);
        var floor = Meshes.Quad(WallX - HalfWidth, 9, cells: 8).Turned(x: -90).At((WallX + HalfWidth) / 2, -0.02f, 1)
            .Painted(point => Color.Lerp("#6444C2", "#A487F7", Num.Smooth(5, 0, point.Length())), gloss: 0.15f);
        return Meshes.Merge(back, floor);
    }

    /// <summary>
    /// Tints the walls towards plum nearer the camera, as the light of the stage falls off, so that their near ends, seen
    /// largest at the window's edges, do not outshine the bidders.
    /// </summary>
    private static Color Toward(Color color, Vector3 point) => Color.Lerp(color, Plum, 0.5f * Num.Smooth(0, 7, point.Z));

    /// <summary>
    /// The back wall above the curtain, which a window taller than the portrait one sees over the swags, with a gold
    /// moulding along it. It starts above what the portrait window sees there, so that one leaves it out.
    /// </summary>
    private static Mesh Cornice()
    {
        const float bottom = 5.6f;
        var wall = Meshes.Quad(2 * (WallX + Overlap), WallHeight - bottom, cells: 4).At(0, (WallHeight + bottom) / 2, CurtainZ - 0.3f)
            .Painted(point => Color.Lerp("#8E70EE", "#7552D6", Num.Smooth(6, WallHeight, point.Y)), gloss: 0.1f);
        var moulding = Meshes.Tube([new(-WallX, 6.2f, CurtainZ), new(WallX, 6.2f, CurtainZ)], 0.06f, sides: 8)
            .Painted(Gold, 1);
        return Meshes.Merge(wall, moulding);
    }

    private static Vector3 BulbAt(float z) => new(WallX - 0.4f, LampHeight + 0.08f, z);

    /// <summary>
    /// The bulbs of the wall lamps, which take a glowing material of their own: amber, paler towards the top, so that they
    /// read as lit and not as white.
    /// </summary>
    private static Mesh Lamps()
    {
        var bulb = Meshes.Lathe(Enumerable.Range(0, 7).Select(i => new Vector2(0, -0.11f).Turned(30 * i)), sides: 10)
            .Scaled(1, 1.2f, 1).Painted(point => Color.Lerp("#F59A2E", "#FFD27A", Num.Smooth(-0.13f, 0.13f, point.Y)), 0.4f);
        return Meshes.Merge(Pilasters.Select(z => bulb.At(BulbAt(z))));
    }

    /// <summary>
    /// A soft warm light round each bulb, a little above it as a shaded lamp throws it. It lies just before the face of
    /// the pilaster that holds the lamp; seen along the wall, the step back to the wall beside it does not show.
    /// </summary>
    private static Mesh Glows()
    {
        var glow = Meshes.Quad(LampGlowSize, LampGlowSize * 1.25f).Turned(y: -90);
        return Meshes.Merge(Pilasters.Select(z => glow.At(WallX - 0.19f, LampHeight + 0.15f, z)));
    }
}
