namespace CaseWorkshop.Art;

/// <summary>
/// What hangs on the back wall, which is z = 0 here: a lit doorway, shelves of cases and the awning. The doorway is a
/// way out: the wall is open within its frame, and the lit panel stands some way behind it, so that a customer can
/// walk in under the arch and off to the side behind the wall.
/// </summary>
internal static class ShopFittings
{
    /// <summary>How far behind the wall the lit panel of the doorway stands: whole tiles of the floor, which goes on to it.</summary>
    public const float DoorwayDepth = 2;

    /// <summary>Half the width of the opening, inside the frame.</summary>
    public const float DoorwayHalfWidth = ArchRadius - FrameInside;

    /// <summary>
    /// The radius of the arch's outline, which its frame straddles, and the height from which its curve springs: room for
    /// the widest hair and the tallest hat under it.
    /// </summary>
    public const float ArchRadius = 0.92f, ArchSpring = 2.2f;

    private const float FrameInside = 0.09f, FrameOutside = 0.03f;
    private const float ShelfCentre = 1.72f;
    private const float ShelfLength = 1.42f;
    private const float CaseSpacing = 0.33f;
    private const int CasesOnShelf = 4;
    private const float AwningHem = 3.62f;
    private const float ScallopWidth = 0.36f;

    private static readonly float[] ShelfHeights = [0.95f, 1.62f, 2.29f];
    private static readonly Color[] Candy = ["#FF6B9D", "#FFC83D", "#5BC8F5", "#9B7BFF", "#FF9457", "#4FD6A0", "#FF8FBC"];
    private static readonly Material Glowing = new Material("Toy").Set("_Glow", 0.3f);
    private static readonly Material Sunlit = new Material("Toy").Set("_Glow", 0.1f);

    /// <summary>A rough stand-in for all of it, to shade the wall with.</summary>
    public static Shape Bulk => Shape.Union(
    [
        Shape.Box(6, 0.7f, 0.9f).At(0, AwningHem + 0.3f, 0),
        Shape.Extrude(Arch(ArchRadius), 0.12f),
        .. ShelfHeights.Select(y => Shape.Box(ShelfLength, 0.08f, 0.56f).At(ShelfCentre, y, 0).Mirrored()),
    ]);

    public static SceneObject Build() => new SceneObject("Fittings").Holding(
        Model.Of("Arch", Alcove, Sunlit),
        Model.Of("Bulbs", Bulbs, Glowing),
        Model.Of("Shelves", Shelves),
        Model.Of("Awning", Awning, Sunlit));

    /// <summary>Whether a point of the back wall lies in the doorway's opening, or within a margin beyond its edge.</summary>
    public static bool InOpening(Vector2 point, float margin = 0) => Arch(DoorwayHalfWidth + margin).Contains(point);

    private static Outline Arch(float radius) =>
        Outline.RoundedRect(2 * radius, 2 * (ArchSpring + radius), radius, cornerSteps: 12);

    private static Mesh Alcove()
    {
        // Wider than the opening, so that no edge of it shows through from the counter, however wide the window.
        var panel = Meshes.Flat(Arch(ArchRadius + 0.3f)).At(0, 0, -DoorwayDepth)
            .Painted(point => Color.Lerp("#FF9FC0", "#FFEDB0", Num.Fraction(0.6f, 2.7f, point.Y)), gloss: 0);
        var frame = Meshes.Extrude(Arch(ArchRadius + FrameOutside).Without(Arch(DoorwayHalfWidth)), 0.18f, 0.045f, 2)
            .Painted(Color.White);

        // The skirting stops at the frame on each side of the threshold.
        var besideDoor = Shop.HalfWidth - ArchRadius - FrameOutside;
        var skirting = Meshes.Extrude(Outline.RoundedRect(besideDoor, 0.26f, 0.02f, 2), 0.1f, 0.02f)
            .At(ArchRadius + FrameOutside + (besideDoor / 2), 0.12f, 0).Mirrored();
        return Meshes.Merge(panel, frame, skirting.Painted(Color.White));
    }

    private static Mesh Bulbs()
    {
        var bulb = Meshes.Lathe(Enumerable.Range(0, 5).Select(i => new Vector2(0, -0.043f).Turned(45 * i)), sides: 8);
        var radius = ArchRadius - 0.045f;
        var curve = Enumerable.Range(0, 11).Select(i => new Vector2(radius, 0).Turned(18 * i) + new Vector2(0, ArchSpring));
        var posts = Enumerable.Range(2, 12).Select(i => new Vector2(i % 2 == 0 ? radius : -radius, ArchSpring - i / 2 * 0.26f));
        return Meshes.Merge(curve.Concat(posts).Select(place => bulb.At(place.WithZ(0.1f)))).Painted("#FFC23D", 1);
    }

    private static Mesh Shelves()
    {
        var board = Meshes.Extrude(Outline.RoundedRect(ShelfLength, 0.56f, 0.08f, 4), 0.07f, 0.03f, 2)
            .Turned(x: -90).Painted(Theme.Paper);
        var shelves = (from y in ShelfHeights from side in (int[])[1, -1] select new Vector3(side * ShelfCentre, y, 0)).ToArray();
        var cases = Enumerable.Range(0, shelves.Length * CasesOnShelf).Select(i => DisplayCase(i).Turned(x: -7)
            .At(shelves[i / CasesOnShelf] + new Vector3((i % CasesOnShelf - 1.5f) * CaseSpacing, 0.275f, 0.13f)));
        return Meshes.Merge([.. shelves.Select(place => board.At(place)), .. cases]);
    }

    private static Mesh DisplayCase(int number)
    {
        var color = Candy[number * 3 % Candy.Length];
        var fade = Color.Lerp(color, Color.White, number % 4 == 0 ? 0.5f : 0);
        var body = Meshes.Extrude(Outline.RoundedRect(0.25f, 0.48f, 0.055f, 3), 0.05f, 0.02f, 1)
            .Painted(point => Color.Lerp(fade, color, Num.Fraction(-0.24f, 0.24f, point.Y)), gloss: 0.6f);
        var camera = Meshes.Flat(Outline.RoundedRect(0.07f, 0.11f, 0.03f, 2))
            .At(0.06f, 0.155f, 0.027f).Painted(color * "#8A78B8");
        var motif = (number % 5) switch
        {
            0 => Outline.Heart(0.14f),
            1 => Outline.Star(0.085f),
            2 => new Outline(Enumerable.Range(0, 5).Select(i => Outline.Circle(0.027f, 10).At(0, 0.05f).Turned(72 * i).Points)),
            3 => Outline.Svg("M60 0L10 58H44L34 100L90 38H54Z", 0.19f),
            _ => Outline.Circle(0.075f, 20).Without(Outline.Circle(0.06f, 20).At(-0.04f, 0.025f)),
        };
        return Meshes.Merge(body, camera, Meshes.Flat(motif).At(0, -0.05f, 0.027f).Painted(Color.White));
    }

    private static Mesh Awning()
    {
        const int TipRings = 7;
        var radius = ScallopWidth / 2;
        var tip = Enumerable.Range(0, TipRings).Select(i => new Vector2(0, -radius).Turned(90f * i / (TipRings - 1)));
        var stripe = Meshes.Lathe([.. tip, new(radius, 0.2f), new(radius, 0.3f), new(radius, 0.85f)], sides: 12)
            .Bent(point => point.WithZ(point.Z * 0.45f + 0.5f - MathF.Max(point.Y - 0.22f, 0)))
            .At(0, AwningHem - 0.04f, 0);
        return Meshes.Merge(Enumerable.Range(-7, 15).Select(i =>
            stripe.At(i * ScallopWidth, 0, 0).Painted(i % 2 == 0 ? Theme.Pink : Theme.Paper, 0.3f)));
    }
}
