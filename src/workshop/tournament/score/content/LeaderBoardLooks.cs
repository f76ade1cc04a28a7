/*
 * Builds the leaderboard popup and its rows as templates, along with the small widgets that other
 * screens show for it. Board lays out the reel, its mask and the loading, offline and text
 * displays, and hands them to a LeaderBoardPopup, which shows and hides them later. Bar makes the
 * reel's rows and, through OwnRow, the extra row that the popup spawns for the player, so both
 * look alike.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Tournament;

/// <summary>The leaderboard's popup, and the button and the tags that stand for it on the game's screens.</summary>
public static class LeaderBoardLooks
{
    private const float RowWidth = 556;
    private const float RowGap = 12;

    /// <summary>Hidden until a screen finds the leaderboard switched on.</summary>
    public static Button Opener() => IconButton(Icons.Trophy, Theme.Video, 92, "txt_ranking").Named("Ranking")
        .With(new LeaderBoardTipeffect()).Holding(Group("tipRoot", AlertBadge().Named("UpgradeTip").Hidden())).Hidden();

    /// <summary>A tag with the points that something is worth.</summary>
    public static Image Points(ScoreLocation reason)
    {
        // Rows are keyed by the enum member's name. Without a matching row points is null, and the
        // tag reads just "+".
        var points = LeaderBoardGLDData.GetInstance().ScoreDatas.Find(row => row.Key == $"{reason}")?.ScoreValue;
        return Tile(Theme.Secondary.Face, 22).Named("Points").Sized(112, 44).Holding(
            Frame(Color.White, 22, 4),
            Picture(Icons.Trophy, 30).At(Anchor.Left, 26),
            ButtonText(Theme.Secondary, size: 24).Saying($"+{points}").Stretch(new Edges(42, 4, 10, 4)));
    }

    [Resource(LeaderBoardPopup.TemplatePath)]
    private static SceneObject Board()
    {
        const int spacing = LeaderBoardPopup.RowSpacing, rows = LeaderBoardPopup.RowsShown;
        // One row more than the window shows, at 0, -120 and so on down to -600, so that one lies
        // below the five in view.
        var reel = new LeaderBoardScroll
        {
            m_Scorll = [.. Enumerable.Range(0, rows + 1).Select(place => Bar().At(Anchor.Top, y: -spacing * place).Hidden())],
        };
        // Off at first, because the reel sets the rows' offsets itself until they stop. The popup
        // also reads Enabled as the sign that the rows have settled.
        var layout = new LineLayout { Vertical = true, Spacing = RowGap, Alignment = Anchor.Top, Enabled = false };
        var popup = new LeaderBoardPopup
        {
            Scroll = reel,
            LayoutGroup = layout,
            m_Parents = reel.Stretch(new Edges(0, 0, 0, 14)).With(layout)
                .Holding(reel.m_Scorll.Select(bar => bar.Owner)).Hidden(),
            _ExitBtn = CloseButton(),
            m_Loading = Group("Loading", Rays(360), Picture(Icons.Trophy, 190).With(new Pulse())).At(0, 50),
            m_NoNet = Picture(TourneyArt.Offline, 240).At(0, 50).Hidden(),
            m_Tip = Text(size: 36).Tinted(Theme.SoftInk).At(0, -150),
        };
        // 120 * 5 + 10 makes the window 610 high; the mask cuts off the rows that are entering or
        // leaving it.
        var window = Tile(Theme.Well, 36).Sized(600, spacing * rows + 10).At(0, -22)
            .Holding(new Mask { CornerRadius = 36 }.Stretch().Holding(reel), popup.m_Loading, popup.m_NoNet, popup.m_Tip);
        var cup = Group("Cup", Rays(420).Tinted(Theme.Coin.Face), Picture(Icons.Trophy, 170)).At(0, 486);
        var panel = Panel(660, 770, window, Title("txt_ranking", Theme.Coin, 480), popup._ExitBtn).At(0, -30);
        return Overlay(cup, panel).With(popup);
    }

    [Resource(LeaderBoardPopup.RowPath)]
    private static SceneObject OwnRow() => Bar();

    private static LeaderInfoBar Bar()
    {
        var bar = new LeaderInfoBar
        {
            m_Bg = Picture(Plates.Card).Stretch(),
            m_Ranking = RankBadge.Build(84).At(Anchor.Left, 58, 2),
            m_UserName = Text().Aligned(Anchor.Left).Sized(250, 56).Pinned(Anchor.Left, 114, 4),
            m_Score = Text(size: 34).Aligned(Anchor.Right).Sized(112, 56).Pinned(Anchor.Right, -70, 4),
            m_SelectColor = "#FFE07A",
            m_finishParticle = TipLooks.Burst([Icons.Sparkle, Icons.Star], count: 14, reach: new(300, 130), size: 40).Hidden(),
        };
        (bar.m_UserName.UsesTags, bar.m_Score.Weight) = (false, FontWeight.ExtraBold);
        // A row is 120 - 12 = 108 high, so the layout with its gap of 12 keeps the reel's spacing
        // of 120.
        return bar.Sized(RowWidth, LeaderBoardPopup.RowSpacing - RowGap).Pinned(Anchor.Top).Holding(
            bar.m_Bg, bar.m_Ranking, bar.m_UserName, bar.m_Score, Picture(Icons.Trophy, 44).At(Anchor.Right, -40, 4),
            bar.m_finishParticle);
    }
}
