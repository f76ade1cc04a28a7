/*
 * Builds the prize table, inline or as a popup, its row, and the screen of finished entries. Table
 * and Popup each return a RewarDetail, which fills the list once its UpdateUi is called. Themes
 * registers the row and the screen through TourneyThemes, and only the screen uses the landscape
 * flag.
 */
using static CaseWorkshop.Tournament.TourneyWidgets;

namespace CaseWorkshop.Tournament;

/// <summary>The prize table with its rows, and the screen of finished entries.</summary>
internal static class RewardTemplates
{
    private const float RowHeight = 68;

    /// <summary>Fills its parent.</summary>
    public static RewarDetail Table()
    {
        var list = List(new RewardListView());
        // Given as the Ornament, so it shows only while the table has one row or none; the pile in
        // Popup is plain decoration and stays.
        var pile = Widgets.Picture(TourneyArt.GemPile, 240).At(0, -30);
        return Widgets.Group("Rewards", pile, list).Add(new RewarDetail { theList = list, Ornament = pile });
    }

    public static RewarDetail Popup()
    {
        // The pile's middle is 140 below the top, so its height of 160 ends at 220 and the list
        // starts at 230.
        var list = List(new RewardListView()).Stretch(new Edges(36, 44, 36, 230));
        var close = Widgets.CloseButton();
        var title = Widgets.Title("tourney_prizes", Theme.Coin);
        return TourneyPopups.Popup(660, 610, title, Widgets.Picture(TourneyArt.GemPile, 160).At(Anchor.Top, y: -140), list, close)
            .Named("Rewards").With(new EscapeExit(close)).Add(new RewarDetail { theList = list, CloseButton = close });
    }

    [ResourceSet]
    private static IEnumerable<Resource> Themes() =>
        [.. TourneyThemes.Of("RewardItem", _ => Row()), .. TourneyThemes.Of("CompletedTourney", CompletedScreen)];

    private static SceneObject Row()
    {
        // From the right edge the coin covers 9 to 63 and the amount ends at 72; from the left the
        // badge covers 10 to 66 and the ranks start at 84.
        var row = new RewardItem
        {
            Badge = Widgets.Picture(Icons.Star, 56).At(Anchor.Left, 38),
            position = Widgets.Text(size: 34).Aligned(Anchor.Left).Sized(240, 50).Pinned(Anchor.Left, 84),
            reward = Widgets.Text(size: 34).Tinted(Theme.Rose.Lip).Aligned(Anchor.Right).Sized(200, 50).Pinned(Anchor.Right, -72),
            divider = Widgets.Tile(Theme.Well, 2).Across(Anchor.Bottom, 4, y: -10, margin: 10),
        };
        row.reward.Weight = FontWeight.ExtraBold;
        return row.Sized(600, RowHeight).Holding(row.Badge, row.position, row.reward, row.divider)
            .Holding(Widgets.Picture(TourneyArt.Coin, 54).At(Anchor.Right, -36));
    }

    private static SceneObject CompletedScreen(bool landscape)
    {
        // The no-data label and the claim popup start hidden; CompletedTourney shows the first
        // when an answer has no entries, the other from ShowClaimSuccess.
        var screen = new CompletedTourney
        {
            theList = List(new TourneyListView(), sideways: landscape).Stretch(new Edges(Margin, Margin, Margin, 220)),
            NoDataDialogue = Widgets.Heading("tourney_none_completed", 56).Sized(800, 200).Hidden(),
            RewardPanel = TourneyPopups.Claim(),
            Currency = Widgets.Heading(size: 44).Aligned(Anchor.Right).Sized(280, 70).At(Anchor.TopRight, -170, TopBarY),
            BackButton = BackButton(),
        };
        var title = Widgets.Title("tourney_completed", Theme.Rose, 460).At(Anchor.Top, -60, TopBarY - 10).Zoomed(1.1f);
        return Page(landscape, screen.theList, screen.NoDataDialogue, title, screen.Currency, screen.BackButton)
            .Holding(screen.RewardPanel).With(screen);
    }
}
