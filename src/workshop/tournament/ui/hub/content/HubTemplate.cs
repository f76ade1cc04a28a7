/*
 * Builds the tournament hub as one tree of widgets, in a landscape and an upright layout. Themes
 * registers Build, which makes the parts through the small methods below it, fills a TourneyPanel
 * with references to them and attaches it to the finished page. The out parameters hand back the
 * inner images and labels that the panel changes later. Lists, notices and popups are all made
 * once here, several of them hidden.
 */
using static CaseWorkshop.Tournament.TourneyWidgets;

namespace CaseWorkshop.Tournament;

/// <summary>The hub: the player and the wallet above, the list in the middle and the tabs below.</summary>
internal static class HubTemplate
{
    /// <summary>
    /// The name has to match the one that UIPanelController.ShowPanel loads the hub by, since
    /// ThemePath only puts a folder before it.
    /// </summary>
    [ResourceSet]
    private static Resource[] Themes() => TourneyThemes.Of("TourneyPanel", Build);

    private static SceneObject Build(bool landscape)
    {
        // The upright room gives up 340 to the title: its bars are 112 high and centred 262 below
        // the top, so they reach down to 318.
        var room = landscape ? new Edges(Margin, 176, Margin, 190) : new Edges(Margin, 190, Margin, 340);
        var back = BackButton();
        var profile = Profile(out var face, out var name);
        var wallet = Wallet(out var balance, out var minus);
        HubTitle title = landscape ? HubTitleTemplates.Arrows() : HubTitleTemplates.Bars();
        // The scroll direction has to agree with TourneyListView, which puts its rows side by side
        // on a landscape screen.
        var list = List(new TourneyListView(), sideways: landscape);
        var lists = Widgets.Group("TourneyDetail", list).Stretch(room);
        // Fills the same room as the ordinary lists, so it starts hidden to keep the two from
        // lying over each other.
        var friendly = FriendlyTemplates.Tab(landscape).Stretch(room).Hidden();
        var empty = EmptyNotice(out var emptyText);
        HubTab[] tabs =
        [
            Tab(Panels.TourneyPanel, Icons.Trophy, "tourney_tab_tournaments", landscape),
            Tab(Panels.DuelPanel, TourneyArt.Duel, "tourney_tab_duels", landscape),
            Tab(Panels.FriendlyPanel, TourneyArt.Friends, "tourney_tab_friendly", landscape),
        ];
        // The references are set before With attaches the panel to the page, so it is never
        // attached half filled.
        var hub = new TourneyPanel
        {
            BackButton = back,
            ProfileButton = profile,
            profilePicture = face,
            playerNameText = name,
            CurrencyText = balance,
            CurrencySubtractAnimText = minus,
            Title = title,
            Tabs = tabs,
            theList = list,
            TourneyDetail = lists,
            FriendlyPanel = friendly,
            ComingSoon = empty,
            ComingSoonBody = emptyText,
            LoadingDialogue = LoadingCover(),
            RewardPanel = RewardTemplates.Popup(),
            DialogueUI = TourneyPopups.Dialogue(),
            NoMoneyDialogue = TourneyPopups.NoMoney(),
            ClaimPanel = TourneyPopups.Claim(),
            celebrations = Celebrations(),
        };
        return Page(landscape, empty, lists, friendly, TabBar(tabs, landscape), back, profile, title, hub.LoadingDialogue, wallet)
            .Holding(hub.RewardPanel, hub.DialogueUI, hub.NoMoneyDialogue, hub.ClaimPanel, hub.celebrations)
            .With(hub);
    }

    /// <summary>
    /// The avatar is 124 wide and centred at 62, so it covers 0 to 124. The name starts at 146 to
    /// clear it, while the dark tile starts at 40 and runs on beneath it.
    /// </summary>
    private static Button Profile(out Image face, out Label name)
    {
        name = PlainHeading(42).Aligned(Anchor.Left).Stretch(new Edges(146, 30, 30, 30));
        return new Button().Named("Profile").Sized(480, 124).Pinned(Anchor.TopLeft, 176, TopBarY + 62).Holding(
            Widgets.Tile(Theme.Ink.WithAlpha(0.45f), 44).Stretch(new Edges(40, 18, 0, 18)),
            Avatar(out face, 124).At(Anchor.Left, 62),
            Widgets.Picture(Plates.Round(Theme.Go), 54).At(Anchor.Left, 108, -42)
                .Holding(Widgets.Picture(Icons.Gear, 30).At(0, 3)),
            name);
    }

    /// <summary>
    /// The label gets no text here; it is handed out so that the panel can word the notice for the
    /// list that is empty.
    /// </summary>
    private static SceneObject EmptyNotice(out Label text)
    {
        text = Widgets.Text(size: 42).Sized(700, 170).At(0, -100);
        return Widgets.Picture(Plates.Panel).Named("ComingSoon").Sized(820, 480).At(0, -10).With(new PopIn()).Hidden()
            .Holding(Widgets.Picture(Icons.Trophy, 200).At(0, 100).Tilted(-8), text);
    }

    private static SceneObject TabBar(HubTab[] tabs, bool landscape)
    {
        // The pitch is the button width from Tab plus a gap: 490 + 30 in landscape, 330 + 16
        // upright. Change the two together.
        var (height, pitch) = landscape ? (160, 520) : (204, 346);
        // The plate is 90 taller than the bar and moved down by as much, which puts its lower edge
        // off the screen. Subtracting 1 from the index centres exactly three tabs: in landscape
        // they stand at -520, 0 and 520.
        return Widgets.Picture(Plates.Panel).Named("Tabs").Across(Anchor.Bottom, height + 90, y: -90, margin: -8).Blocking()
            .Holding(tabs.Select((tab, i) => tab.Button.At(Anchor.Top, (i - 1) * pitch, -height / 2 - 6).Owner));
    }

    private static HubTab Tab(Panels panel, Sprite icon, string key, bool landscape)
    {
        var selected = Widgets.Picture(Plates.Pill(Theme.Coin)).Named("Selected").Stretch()
            .With(new PopIn { From = 0.8f }).Hidden();
        var picture = Widgets.Picture(icon, 96).At(0, 36);
        var caption = Widgets.Text(key, landscape ? 42 : 36).Tinted(Theme.SoftInk).Sized(300, 54).At(0, -36);
        caption.Weight = FontWeight.ExtraBold;
        // In landscape the caption shrinks to its text, so that icon and words stand together as
        // one centred row; upright, the icon stands above the caption by their own offsets.
        var face = landscape ? Widgets.Row(16, picture, caption.Hugging()).At(0, 8) : Widgets.Group("Face", picture, caption);
        var button = new Button().Named($"{panel}").Sized(landscape ? 490 : 330, landscape ? 134 : 180)
            .Holding(selected, face);
        return new(panel, button, selected, caption);
    }
}
