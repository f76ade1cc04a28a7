/*
 * Builds the three kinds of card in the hub's lists, each in a wide form and, when landscape is
 * true, a tall one. Themes registers Tournament, Duel and Completed by name. Each of them starts
 * from Card, makes its parts, sets them on the card with Put and then attaches the row component
 * that will fill them. The helpers hand labels back through out parameters, since the row
 * component needs the label itself while the card holds the tile around it.
 */
using static CaseWorkshop.Tournament.TourneyWidgets;

namespace CaseWorkshop.Tournament;

/// <summary>The cards of the hub's lists: wide ones in a column, or tall ones side by side.</summary>
public static class RowTemplates
{
    /// <summary>
    /// Wide cards share this width and get their height from the caller; tall ones share TallHeight
    /// and take their width from TourneyListView.
    /// </summary>
    private const float WideWidth = 1020;
    private const float TallHeight = 710;
    /// <summary>
    /// Starting 8 down, the band ends 198 below the card's top edge, so parts meant to clear it
    /// must start lower.
    /// </summary>
    private const float BandHeight = 190;

    /// <summary>An empty card. What is put on it is measured from the middle of its top edge.</summary>
    public static RowCard Card(bool landscape, float wideHeight)
    {
        var indent = landscape ? 140 : 200;
        var emblem = Widgets.Picture(Icons.Trophy, landscape ? 82 : 116).Tilted(8);
        // The disc sits in the indent left of the texts: in the wide form, 148 across and centred
        // at 102, it spans 28 to 176 of the 200.
        var disc = Widgets.Tile(Color.White, landscape ? 52 : 74).Sized(landscape ? 104 : 148).Holding(emblem)
            .At(Anchor.Left, indent / 2 + 2, 8);
        // The insets run left, bottom, right, top. Within the band's 190 the name takes 12 to 86
        // from the top and the description 90 to 170, so moving one needs a look at the other.
        var name = PlainHeading(landscape ? 44 : 60).Aligned(Anchor.Left).Stretch(new Edges(indent, 104, 16, 12));
        var description = Plain(landscape ? 27 : 34).Aligned(Anchor.TopLeft).Stretch(new Edges(indent, 20, 16, 90));
        name.Wraps = false;
        var band = new Image { Sprite = TourneyArt.Band }.Across(Anchor.Top, BandHeight, y: -8, margin: 8)
            .Holding(disc, name, description);
        return Widgets.Picture(Plates.Panel)
            .Sized(landscape ? TourneyListView.itemWidth : WideWidth, landscape ? TallHeight : wideHeight)
            .With(new PopIn { From = 0.9f }).Holding(band).Owner
            .Add(new RowCard { Band = band, Emblem = emblem, TourneyName = name, TourneyDesc = description });
    }

    /// <summary>Places something on a card, at one point of the wide form or another of the tall one.</summary>
    public static SceneObject Put(SceneObject thing, bool landscape, (float X, float Y) wide, (float X, float Y) tall) =>
        landscape ? thing.At(Anchor.Top, tall.X, -tall.Y) : thing.At(Anchor.Top, wide.X, -wide.Y);

    public static Button SideButton(Sprite icon, Tone tone, bool landscape) =>
        Widgets.IconButton(icon, tone, landscape ? 92 : 116);

    [ResourceSet]
    private static IEnumerable<Resource> Themes() =>
    [
        .. TourneyThemes.Of("TourneyItem", Tournament),
        .. TourneyThemes.Of("DuelTourneyItem", Duel),
        .. TourneyThemes.Of("CompTItem", Completed),
    ];

    private static SceneObject Tournament(bool landscape)
    {
        var card = Card(landscape, TourneyListView.TournamentHeight);
        var prize = new Button { PressedScale = 0.96f };
        Showpiece(TourneyArt.GemPile, "tourney_win", out var win, landscape).With(prize)
            .Holding(Widgets.IconButton(Icons.Gift, Theme.Secondary, 64).At(Anchor.TopRight, -22, -26).Owner.Named("Info"));
        var info = prize.Owner.Child("Info").Get<Button>();
        // The badge is a button of its own on top of the tile, so its clicks are passed on, and
        // the row need listen to the tile alone.
        info.Clicked += prize.Click;
        // Entry and rank take the same spot, and so do players and attempts. The row shows one of
        // each pair, depending on whether the player has joined.
        var entry = LeftStat(TourneyArt.Coin, "tourney_entry", out var fee, landscape);
        var rank = LeftStat(TourneyArt.Medal, "tourney_rank", out var position, landscape);
        var players = RightStat(TourneyArt.Friends, "tourney_players", out var count, landscape);
        var attempts = RightStat(TourneyArt.Ticket, "tourney_attempts", out var used, landscape);
        var more = SideButton(TourneyArt.Info, Theme.Secondary, landscape);
        var board = SideButton(TourneyArt.Podium, Theme.Video, landscape);
        var play = PlayButton(out var ad, landscape ? 240 : 360, landscape ? 116 : 144);
        card.Holding(prize, entry, rank, players, attempts, TimeTag(out var time, landscape),
            Put(more, landscape, (-100, 520), (-178, 604)),
            Put(board, landscape, (34, 520), (-76, 604)),
            Put(play, landscape, (296, 522), (104, 606)));
        return card.With(new TourneyItem
        {
            Card = card,
            winAmt1 = win,
            Entry = entry,
            EntryFee = fee,
            PlayJoinBtn = play,
            watchAdIcon = ad,
            MoreButton = more,
            Standing = new()
            {
                EndTimeText = time,
                playerCountObject = players,
                PlayerCountDetail = count,
                Positions = rank,
                Position = position,
                attemptsObj = attempts,
                AttemptsDone = used,
                InfoButton = prize,
                LeaderBoard = board,
            },
        });
    }

    private static SceneObject Duel(bool landscape)
    {
        var card = Card(landscape, TourneyListView.DuelHeight);
        var (width, height) = landscape ? (216, 110) : (360, 104);
        var entry = Stat(TourneyArt.Coin, "tourney_entry", out var fee, width, height);
        var prize = Stat(Icons.Trophy, "tourney_prize", out var win, width, height);
        var more = SideButton(TourneyArt.Info, Theme.Secondary, landscape);
        var play = PlayButton(out var ad, landscape ? 340 : 380, landscape ? 116 : 144);
        // The wide form stacks the two stats at the left, 212 to 316 and 326 to 430 down; the tall
        // one sets them side by side, 216 wide each with 12 between.
        card.Holding(
            Put(Widgets.Picture(TourneyArt.Duel, landscape ? 200 : 104), landscape, (436, 66), (0, 302)),
            Put(entry, landscape, (-296, 264), (-114, 474)),
            Put(prize, landscape, (-296, 378), (114, 474)),
            Put(more, landscape, (-4, 324), (-178, 604)),
            Put(play, landscape, (280, 326), (54, 606)));
        // No Standing is given, so IsDuel is true and a press takes the duel's path.
        return card.With(new TourneyItem
        {
            Card = card,
            winAmt1 = win,
            Entry = entry,
            EntryFee = fee,
            PlayJoinBtn = play,
            watchAdIcon = ad,
            MoreButton = more,
        });
    }

    private static SceneObject Completed(bool landscape)
    {
        var card = Card(landscape, TourneyListView.TournamentHeight);
        // As wide as LeftStat and RightStat with the gap between them: 324 + 14 + 296 = 634 in the
        // wide form, 216 + 12 + 216 = 444 in the tall one. Change the three together.
        var reward = Stat(TourneyArt.GemPile, "tourney_reward", out var amount, landscape ? 444 : 634, landscape ? 110 : 124);
        var more = SideButton(TourneyArt.Info, Theme.Secondary, landscape);
        var claim = Pill(Theme.Go, null, landscape ? 340 : 490, landscape ? 116 : 144);
        card.Holding(Showpiece(TourneyArt.Medal, "tourney_rank", out var position, landscape), TimeTag(out var time, landscape),
            Put(reward, landscape, (159, 364), (0, 474)),
            Put(more, landscape, (-100, 520), (-178, 604)),
            Put(claim, landscape, (231, 522), (54, 606)));
        return card.With(new CompTourneyItem
        {
            Card = card,
            PlayerPositionDetail = position,
            Reward = amount,
            EndTime = time,
            ClaimButton = claim,
            MoreButton = more,
        });
    }

    /// <summary>The card's main figure, under or beside a large picture.</summary>
    private static SceneObject Showpiece(Sprite picture, string captionKey, out Label value, bool landscape)
    {
        value = Widgets.Text(size: 52).Tinted(Theme.Rose.Lip).Sized(landscape ? 250 : 270, 70);
        (value.Weight, value.Wraps) = (FontWeight.ExtraBold, false);
        // The wide card gets an upright tile with picture, caption and value one under another;
        // the tall card gets a flat one with the texts beside the picture. The parts are measured
        // from the tile's own top edge, so the value ends at 345 of 366 in the first and at 119 of
        // 132 in the second.
        var tile = Widgets.Tile("#FFE7A8", 36).Sized(landscape ? 444 : 296, landscape ? 132 : 366).Holding(
            Put(Widgets.Picture(Icons.Glow, landscape ? 130 : 280), landscape, (0, 130), (-140, 66)),
            Put(Widgets.Picture(picture, landscape ? 124 : 210), landscape, (0, 126), (-140, 64)),
            Put(Widgets.Text(captionKey, 28).Sized(220, 40), landscape, (0, 256), (50, 32)),
            Put(value, landscape, (0, 310), (50, 84)));
        return Put(tile, landscape, (-328, 404), (0, 342));
    }

    private static SceneObject TimeTag(out Label time, bool landscape) =>
        Put(Timer(out time, landscape ? 432 : 620), landscape, (166, 252), (6, 236));

    private static SceneObject LeftStat(Sprite icon, string key, out Label value, bool landscape) =>
        Put(Stat(icon, key, out value, landscape ? 216 : 324, landscape ? 110 : 124), landscape, (4, 364), (-114, 474));

    private static SceneObject RightStat(Sprite icon, string key, out Label value, bool landscape) =>
        Put(Stat(icon, key, out value, landscape ? 216 : 296, landscape ? 110 : 124), landscape, (328, 364), (114, 474));
}
