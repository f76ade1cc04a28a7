/*
 * Lays out the upgrade screen and connects its parts to the components that run it. Build makes
 * the fixed screen with an empty row for cards, and furnishes the shop on the way. The cards are
 * registered apart from it as resources, under the names from TemplateOf, and UpgradePanelControl
 * spawns them into that row when it starts. In a card the offers and notices share one place at
 * the bottom, where ShopUpgradeItem.Refresh shows the one that applies.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The layout of the upgrade screen and its cards.</summary>
internal static class UpgradeScreen
{
    /// <summary>
    /// Matches the six interior items and the six wall and floor levels, counting the one the shop
    /// starts with. If levels are added there, this has to grow too, or the new ones get no mark.
    /// </summary>
    private const int Levels = 6;

    /// <summary>Builds the screen, and furnishes the shop for it.</summary>
    public static SceneObject Build(UIPanel counter, CraftingStage stage, SceneObject shop, SceneObject customerRoot)
    {
        var (drag, cards) = (new ComUiDragOperationControl().Stretch(), Row(14).At(Anchor.Bottom, y: 196));
        var back = IconButton(Icons.Back, Theme.Secondary, 80).Named("Back").At(Anchor.TopLeft, 68, -74);
        var title = Heading("txt_upgrade_title", 52).Sized(300, 80).At(Anchor.Top, -62, -70);
        var screen = new UpgradePanelControl
        {
            m_Root = Group("Root", drag, title, back, CoinAssetBar.Build(), cards).Hidden(),
            m_backButton = back,
            m_uiPanel = counter,
            m_tableModel = shop.Child("Counter"),
            m_roleRoot = customerRoot,
            m_buildAppear = ShopDecor.Furnish(shop),
            m_ItemParent = cards,
            m_title = title.Box,
            Tour = new()
            {
                m_controlCamera = stage.MainCamera,
                m_targetCamera = ShopDecor.AddViewpoint(shop),
                m_mainCameraAnim = stage.PhoneRoot.Get<Animator>(),
                m_dragPanel = drag,
            },
        };

        // The components sit on the outer group, not on Root, because Root is hidden between tours
        // while the panel still has to keep the badge up to date.
        return Group("Upgrades", screen.m_Root).With(screen, screen.Tour, screen.m_buildAppear);
    }

    /// <summary>
    /// Both variants of a type are registered, for example Upgrade/WallItem and WallItem_score,
    /// since the choice is made when the card is spawned.
    /// </summary>
    [ResourceSet]
    private static IEnumerable<Resource> Cards() =>
        from type in Enum.GetValues<UpgradeType>()
        from withScore in (bool[])[false, true]
        select Resource.Of(ShopUpgradeItem.TemplateOf(type, withScore), () => UpgradeCard(type, withScore));

    private static SceneObject UpgradeCard(UpgradeType type, bool withScore)
    {
        // Made ahead of the card, which takes its price label from the one and finds its day label
        // inside the other by the name Text.
        var (buy, locked) = (Offer(Theme.Go, Icons.Coin), Notice(Icons.Lock, Theme.Locked));
        var card = new ShopUpgradeItem
        {
            m_upgradeType = type,
            m_upgradeLevel = Text(size: 28).Sized(204, 42).At(Anchor.Top, y: -32),
            LevelMarks = [.. Enumerable.Range(0, Levels).Select(_ => Tile(Theme.Well, 6).Sized(26, 14))],
            m_coinButton = buy,
            m_coinCount = buy.Caption,
            m_rvButton = Offer(Theme.Video, Icons.Video, "txt_upgrade_free"),
            m_lockUnit = locked,
            m_lockLevel = locked.Child("Text").Get<Label>(),
            TopUnit = Notice(Icons.Crown, Theme.Secondary, "txt_upgrade_top"),
            m_unClickMask = SkinLooks.TapMask(),
        };

        // The mask comes last so that it lies over the buttons and catches their taps.
        return Card(224, 326).Blocking().With(card, new PopIn()).Holding(
            card.m_upgradeLevel,
            Picture($"UI/Upgrade/{type}", 140).At(Anchor.Top, y: -122),
            Row(5, card.LevelMarks.Select(mark => mark.Owner)).At(Anchor.Top, y: -202),
            withScore ? Picture(Icons.Trophy, 44).At(Anchor.TopRight, -30, -76).Owner : null,
            buy, card.m_rvButton, locked, card.TopUnit, card.m_unClickMask);
    }

    /// <summary>
    /// Without a key the caption has no fixed text; for the coin button ShowLevel fills in the
    /// price. The left margin of 70 keeps the caption clear of the icon.
    /// </summary>
    private static Button Offer(Tone tone, Sprite icon, string? key = null) =>
        Pill(tone).Sized(200, 92).At(Anchor.Bottom, y: 60).Holding(
            Picture(icon, 48).At(Anchor.Left, 42, 8),
            ButtonText(tone, key, 34).Stretch(new Edges(70, 22, 18, 6)));

    /// <summary>
    /// The lock notice has no key either, as ShowLevel writes its text.
    /// </summary>
    private static SceneObject Notice(Sprite icon, Tone tone, string? key = null) =>
        Tile(tone.Face, 34).Sized(200, 74).At(Anchor.Bottom, y: 62).Holding(
            Picture(icon, 44).At(Anchor.Left, 40),
            ButtonText(tone, key, 32).Stretch(new Edges(66, 6, 16, 6)));
}
