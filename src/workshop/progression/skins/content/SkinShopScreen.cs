/*
 * Assembles the skin shop and binds its parts to SkinPanelControl. Shop makes the tabs, the grid,
 * the two buttons and their masks first, because each is needed twice: once in the tree and once
 * in a field. It fills the grid by calling Cell directly, and the same method is also registered
 * as a resource under SkinItem's path. Each cell carries its own plates, lock and clips, so its
 * state is switched within it.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The layout of the skin shop: its tabs, its grid and its two buttons.</summary>
internal static class SkinShopScreen
{
    private const float CellRadius = 30;

    /// <summary>
    /// Three columns with two gaps of 12 come to 612, and four rows with three gaps to 692: exactly
    /// the size given to the grid below, which must follow a change here.
    /// </summary>
    private static readonly Vector2 CellSize = new(196, 164);

    [Resource(SkinPanelControl.TemplatePath)]
    private static SceneObject Shop()
    {
        var (title, close, coins) = (Title(null, width: 500), CloseButton(), CoinAssetBar.Build());
        SkinTable[] tabs = [Tab(SkinType.Glue), Tab(SkinType.Table), Tab(SkinType.Dryer)];
        var grid = new GridLayout { Columns = 3, CellSize = CellSize, Spacing = new(12) }.Named("Grid").Sized(612, 692)
            .Pinned(Anchor.Top, y: -184)
            .Holding(Enumerable.Range(0, SkinGLDData.m_MaxItemCount).Select(_ => Cell()));
        var roll = CoinButton(out var price).Named("Roll").Stretch().Holding(SkinLooks.Shine());
        var video = VideoButton().Named("Video").Stretch().Holding(SkinLooks.Shine());
        var (rollMask, videoMask, shield) = (SkinLooks.TapMask(), SkinLooks.TapMask(), Shield());
        var panel = Panel(
            680, 1090, Row(12, tabs.Select(tab => tab.Owner)).At(Anchor.Top, y: -124), grid,
            Row(20, Offer("txt_skin_roll", roll, rollMask), Offer("txt_skin_free_coins", video, videoMask))
                .At(Anchor.Bottom, y: 104),
            title, close);

        // The two effects are found by ShineName, so the buttons must already hold their shines at
        // this point.
        var shop = new SkinPanelControl
        {
            m_popupAnim = new(),
            m_backButton = close,
            m_skinTables = tabs,
            m_grid = grid,
            m_typeTitle = title.Owner.Child("Text").Get<Label>(),
            m_shield = shield,
            m_Rvbutton = video,
            m_GainCoinText = video.Caption,
            m_rvGrayMask = videoMask,
            m_rvEffect = video.Owner.Child(SkinLooks.ShineName),
            m_CoinButton = roll,
            m_CostCoinText = price,
            m_coinGrayMask = rollMask,
            m_coinEffect = roll.Owner.Child(SkinLooks.ShineName),
            m_TargetPos = coins.m_icon,
            m_originPos = video,
        };

        // The counter must take no taps while the shop swings in and out, when the shop itself takes none.
        var backstop = Shield();
        var screen = Overlay(panel.At(0, -66)).Holding(coins, shield, backstop).With(shop.m_popupAnim, shop);
        backstop.SendToBack();
        return screen;
    }

    /// <summary>
    /// The mask follows the button, so it lies on top and catches the taps while it is active.
    /// </summary>
    private static SceneObject Offer(string key, Button button, CommonSoundButton mask) =>
        new SceneObject("Offer").Sized(290, 116)
        .Holding(button, mask, Text(key, Theme.CaptionSize).Sized(290, 36).At(Anchor.Top, y: 22));

    /// <summary>
    /// The button is attached to the tab's own object, so the whole 196 by 104 takes taps.
    /// </summary>
    private static SkinTable Tab(SkinType type)
    {
        var tab = new SkinTable
        {
            Type = type,
            m_SelelctBg = Picture(Plates.Pill(Theme.Coin)).Stretch(),
            m_UnSelectBg = Picture(Plates.Pill(new("#E4DAFA", "#BBAAE6"))).Stretch(),
            m_icon = Picture($"UI/SKin/{type}_001", 92).At(0, 10),
            m_selectButton = new(),
            m_unSelectColor = Color.White.WithAlpha(0.8f),
        };
        return tab.Named($"{type}").Sized(196, 104).With(tab.m_selectButton)
            .Holding(tab.m_SelelctBg, tab.m_UnSelectBg, tab.m_icon);
    }

    [Resource(SkinItem.TemplatePath)]
    private static SceneObject Cell()
    {
        var (plain, chosen) = (CellPlate(Color.White, "#E6D5C3"), CellPlate("#FFF0B8", Theme.Coin.Lip));
        // The highlight reaches 6 units past the cell, so its corner radius also grows by 6, to
        // 36, and runs parallel to the cell's.
        var cell = new SkinItem
        {
            m_normalBgSprite = plain,
            m_SelectBGSprite = chosen,
            m_bg = Picture(plain).Stretch(),
            m_contentIcon = PictureSlot(150, 150).At(0, 2),
            m_label = PictureSlot(78, 30).Pinned(Anchor.TopLeft, 6, -6),
            m_selectBg = Group("Selected", Frame(Theme.Coin.Face, CellRadius, 7), TickBadge(48).At(Anchor.BottomRight, -22, 24)),
            m_lockPanel = Tile("#9C94C052", CellRadius).Named("Lock").Stretch().Blocking()
                .Holding(Picture(Icons.Lock, 48).At(Anchor.BottomRight, -30, 32)),
            m_intentionBg = Tile("#FFE45C99", CellRadius + 6).Named("Highlight").Stretch(-6)
                .Holding(Frame(Theme.Pink, CellRadius + 6, 10)),
            m_SelectButton = TapArea(),
            m_LeaderBoardContent = Picture(Icons.Trophy, 40).At(Anchor.TopRight, -26, -26),
            m_animator = new(Bounce(), Celebrate()) { AutoPlay = false },
        };

        // The animator moves this inner group and not the cell, whose place belongs to the grid.
        // The lock panel comes after the select button and blocks the pointer, so taps on a locked
        // cell do not reach that button.
        return cell.Sized(CellSize.X, CellSize.Y).Holding(Group(
            "Face", cell.m_bg, cell.m_contentIcon, cell.m_SelectButton, cell.m_selectBg, cell.m_lockPanel, cell.m_label,
            cell.m_LeaderBoardContent, cell.m_intentionBg).With(cell.m_animator));
    }

    /// <summary>
    /// Only 2 units each way lie between the borders and stretch: 64 less 31 twice, and 70 less 37
    /// and 31. The extra 6 keeps the lip whole, and a CellRadius above 31 would push the curve into
    /// the stretched part.
    /// </summary>
    private static Sprite CellPlate(Color face, Color lip) => Plates.Draw(64, 70, new(31, 37, 31, 31), $"""
        <rect y="6" width="64" height="64" rx="{CellRadius}" fill="{lip}"/>
        <rect width="64" height="64" rx="{CellRadius}" fill="{face}"/>
        """);

    private static Clip Bounce() => new Clip(SkinItem.SelectClip, 0.3f).Scale("", (0, 0.86f), (0.3f, 1, Ease.OutBack));

    /// <summary>
    /// Grows to 1.2 and holds it until 0.55 s while rocking, then returns to scale 1 and angle 0,
    /// so the cell ends as it began.
    /// </summary>
    private static Clip Celebrate() => new Clip(SkinItem.GainClip, 0.8f)
        .Scale("", (0, 1), (0.2f, 1.2f, Ease.OutCubic), (0.55f, 1.2f), (0.8f, 1, Ease.OutBack))
        .Angles("", (0, 0, 0, 0), (0.2f, 0, 0, 7), (0.35f, 0, 0, -7), (0.5f, 0, 0, 5), (0.7f, 0, 0, 0));
}
