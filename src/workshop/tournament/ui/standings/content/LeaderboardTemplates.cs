/*
 * Builds the standings screen, its rows and the column titles, and registers the rows and the
 * screen by name. Standings puts Headers above the list in one table, and Row uses the same indent
 * and score width as Headers, so that the titles stay in line with the columns. LeaderBoardPanel
 * drives the finished screen.
 */
using static CaseWorkshop.Tournament.TourneyWidgets;

namespace CaseWorkshop.Tournament;

/// <summary>The rows, the column titles and the screen of a tournament's standings.</summary>
public static class LeaderboardTemplates
{
    public const float HeadersHeight = 56;

    private const float RowHeight = 90;
    private const float NameIndent = 140;
    private const float ScoreWidth = 220;

    /// <summary>A band across the top of its parent.</summary>
    public static LeaderboardHeaders Headers()
    {
        // Centred at 66 and 124 wide, the title ends at 128, short of the names at 140.
        var rank = Title("standings_rank").Sized(NameIndent - 16, 44).At(Anchor.Left, 66);
        var name = Title("standings_name").Aligned(Anchor.Left).Stretch(new Edges(NameIndent, 6, ScoreWidth, 6));
        var score = Title("standings_score").Aligned(Anchor.Right).Sized(ScoreWidth - 30, 44).Pinned(Anchor.Right, -30);
        // Starts hidden; SetLeaderBoardHeader shows it once the standings have come.
        var band = Widgets.Tile(Theme.Well, 26).Stretch().Holding(rank, name, score).Hidden();
        return new LeaderboardHeaders { RankHeader = rank, NameHeader = name, ScoreHeader = score, LBItemHeader = band }
            .Across(Anchor.Top, HeadersHeight).Holding(band);

        static Label Title(string key) => Widgets.Text(key, 30).Tinted(Theme.SoftInk);
    }

    /// <summary>
    /// LeaderBoardListView loads its rows as LBItem, so the name here must match. A row is the same
    /// in both orientations.
    /// </summary>
    [ResourceSet]
    private static IEnumerable<Resource> All() =>
        [.. TourneyThemes.Of("LBItem", _ => Row()), .. TourneyThemes.Of("LeaderBoardPanel", Standings)];

    private static SceneObject Row()
    {
        var row = new LeaderBoardItem
        {
            Highlight = Widgets.Tile("#FFE9A6", 34).Stretch().Holding(Widgets.Frame(Theme.Coin.Face, 34, 5)),
            Rank = RankBadge.Build(84).At(Anchor.Left, 66, -2),
            Name = Plain(40).Aligned(Anchor.Left).Stretch(new Edges(NameIndent, 14, ScoreWidth, 14)),
            Score = Plain(44).Aligned(Anchor.Right).Sized(ScoreWidth - 30, 64).Pinned(Anchor.Right, -30),
            divider = Widgets.Tile(Theme.Well, 2).Across(Anchor.Bottom, 4, y: -10, margin: 24),
        };
        row.Score.Weight = FontWeight.ExtraBold;
        return row.Sized(900, RowHeight).With(new PopIn { From = 0.85f })
            .Holding(row.Highlight, row.Rank, row.Name, row.Score, row.divider);
    }

    private static SceneObject Standings(bool landscape)
    {
        var (width, height) = landscape ? (1300, 880) : (1000, 1400);
        var panel = new LeaderBoardPanel
        {
            theList = List(new LeaderBoardListView()),
            Headers = Headers(),
            CloseBtn = BackButton(),
            LeaderBoardText = Plain(36).Across(Anchor.Top, 100, y: -84, margin: 60),
            Loading = Busy(),
        };
        // The title text reaches 184 down the paper, so the table starts at 196. The rows start 14
        // below the headers.
        var table = Widgets.Group("Table", panel.Headers, Widgets.Group("Rows", panel.theList)
            .Stretch(new Edges(0, 0, 0, HeadersHeight + 14))).Stretch(new Edges(40, 56, 40, 196));
        var paper = Widgets.Panel(width, height, panel.LeaderBoardText, table, panel.Loading)
            .Holding(Widgets.Title("standings_title", Theme.Coin).Zoomed(1.3f)).At(0, landscape ? -60 : -190).With(new PopIn());
        // Upright only: there the paper's top edge lies 510 above the middle, and the trophy, 280
        // high and centred at 720, starts at 580.
        var cup = landscape ? null : Widgets.Group("Cup", Widgets.Rays(700), Widgets.Picture(Icons.Trophy, 280)).At(0, 720);
        return Page(landscape, cup, paper, panel.CloseBtn).With(panel);
    }
}
