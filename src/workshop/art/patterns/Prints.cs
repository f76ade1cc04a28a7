/*
 * Builds each print as SVG shapes on a square tile of 200 units and hands them to a Pattern
 * together with a ground colour. Shapes are painted in the order they are listed, so later ones
 * cover earlier ones. Pattern.Cover draws the whole motif nine times, shifted by one tile each
 * way, which is what completes a shape that crosses an edge. A line that runs across the tile must
 * therefore leave at the height or width where it came in. Planks, Night and Fans each serve two
 * prints that differ only in colours.
 */
using static CaseWorkshop.Art.Motifs;

namespace CaseWorkshop.Art;

/// <summary>Every pattern that a table, a wall or a floor can wear.</summary>
public static class Prints
{
    /// <summary>
    /// Terrazzo and RainbowTiles wrap their index by the length, but Clouds reads entries 0, 2 and
    /// 4 directly, so at least five colours must stay.
    /// </summary>
    private static readonly Color[] Candy = ["#FF8FB4", "#FFB06B", "#FFDA62", "#7FE0A4", "#7CD3F7", "#B49BFF"];
    private static readonly Color White = Color.White, Gold = "#FFC83D";

    public static Pattern Maple => Planks("#F9D6A6", "#EBB884", "#D29B6E");

    public static Pattern Walnut => Planks("#A86B4C", "#8A5240", "#683A3A");

    /// <summary>
    /// Two dots in each of four rows 50 apart, with odd rows shifted by 50. For i = 3 that gives x
    /// = 100 + 50 and y = 50.
    /// </summary>
    public static Pattern MintDots => new(
        "#8FE3CE", Repeat(8, i => Dot(i % 2 * 100 + i / 2 % 2 * 50, i / 2 * 50, 15, White)));

    /// <summary>
    /// The ends at 300 and 350 lie outside the tile on purpose: the shifted copies bring those
    /// parts of the stripes back in at the left.
    /// </summary>
    public static Pattern CandyStripes => new(
        "#FFF6EA", Line("M0 0L200 200M100 0L300 200", 34, "#FF8FB4"), Line("M50 0L250 200M150 0L350 200", 6, "#7FD8C8"));

    /// <summary>
    /// The bands are 40 percent opaque (hex 66), so a crossing, painted twice, comes to 64 percent
    /// and gives the darker check.
    /// </summary>
    public static Pattern Gingham => new(
        "#F7FCFF", Repeat(3, i => Block(i * 200 / 3f, 0, 33.3f, 200, "#4FB4F066")
            + Block(0, i * 200 / 3f, 200, 33.3f, "#4FB4F066")));

    /// <summary>
    /// Stepping by 5 through six colours visits them all before one repeats: 0, 5, 4, 3, 2, 1. The
    /// sizes run from 9 to 18.
    /// </summary>
    public static Pattern Terrazzo => new(
        "#FFF3E6",
        Strewn(5, 2, (i, x, y) => Dot(x, y, 2.5f, "#C9B8D6")),
        Strewn(4, 1, (i, x, y) => Chip(x, y, 9 + i * 7 % 10, Candy[i * 5 % Candy.Length], i * 67)));

    /// <summary>
    /// Each vein ends where its copy begins: 40 and 150 at the sides, 30 and 140 at top and bottom.
    /// The gold branches likewise meet at x = 100.
    /// </summary>
    public static Pattern PinkMarble => new(
        "#FFD3E0",
        Line("M0 40C50 10 60 90 110 70S160 64 200 40M0 150C40 130 70 190 120 160S170 165 200 150", 30, "#FFE6EE"),
        Line("M30 0C50 50 0 70 50 120S10 150 30 200M140 0C155 40 190 70 150 110S125 160 140 200", 5, "#F7A8C4"),
        Line("M0 100L32 88L58 104L96 96L128 124L170 112L200 100M96 96L110 52L92 24L100 0M128 124L112 168L100 200", 2.4f,
            "#E9A93A"));

    /// <summary>
    /// The foam retraces only the upper and lower edge of the water. Stroking the closed shape
    /// instead would draw white lines down the tile's sides.
    /// </summary>
    public static Pattern Beach => new(
        "#FFE3A8",
        Strewn(5, 3, (i, x, y) => Dot(x, y, 1.6f, "#E3B572")),
        Fill("M0 20Q25 0 50 20T100 20T150 20T200 20V84Q175 104 150 84T100 84T50 84T0 84Z", "#5FD0EE"),
        Line("M0 20Q25 0 50 20T100 20T150 20T200 20M200 84Q175 104 150 84T100 84T50 84T0 84", 8, White),
        Line("M26 50q10 -8 20 0t20 0M126 58q10 -8 20 0t20 0", 3.5f, "#C4F3FF"),
        Star(46, 146, 24, "#FF7F6B", 14), Dot(46, 146, 3.5f, "#FFE0C9"),
        Fill("M146 168L122 142A26 26 0 0 1 170 142Z", "#FF9EC2"),
        Line("M146 164L134 136M146 164V130M146 164L158 136", 2.4f, White));

    /// <summary>
    /// The extra i / 6 moves the colours on by one in each row, so they run in diagonals. Six
    /// colours on six columns and rows keep the diagonals whole across the seam.
    /// </summary>
    public static Pattern RainbowTiles => new(White, Repeat(36, i =>
        Block(i % 6 * 200 / 6f + 1.5f, i / 6 * 200 / 6f + 1.5f, 30.3f, 30.3f, Candy[(i + i / 6) % Candy.Length], corner: 7)));

    /// <summary>
    /// Each arc starts 7 further in with a radius 7 smaller, the width of the line, so the three
    /// touch and share the centre x = 64. The clouds come after them to lie over their feet.
    /// </summary>
    public static Pattern Clouds => new(
        "#9CD9FB",
        Repeat(3, i => Line($"M{26 + 7 * i} 62a{38 - 7 * i} {38 - 7 * i} 0 0 1 {76 - 14 * i} 0", 7, Candy[2 * i])),
        Cloud(30, 64, 26, White), Cloud(98, 64, 26, White), Cloud(150, 150, 44, White),
        Glint(166, 48, 9, "#FFF3B0"), Glint(48, 148, 11, "#FFF3B0"), Dot(84, 176, 3, White), Dot(130, 96, 3, White));

    public static Pattern Galaxy => Night("#40318A", "#5740A8");

    public static Pattern GoldLeaf => Fans("#F7BC3C", "#FFDF7E", "#D98A1E");

    public static Pattern PeachDaisies => new(
        "#FFD5B0",
        Leaf(74, 66, 13, "#8FD6A0", 120), Leaf(126, 166, 13, "#8FD6A0", 60), Leaf(28, 68, 11, "#8FD6A0", 40),
        Daisy(50, 48, 24, White, Gold), Daisy(150, 148, 24, White, Gold),
        Daisy(150, 48, 11, "#FF9DB8", White), Daisy(50, 148, 11, "#FF9DB8", White));

    /// <summary>
    /// The diagonals cross at the corner and the middle, where the gold dots cover the crossings.
    /// The hearts sit in the diamonds between.
    /// </summary>
    public static Pattern LilacHearts => new(
        "#D3C0FF",
        Line("M0 0L200 200M200 0L0 200", 5, "#F3ECFF"), Dot(0, 0, 8, Gold), Dot(100, 100, 8, Gold),
        Heart(100, 2, 26, "#FF8FBC"), Heart(0, 102, 26, White));

    public static Pattern StarryNight => Night("#7563D6", "#8674E2");

    public static Pattern RoseAndGold => Fans("#FFC2D4", "#FFE9EE", "#F2B134");

    /// <summary>
    /// The large discs are about 141 apart and their radii add up to 136, which leaves a narrow
    /// joint of ground between them.
    /// </summary>
    public static Pattern SeaMosaic => new(
        "#F4FFFC",
        Dot(0, 0, 68, "#7FDCCB"), Dot(100, 100, 68, "#8CD5F7"), Glint(0, 0, 42, White), Daisy(100, 100, 34, White, Gold),
        Dot(100, 0, 13, Candy[0]), Dot(0, 100, 13, Candy[0]));

    /// <summary>
    /// The floor that comes with the shop: glazed cream and pink tiles, shaded at their lower edges, with a mint inlay
    /// where four meet.
    /// </summary>
    public static Pattern CreamTiles => new(
        "#E9CBD3",
        Repeat(4, i =>
        {
            // For i = 0 to 3 the test gives cream, pink, pink, cream, which is a checkerboard on
            // two columns.
            var (x, y, pink) = (i % 2 * 100 + 3, i / 2 * 100 + 3, i % 3 != 0);
            // The lighter block shares its top left corner with the darker one but is 4 smaller,
            // so the shade shows at the right and below.
            return Block(x, y, 94, 94, pink ? "#F4BCCB" : "#EFD8C4", corner: 13)
                + Block(x, y, 90, 90, pink ? "#FFD9E0" : "#FFF6EA", corner: 12)
                + Block(x + 12, y + 11, 38, 9, "#FFFFFF99", corner: 4.5f) + Dot(x + 16, y + 30, 4.5f, "#FFFFFF80");
        }),
        Repeat(4, i => Dot(i % 2 * 100, i / 2 * 100, 12, "#A6E6DC") + Dot(i % 2 * 100 - 3, i / 2 * 100 - 3, 4, "#FFFFFFB0")));

    public static Pattern PalaceTiles => new(
        "#FFF8F0",
        Fill("M100 0L200 100L100 200L0 100Z", "#B79DFF"), Line("M100 0L200 100L100 200L0 100Z", 7, Gold),
        Line("M100 34L166 100L100 166L34 100Z", 2.5f, "#E6DCFF"), Glint(100, 100, 32, "#FFE58F"),
        Daisy(0, 0, 26, Candy[0], Gold));

    private static Pattern Planks(Color light, Color dark, Color seam) => new(light, Repeat(3, i =>
    {
        // The joints fall at 30, 160 and 90, so no two neighbouring planks break at the same
        // height.
        var (x, joint) = (i * 200 / 3f, 30 + i * 130 % 200);
        // Opacity grows from 0 to 0.22 and 0.44, giving three shades from two colours. The long
        // grain ends at the x where it began, to meet its copy below.
        return Block(x, 0, 200 / 3f, 200, dark.WithAlpha(0.22f * i))
            + Line($"M{x + 18} 0q9 50 0 100t0 100M{x + 46} 0q-8 50 0 100t0 100M{x + 32} {joint + 24}q4 30 0 60", 2.6f, dark)
            + Line($"M{x} 0V200M{x} {joint}h66", 2.4f, seam);
    }));

    /// <summary>
    /// The ring is left open across the upper part of the planet, so it seems to pass behind. The
    /// moon is an arc of radius 22 closed by one of radius 18.
    /// </summary>
    private static Pattern Night(Color sky, Color haze) => new(
        sky,
        Line("M0 130C60 90 130 170 200 130", 56, haze),
        Strewn(5, 4, (i, x, y) => Dot(x, y, 1.2f + i % 3 * 0.6f, "#E9E0FF")),
        Dot(50, 52, 19, "#FF8FBC"), Line("M33 52C0 72 30 74 56 60S100 30 66 42", 4, "#FFE27A"),
        Fill("M158 128A22 22 0 1 0 176 160A18 18 0 0 1 158 128Z", "#FFE27A"),
        Star(150, 44, 11, "#FFE27A", 12), Star(52, 152, 9, "#8FE3FF", -16), Glint(102, 104, 11, White),
        Glint(104, 190, 7, White));

    /// <summary>Rows of scallops, each lying on the row above.</summary>
    private static Pattern Fans(Color ground, Color ribs, Color rim) => new(ground, Repeat(8, i =>
    {
        // Scallops are 100 apart, exactly the width of a rim of radius 50, and every other row is
        // shifted by half of that. Rows must run from the top down for the overlap to come out
        // right.
        var (x, y) = (i % 2 * 100 + i / 2 % 2 * 50, i / 2 * 50);
        return Line($"M{x} {y + 36}v-72M{x} {y + 26}q-3 -34 -19 -57M{x} {y + 26}q3 -34 19 -57", 4, ribs)
            + Line($"M{x - 50} {y}a50 50 0 0 1 100 0", 4.5f, rim);
    }));
}
