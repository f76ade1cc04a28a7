/*
 * Builds the object trees of the details screen and the result screen, each in a portrait and a
 * landscape form. Details and Result create the widgets, hand them to the screen's component
 * through its required properties, and then arrange them on a page. InColumn places the cards in
 * the shared column, and Standings fills the space left over, so both must be given matching
 * heights. Widgets that take turns in one place are built together, with the later one hidden.
 */
using static CaseWorkshop.Tournament.TourneyWidgets;

namespace CaseWorkshop.Tournament;

/// <summary>The details and result screens: cards about the entry, and below or beside them its leaderboard.</summary>
internal static class DetailsTemplates
{
    private const float Top = 196;
    private const float LeftColumnWidth = 900;
    /// <summary>
    /// The summary and prize cards are stacked, so the details column is 500 + 376 = 876 high.
    /// InColumn and Standings both depend on that sum.
    /// </summary>
    private const float SummaryHeight = 500;
    private const float PrizesHeight = 376;
    private const float ResultHeight = 740;

    /// <summary>
    /// Each Of call receives the builder method itself, which takes the landscape flag, so one
    /// method serves both layouts.
    /// </summary>
    [ResourceSet]
    private static Resource[] Themes() =>
        [.. TourneyThemes.Of("DetailsScreen", Details), .. TourneyThemes.Of("SubmitScore", Result)];

    private static SceneObject Details(bool landscape)
    {
        var wallet = Wallet(out var balance, out var minus);
        // The stats stand in two slots, at 36 and at width + 50. In landscape the first ends at 36
        // + 270 = 306 and the second starts at 320, a gap of 14. The gap stays 14 in portrait
        // because the second offset follows the width.
        var width = landscape ? 270 : 310;
        // EntryFee shares its slot with Position, and Attempts shares its slot with Rewards.
        // Position and Rewards start hidden, so whoever shows one must hide its partner or the two
        // overlap. The out variables are the labels inside the stats, which the screen changes
        // without searching the tree.
        var screen = new DetailsPanelScript
        {
            Card = RowTemplates.Card(landscape: false, SummaryHeight),
            BackButton = BackButton(),
            UserMoney = balance,
            subtractMoneyText = minus,
            EntryFee = Stat(TourneyArt.Coin, "tourney_entry", out var fee, width).Pinned(Anchor.BottomLeft, 36, 66),
            EntryAmount = fee,
            Position = Stat(TourneyArt.Medal, "tourney_rank", out var rank, width).Pinned(Anchor.BottomLeft, 36, 66).Hidden(),
            RankDisplay = rank,
            Attempts = Stat(TourneyArt.Ticket, "tourney_attempts", out var used, width).Pinned(Anchor.BottomLeft, width + 50, 66),
            AttemptCount = used,
            Rewards = Stat(Icons.Trophy, "tourney_reward", out var prize, width)
                .Pinned(Anchor.BottomLeft, width + 50, 66).Hidden(),
            RewardAmount = prize,
            PlayJoinWatch = PlayButton(out var ad, width - 14, 136).At(Anchor.BottomRight, -width / 2 - 26, 120),
            watchAdIcon = ad,
            BestScore = Widgets.Text(size: 44).Tinted(Theme.Rose.Lip).Sized(300, 64).Pinned(Anchor.TopRight, -30, -220).Hidden(),
            EndTimeText = TimeTag(out var timer),
            rewardDetail = RewardTemplates.Table().Stretch(new Edges(50, 32, 50, 24)),
            InvitePanel = FriendlyTemplates.Invite().Zoomed(0.86f).At(0, 12).Hidden(),
            Standings = Standings(landscape, SummaryHeight + PrizesHeight),
            FullLoadingPanel = LoadingCover(),
            ClaimPanel = TourneyPopups.Claim(),
            celebrations = Celebrations(),
        };
        // The timer is only created inside the initializer above, through TimeTag, so the card can
        // be filled only after that.
        screen.Card.Holding(timer.Pinned(Anchor.TopLeft, 46, -226), screen.BestScore, screen.EntryFee, screen.Position)
            .Holding(screen.Attempts, screen.Rewards, screen.PlayJoinWatch);
        // The reward table and the friend invitation share one panel, and the invitation starts
        // hidden.
        var prizes = Widgets.Picture(Plates.Panel).Holding(screen.rewardDetail, screen.InvitePanel);
        // The prize card is placed SummaryHeight below the column's top, directly under the
        // summary. The component is attached last, once the page holds its widgets.
        return Page(landscape, screen.BackButton, InColumn(screen.Card, landscape, 0, SummaryHeight))
            .Holding(InColumn(prizes, landscape, SummaryHeight, PrizesHeight), screen.Standings, screen.FullLoadingPanel, wallet)
            .Holding(screen.ClaimPanel, screen.celebrations).With(screen);
    }

    private static SceneObject Result(bool landscape)
    {
        // This screen has no use for the label of subtracted money, so it is discarded.
        var wallet = Wallet(out var balance, out _);
        // Landscape uses the full 876 of the details column, portrait only 740. The same value
        // goes to the loading panel, the score card and Standings, which keeps them aligned.
        var height = landscape ? SummaryHeight + PrizesHeight : ResultHeight;
        var screen = new SubmitScore
        {
            currencyText = balance,
            EndTimeText = TimeTag(out var timer),
            BackButton = BackButton(),
            ScoreDetail = ScoreCard(landscape).Hidden(),
            TopLoadingPanel = InColumn(Widgets.Picture(Plates.Panel).Holding(Busy()), landscape, 0, height),
            Standings = Standings(landscape, height),
            FullLoadingPanel = LoadingCover(),
            celebrations = Celebrations(),
        };
        // TopLoadingPanel fills the same rectangle as the hidden ScoreDetail. SubmitScore hides
        // the one and shows the other when the reply comes, so their sizes must stay equal.
        return Page(landscape, screen.BackButton, timer.Pinned(Anchor.TopLeft, 200, TopBarY + 28), wallet, screen.TopLoadingPanel)
            .Holding(InColumn(screen.ScoreDetail, landscape, 0, height), screen.Standings, screen.FullLoadingPanel)
            .Holding(screen.celebrations).With(screen);
    }

    /// <summary>
    /// Returns the component, not the object, because SubmitScore needs to call it. It is added to
    /// the card's own object, so hiding or showing its owner hides or shows the whole card.
    /// </summary>
    private static ScoreDisplay ScoreCard(bool landscape)
    {
        var card = RowTemplates.Card(landscape: false, ResultHeight);
        var rank = Widgets.ButtonText(Theme.Rose, size: 72).Sized(270, 90).At(0, -96);
        var medal = Widgets.Tile("#FFE7A8", 36).Sized(300, landscape ? 430 : 300).At(Anchor.Left, 186, 2)
            .Holding(Widgets.Rays(290).At(0, 20), Widgets.Picture(TourneyArt.Medal, 190).At(0, 40), rank);
        // Half the distance between the two score lines, which lie at 2 + rise and 2 - rise. In
        // landscape that is 113 and -109, so 222 apart, and each is 2 * 111 - 12 = 210 high. That
        // leaves a gap of 12, and portrait gives the same: 156 apart and 144 high.
        var rise = landscape ? 111 : 78;
        var current = ScoreLine(Theme.Rose.Lip, 2 + rise, 2 * rise - 12, out var currentText);
        var best = ScoreLine(Theme.Ink, 2 - rise, 2 * rise - 12, out var bestText);
        var attempts = Stat(TourneyArt.Ticket, "tourney_attempts", out var used, 300, 130).Pinned(Anchor.BottomLeft, 36, 64);
        var again = Pill(Theme.Go, "tourney_play_again", landscape ? 510 : 630, 146).At(Anchor.Bottom, 158, 122);
        // The button's own caption serves as the plain text, and the group below is the advert
        // variant. ScoreDisplay shows exactly one of them, depending on whether the next attempt
        // needs an advert.
        var plain = again.Caption.Owner;
        var watch = Widgets.Group("WatchAd",
            Widgets.Picture(Icons.Video, 64).At(Anchor.Left, 62, 9),
            Widgets.ButtonText(Theme.Go, "tourney_watch_ad").Stretch(new Edges(104, 26, 26, 8)));
        return card.Holding(medal, current, best, attempts, again.Holding(watch)).Owner.Add(new ScoreDisplay
        {
            Card = card,
            Rank = rank,
            CurrentScore = currentText,
            BestScore = bestText,
            Attempts = used,
            PlayAgainBtn = again,
            PlayText = plain,
            watchAdText = watch,
        });
    }

    private static SceneObject ScoreLine(Color ink, float y, float height, out Label text)
    {
        text = Widgets.Text(size: 50).Tinted(ink).Stretch(20);
        (text.Weight, text.Wraps) = (FontWeight.ExtraBold, false);
        var tile = Widgets.Tile(Theme.Well, 36).Across(Anchor.Center, height, y).Holding(text);
        // Keeps the line clear of the medal, which is 300 wide and centred at 186, so it ends at
        // 336. A left margin of 352 leaves 16 between them. Only the side margins are replaced, so
        // the height and position set by Across remain.
        tile.Box.Margins = tile.Box.Margins with { Left = 352, Right = 36 };
        return tile;
    }

    /// <summary>
    /// Hands back two things: the label, which the screen component updates, and the surrounding
    /// object, which the caller still has to place.
    /// </summary>
    private static Label TimeTag(out SceneObject timer)
    {
        timer = Timer(out var time, 470);
        return time;
    }

    /// <summary>Puts a card in the column at the top or the left, so far below the column's top.</summary>
    private static SceneObject InColumn(SceneObject card, bool landscape, float below, float height) => landscape
        ? card.Sized(LeftColumnWidth, height).Pinned(Anchor.TopLeft, Margin, -Top - below)
        : card.Across(Anchor.Top, height, -Top - below, Margin);

    /// <summary>Takes the room that the column leaves.</summary>
    private static StandingsCard Standings(bool landscape, float columnHeight)
    {
        // Starts disabled, and StandingsCard switches it on while a request runs.
        var spinner = new Spinner { DegreesPerSecond = 360, Enabled = false };
        var refresh = Widgets.IconButton(TourneyArt.Refresh, Theme.Video, 84).At(Anchor.TopRight, -78, -76);
        // Attached to the icon child, so that only the arrow turns and not the whole button.
        refresh.Owner.Child("Icon").Add(spinner);
        var card = new StandingsCard
        {
            theList = List(new LeaderBoardListView()),
            LBHeader = LeaderboardTemplates.Headers(),
            LbLoadingPanel = Busy().Hidden(),
            NoLBText = Widgets.Group("Empty",
                Widgets.Tile(Theme.Secondary.Face, 140).Sized(280).At(0, 80)
                    .Holding(Widgets.Picture(TourneyArt.Podium, 180).At(0, 10)),
                Widgets.Text("tourney_no_standings", 40).Tinted(Theme.SoftInk).Sized(620, 130).At(0, -150)).Hidden(),
            LBrefreshButton = refresh,
            RefreshSpinner = spinner,
        };
        // The top inset leaves room for the header row and 12 more, so the first row doesn't slide
        // under it.
        var rows = Widgets.Group("Rows", card.theList).Stretch(new Edges(0, 0, 0, LeaderboardTemplates.HeadersHeight + 12));
        var title = Widgets.ButtonText(Theme.Secondary, "standings_title", 54).Sized(600, 80).At(Anchor.Top, y: -72);
        // Edges run left, bottom, right, top. Landscape starts 20 to the right of the column.
        // Portrait starts below it: 196 + 876 = 1072 on the details screen and 196 + 740 = 936 on
        // the result screen.
        var room = landscape
            ? new Edges(LeftColumnWidth + Margin + 20, 8, Margin, Top)
            : new Edges(Margin, 14, Margin, Top + columnHeight);
        // The component is attached to the panel here, so callers can place the panel through the
        // returned card.
        Widgets.Picture(Plates.Panel).Named("Standings").Stretch(room).With(card).Holding(
            title, refresh, Widgets.Group("Table", card.LBHeader, rows).Stretch(new Edges(36, 44, 36, 134)),
            card.LbLoadingPanel, card.NoLBText);
        return card;
    }
}
