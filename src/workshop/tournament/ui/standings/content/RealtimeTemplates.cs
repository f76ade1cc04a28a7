/*
 * Builds the live standings' scene objects: an upright and a sideways canvas, which differ only in
 * how far down the board hangs, and the list's row. Each canvas holds both looks, the full list
 * and the single line of rank, and hands their parts to a RealtimeBox, through which
 * RealtimeLeaderboard picks one look and moves the board. The list gets its row template by name,
 * so both sides use the same constant.
 */
using static CaseWorkshop.Tournament.TourneyWidgets;

namespace CaseWorkshop.Tournament;

/// <summary>The standings in the top right corner of a running game.</summary>
public static class RealtimeTemplates
{
    private const string RowTemplate = "RealtimeLBitem";
    private const int SortOrder = 550;
    private const float Width = 460;
    private const float Padding = 16;

    [Resource("QuenloInGameCanvas")]
    private static SceneObject Upright() => Board(top: 200);

    [Resource("QuenloInGameCanvas_Landscape")]
    private static SceneObject Sideways() => Board(top: 170);

    private static SceneObject Board(float top)
    {
        // Without rows the tile is 2 * 16 - 15 = 17 units tall; SetNoRecordsToShow adds the rows'
        // height, as the list has this same box for its container.
        var full = Widgets.Tile(Theme.Ink.WithAlpha(0.55f), 44).Sized(Width, 2 * Padding - 15).Pinned(Anchor.Top);
        var shield = Widgets.Shield();
        var list = List(new RealtimeLbListView
        {
            realtimeLbitemPrefab = RowTemplate,
            realtimeLBcontainer = full.Box,
            scrollBlocking = shield,
        });
        full.Holding(list.Stretch(Padding), shield);

        var rank = Widgets.Heading(size: 34).Stretch(new Edges(104, 12, 24, 12));
        var line = Widgets.Tile(Theme.Ink.WithAlpha(0.7f), 44).Sized(Width, 116).Pinned(Anchor.Top)
            .Holding(rank, Widgets.Picture(Icons.Trophy, 84).At(Anchor.Left, 60));
        var box = Widgets.FadeGroup("Board", full, line).Sized(Width, 116).Pinned(Anchor.TopRight, -Margin, -top);
        return Widgets.Group("Live", box).With(
            new Canvas { SortOrder = SortOrder, ShortSide = CanvasScaleChange.ReferenceSide },
            new RealtimeBox { lbObject = box, fullLb = full, thelist = list, onlyTextLb = line, onlyTexttext = rank });
    }

    [Resource(RowTemplate)]
    private static SceneObject Row()
    {
        // The name stops 120 units short of the right edge, to leave room for the score, 100 wide
        // and 18 in.
        var row = new RealtimeLBitem
        {
            Background = new Image().Stretch(),
            normalBG = Plate(Theme.Paper, "#DCC9BC"),
            myPlayerBG = Plate("#FFE07A", Theme.Coin.Lip),
            rankText = RankBadge.Build(62).At(Anchor.Left, 38, 1),
            username = Plain(28).Aligned(Anchor.Left).Stretch(new Edges(78, 16, 120, 10)),
            scoreText = Plain(32).Aligned(Anchor.Right).Sized(100, 46).Pinned(Anchor.Right, -18, 3),
        };
        row.scoreText.Weight = FontWeight.ExtraBold;
        return row.Sized(Width, 72).Holding(row.Background, row.rankText, row.username, row.scoreText);
    }

    /// <summary>
    /// The lip lies 6 units lower than the face, so a strip of it shows below. The edges of 34 take
    /// in the corners' 28 and those 6.
    /// </summary>
    private static Sprite Plate(Color face, Color lip) => Plates.Draw(72, 72, Edges.All(34), $"""
        <rect y="6" width="72" height="66" rx="28" fill="{lip}"/><rect width="72" height="66" rx="28" fill="{face}"/>
        """);
}
