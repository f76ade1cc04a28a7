/*
 * Builds the templates of the three kinds of day tile, and the plates that the small one loads by
 * path. Each template fills a tile component with its parts and then holds those same parts in
 * drawing order, back to front, so a part has to appear in both lists to be seen and controlled.
 * The popups spawn these tiles into the places that CalendarScreens lays out, which takes its
 * measurements from the sizes here.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The days of the calendars.</summary>
internal static class CalendarTiles
{
    public static readonly Vector2 SmallDay = new(112, 122);
    public static readonly Vector2 CoinDay = new(188, 200);
    /// <summary>
    /// As wide as three coin days with the two gaps of 14 between them: 3 * 188 + 2 * 14 = 592.
    /// </summary>
    public static readonly Vector2 PrizeDay = new(592, 224);

    private const float Radius = 24;
    private const float LipHeight = 7;
    /// <summary>
    /// Shrinks whatever lies in the prize's holder. The gift picture is divided by it in advance,
    /// so it still comes out at 128 * 1.08, about 138.
    /// </summary>
    private const float PrizeZoom = 0.7f;

    private static readonly Tone Claimed = new("#A9EBBE", "#6CCB8C");
    private static readonly Tone Later = new("#EAE1FF", "#C8B8F2");
    private static readonly Tone Next = new("#FFDF70", "#F0A825");
    private static readonly Tone Prize = new("#C9EEFC", "#8CCDEA");
    /// <summary>
    /// Keeps washes, rays and frames on the face of a plate, clear of the lip along its bottom.
    /// </summary>
    private static readonly Edges AboveLip = new(0, LipHeight, 0, 0);

    [Resource(Item_Daily.TemplatePath)]
    private static SceneObject Small()
    {
        // Shares its path with the LaterPlate resource below, so the two have to change together.
        var plate = Picture(Item_Daily.LaterPlate).Stretch();
        var tile = new Item_Daily
        {
            Image_itembg = plate,
            Image_icon = PictureSlot(92, 78).At(4, 20),
            Text_day = Text(size: 20).Tinted(Theme.Ink.WithAlpha(0.6f)).Sized(32, 26).At(Anchor.TopLeft, 21, -18),
            Text_num = Amount(28).At(0, -33),
            Tran_mask = Tile(Claimed.Face.WithAlpha(0.6f), Radius).Stretch(AboveLip),
            Tran_ok = Picture(Icons.TickBadge, 54).At(4, 16).With(new PopIn()),
            Tran_starbg = Group(
                "Shine", Rays(130).At(4, 12), Glints(42, 38, 26), Frame(Color.White, Radius, 5).Stretch(AboveLip)),
        };
        // Swells to 1.25 within 0.15 seconds and is back at 1 by 0.5, so the tile ends at the size
        // it began with. With AutoPlay off it doesn't run when the tile appears.
        var hop = new Clip("claim", seconds: 0.5f).Scale("", (0, 1), (0.15f, 1.25f, Ease.OutQuad), (0.5f, 1, Ease.OutBack));
        return tile.Sized(SmallDay.X, SmallDay.Y).With(new ClipPlayer(hop) { AutoPlay = false })
            .Holding(plate, tile.Tran_starbg, tile.Image_icon, tile.Tran_mask, tile.Text_day, tile.Text_num, tile.Tran_ok);
    }

    [Resource(Item_7day.TemplatePath)]
    private static SceneObject Coins()
    {
        // Band has to come before Text_day, because it hands out the label that Text_day stores.
        var tile = new Item_7day
        {
            Image_todaybg = Band(out var title),
            Text_day = title,
            Image_coin = CoinPile().Sized(116, 90).At(0, 0),
            Text_num = Amount(36).At(0, -64),
            tran_Stars = Group("Stars", Picture(Icons.Glow, 150), Glints(62, 20, 28)),
            Image_signed = Picture(Plate(Claimed)).Stretch(),
            Image_signmask = Tile(Claimed.Face.WithAlpha(0.55f), Radius).Stretch(AboveLip),
            Image_ok = Picture(Icons.TickBadge, 84).At(0, 26).With(new PopIn()),
            Image_kuang = Highlight(),
        };
        // The claimed plate covers the later one, so showing or hiding it is enough to change the
        // tile's look. The mask lies over the coins but under the band, amount and tick, which
        // stay clear.
        return tile.Sized(CoinDay.X, CoinDay.Y).Holding(
            Picture(Plate(Later)).Stretch(), tile.Image_signed, tile.tran_Stars, tile.Image_coin, tile.Image_signmask,
            tile.Image_todaybg, tile.Text_num, tile.Image_ok, tile.Image_kuang);
    }

    [Resource(Item_day_7.TemplatePath)]
    private static SceneObject Last()
    {
        var tile = new Item_day_7
        {
            Image_title_bg = Band(out var title),
            Text_title = title,
            Text_reward = Text("txt_reward", 30).Tinted(Item_day_7.AnnouncementColor).Sized(300, 44).At(110, 4),
            Text_rewardname = Amount(42).Tinted(DayState.Plum).Sized(300, 60).At(110, -46),
            // Small enough that the largest of the calendars' prizes, a spray can or an acrylic at 1.8, stays on the tile.
            Tran_item = new SceneObject("Prize").Sized(0).At(-160, -22).Scaled(PrizeZoom).Holding(Picture(Icons.Gift, 128 * 1.08f / PrizeZoom)),
            Image_kuang = Highlight(),
        };
        // The rays are 460 across on a tile 224 high, so the mask trims them to the rounded face.
        // Rays, glints and prize share the centre (-160, -22) and have to move together.
        return tile.Sized(PrizeDay.X, PrizeDay.Y).Holding(
            Picture(Plate(Prize)).Stretch(),
            new Mask { CornerRadius = Radius }.Stretch(AboveLip).Holding(Rays(460).At(-160, -22)),
            Glints(84, 30, 36).Sized(0).At(-160, -22),
            tile.Image_title_bg,
            tile.Tran_item,
            tile.Text_reward,
            tile.Text_rewardname,
            tile.Image_kuang);
    }

    [Resource(Item_Daily.ClaimedPlate)]
    private static Sprite ClaimedPlate() => Plate(Claimed);

    [Resource(Item_Daily.LaterPlate)]
    private static Sprite LaterPlate() => Plate(Later);

    [Resource(Item_Daily.NextPlate)]
    private static Sprite NextPlate() => Plate(Next);

    /// <summary>
    /// The lip is the same rounded shape drawn 7 lower and then covered by the face, which leaves a
    /// strip at the bottom. The borders of 26, with 7 more below for the lip, enclose the corner
    /// radius of 24 and leave 4 in the middle each way; a larger radius needs larger borders.
    /// </summary>
    private static Sprite Plate(Tone tone) => Plates.Draw(56, 56 + LipHeight, new(26, 26 + LipHeight, 26, 26), $"""
        <rect y="{LipHeight}" width="56" height="56" rx="{Radius}" fill="{tone.Lip}"/>
        <rect width="56" height="56" rx="{Radius}" fill="{tone.Face}"/>
        """);

    private static Image Band(out Label title)
    {
        title = Amount(26).Stretch(4);
        return Tile(DayState.Plum, radius: 18).Named("Band").Across(Anchor.Top, 42, y: -9, margin: 9).Holding(title);
    }

    /// <summary>
    /// Reaches 4 beyond the tile on each side, and its radius grows by the same 4 so that its
    /// corners run parallel to the plate's.
    /// </summary>
    private static Image Highlight() => Frame(DayState.Gold, Radius + 4, width: 7).Stretch(-4);

    /// <summary>
    /// The box grows with the font: 28 gives about 101 by 39, which fits a small day's width of
    /// 112. Callers with longer text replace it by calling Sized or Stretch afterwards.
    /// </summary>
    private static Label Amount(float size) =>
        new Label { FontSize = size, Weight = FontWeight.ExtraBold }.Named("Amount").Sized(size * 3.6f, size * 1.4f);

    /// <summary>
    /// Sets a smaller sparkle across from the first: 84, 30 and 36 give one of 36 at (84, 30) and
    /// one of about 25 at (-84, -10).
    /// </summary>
    private static SceneObject Glints(float x, float y, float size) => new SceneObject("Glints").Sized(0).Holding(
        Picture(Icons.Sparkle, size).At(x, y).With(new Pulse { Growth = 0.4f }),
        Picture(Icons.Sparkle, size * 0.7f).At(-x, -y / 3).With(new Pulse { Growth = 0.5f, Seconds = 0.8f }));
}
