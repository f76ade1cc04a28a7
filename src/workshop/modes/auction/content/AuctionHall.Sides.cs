namespace CaseWorkshop.Modes;

/// <summary>
/// What only a wider window sees: the velvet wings that the bidders walk off behind, and the side walls, which run on
/// past the camera so that a window of any width meets them before it runs out of hall. None of it reaches into the
/// portrait picture. All of it holds still, so it is drawn whole only when the picture is made afresh.
/// </summary>
internal static partial class AuctionHall
{
    /// <summary>Half the width of the floor and of the riser, where the side walls stand.</summary>
    private const float HalfWidth = 4.5f;

    private const float WallHeight = 8, WallEnd = 11, DadoHeight = 1.1f, CorniceHeight = 5.3f;

    private static readonly Material Glowing = new Material("Toy").Set("_Glow", 0.35f);

    /// <summary>
    /// Where each wing hangs, and how far in from the wall it reaches: the front one hides the way out of the front row,
    /// the other that of the row on the riser.
    /// </summary>
    private static readonly (float Z, float Inner)[] WingPlaces = [(-0.3f, 3.3f), (-1.55f, 2.6f)];

    /// <summary>Along each side wall, from the front wing towards the camera and past it.</summary>
    private static readonly float[] Pilasters = [1.1f, 3.7f, 6.3f, 8.9f];

    private const float LampHeight = 3.1f;

    /// <summary>The right side's meshes, then the left's.</summary>
    private static readonly Func<Mesh>[] SideMeshes = [Wings, Walls, Lamps, LeftWings, LeftWalls, LeftLamps, Cornice];

    /// <summary>
    /// Each side is a model of its own, so that a portrait window, which sees neither, leaves them out whole. The walls are
    /// drawn after the rest, as only what shows between the wings and the bidders needs shading.
    /// </summary>
    private static IEnumerable<SceneObject> Sides() => [
        Model.Of("Wings", Wings), Shop.Behind(Model.Of("Walls", Walls)), Model.Of("Lamps", Lamps, Glowing),
        Model.Of("Wings", LeftWings), Shop.Behind(Model.Of("Walls", LeftWalls)), Model.Of("Lamps", LeftLamps, Glowing),
        Shop.Behind(Model.Of("Cornice", Cornice))];

    private static Mesh LeftWings() => Model.Once(Wings).Scaled(-1, 1, 1);

    private static Mesh LeftWalls() => Model.Once(Walls).Scaled(-1, 1, 1);

    private static Mesh LeftLamps() => Model.Once(Lamps).Scaled(-1, 1, 1);

    /// <summary>The wings of velvet, and the swags that run on along the top of the wall.</summary>
    private static Mesh Wings()
    {
        var fold = Fold();
        var wings = WingPlaces.SelectMany(wing => Enumerable.Range(0, (int)MathF.Ceiling((HalfWidth - wing.Inner) / 0.4f))
            .Select(i => fold.At(wing.Inner + 0.2f + i * 0.4f, 0, wing.Z)));
        var swag = Model.Once(Swag).Turned(y: -90);
        return Meshes.Merge([.. wings, .. Pilasters.SkipLast(1).Select(z => swag.At(HalfWidth - 0.3f, CorniceHeight, z + 1.3f))]);
    }

    private static Mesh Walls()
    {
        var length = WallEnd - CurtainZ;
        var middle = (WallEnd + CurtainZ) / 2;

        // Lit as if it faced the front, or the one turned away from the light would be murky.
        var wall = Meshes.Quad(length, WallHeight, cells: 8).Turned(y: -90).At(HalfWidth, WallHeight / 2, middle).Painted(
            point => Toward(Color.Lerp("#A98FFA", "#7552D6", Num.Smooth(DadoHeight, CorniceHeight + 0.5f, point.Y)), point),
            gloss: 0.1f);
        Array.Fill(wall.Normals!, new Vector3(-0.2f, 0, 1).Unit());

        var dado = Meshes.Extrude(Outline.RoundedRect(length, DadoHeight, 0.04f, 2), 0.12f, 0.04f, 2)
            .Turned(y: -90).At(HalfWidth - 0.06f, DadoHeight / 2, middle);
        var rail = Meshes.Tube(
            [new(HalfWidth - 0.12f, DadoHeight, CurtainZ), new(HalfWidth - 0.12f, DadoHeight, WallEnd)], 0.045f, sides: 8);

        var shaft = Meshes.Extrude(Outline.RoundedRect(0.44f, CorniceHeight - 0.5f, 0.1f, 3), 0.14f, 0.05f, 2)
            .At(0, (CorniceHeight - 0.5f) / 2, 0);
        var band = Meshes.Extrude(Outline.RoundedRect(0.58f, 0.14f, 0.05f, 3), 0.22f, 0.05f, 2);
        var cup = Meshes.Lathe([new(0, -0.1f), new(0.07f, -0.08f), new(0.13f, 0.02f), new(0.12f, 0.04f)], sides: 10)
            .At(0, LampHeight - 0.1f, 0.3f);
        Vector3[] bend = [new(0, LampHeight - 0.45f, 0.08f), new(0, LampHeight - 0.35f, 0.26f), new(0, LampHeight - 0.18f, 0.3f)];
        var arm = Meshes.Tube(Meshes.Spline(bend), 0.025f, sides: 6);
        var fittings = Meshes.Merge(band.At(0, CorniceHeight - 0.5f, 0), band.At(0, DadoHeight, 0), cup, arm);
        Mesh OnWall(Mesh mesh, float z) => mesh.Turned(y: -90).At(HalfWidth - 0.1f, 0, z);

        // Gold mouldings frame the wall between two pilasters, and between the front wing and the first.
        var spans = Pilasters.Zip(Pilasters.Skip(1).Append(WallEnd + 1.5f)).Prepend((WingPlaces[0].Z - 0.25f, Pilasters[0]));
        var gold = Meshes.Merge(
            [rail, .. Pilasters.Select(z => OnWall(fittings, z)), .. spans.Select(span => Frame(span.Item1, span.Item2))]);
        var paper = Meshes.Merge([dado, .. Pilasters.Select(z => OnWall(shaft, z))]);
        return Meshes.Merge(wall, gold.Painted(Gold, 1), paper.Painted(point => Toward(Theme.Paper, point), gloss: 0.2f));

        static Mesh Frame(float from, float to)
        {
            var (bottom, top, x, inset) = (DadoHeight + 0.45f, CorniceHeight - 1, HalfWidth - 0.02f, 0.55f);
            Vector3[] loop =
            [
                new(x, bottom, from + inset), new(x, top, from + inset), new(x, top, to - inset), new(x, bottom, to - inset),
                new(x, bottom, from + inset),
            ];
            return Meshes.Tube(loop, 0.03f, sides: 5);
        }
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
        var wall = Meshes.Quad(2 * HalfWidth, WallHeight - bottom, cells: 4).At(0, (WallHeight + bottom) / 2, CurtainZ - 0.3f)
            .Painted(point => Color.Lerp("#8E70EE", "#7552D6", Num.Smooth(6, WallHeight, point.Y)), gloss: 0.1f);
        var moulding = Meshes.Tube([new(-HalfWidth, 6.2f, CurtainZ), new(HalfWidth, 6.2f, CurtainZ)], 0.06f, sides: 8)
            .Painted(Gold, 1);
        return Meshes.Merge(wall, moulding);
    }

    /// <summary>The bulbs of the wall lamps, which take a glowing material of their own.</summary>
    private static Mesh Lamps()
    {
        var bulb = Meshes.Lathe(Enumerable.Range(0, 7).Select(i => new Vector2(0, -0.11f).Turned(30 * i)), sides: 10)
            .Scaled(1, 1.2f, 1).Painted("#FFE7A3", 1);
        return Meshes.Merge(Pilasters.Select(z => bulb.At(HalfWidth - 0.4f, LampHeight + 0.08f, z)));
    }
}
