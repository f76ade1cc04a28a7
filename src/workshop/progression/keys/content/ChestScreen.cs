/*
 * Builds the chest popup in code and registers it under the path that OpenChestPopup spawns it
 * from. Popup makes the component with its parts, then arranges those parts on an overlay; Chest
 * does the same for each tile of the wall. Opening describes the animation of a chest as a clip
 * that finds its targets by name, so the names given to the parts in Chest and the paths in
 * Opening have to change together.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The layout of the chest popup, and how a chest rattles and bursts open.</summary>
internal static class ChestScreen
{
    /// <summary>
    /// Nine chests fill three columns, 3 * 184 + 2 * 12 = 576 wide, which fits the panel of 640.
    /// Six slots are the most keys the bar can show, whatever the count.
    /// </summary>
    private const int Chests = 9, MostSlots = 6;
    private const float Cell = 184, ButtonY = -392;
    /// <summary>
    /// FlyCoins waits for the same rattle time, so coins take off as the lid flies. The other times
    /// in the clip are fixed: the prize peaks at 0.8, the box is gone at 0.95 and the prize settles
    /// at 1.2, so a longer rattle must still leave room before them. The shaking swings eight times
    /// a second and widens by 18 degrees per second.
    /// </summary>
    private const float Rattle = ChestItem.RattleSeconds, OpenSeconds = 1.2f;

    [Resource(OpenChestPopup.TemplatePath)]
    private static SceneObject Popup()
    {
        var coins = CoinAssetBar.Build();
        // A slot takes 76 + 4 = 80, the SlotWidth from which ShowSlots works out the bar's width;
        // change them together. The 360 here is that width for three slots.
        var keys = KeyLooks.Slots(MostSlots, size: 76, spacing: 4).Named("Keys").Sized(360, 100).At(0, ButtonY);
        var popup = new OpenChestPopup
        {
            m_chestRoot = new GridLayout { Columns = 3, CellSize = new(Cell), Spacing = new(12) }
                .Stretch(new Edges(0, 24, 0, 40)).Holding(Enumerable.Range(0, Chests).Select(_ => Chest())),
            m_keyBar = keys.With(new PopIn()),
            m_targetIcon = PictureSlot(170, 170).Tilted(8).With(new Pulse { Growth = 0.07f, Seconds = 1.6f }),
            m_TargetPos = coins.m_icon,
            m_shield = Shield().Hidden(),
            m_rvButton = VideoButton("txt_chest_more_keys").At(0, ButtonY - 8).With(new PopIn()).Hidden(),
            m_noThanksButton = TextButton("txt_no_thanks").At(0, ButtonY - 98).With(new PopIn()).Hidden(),
            m_ContinueButton = GreenButton("txt_unlock_continue").At(0, ButtonY - 8).With(new PopIn()).Hidden(),
            m_debugButton = IconButton(Icons.Key, Theme.Locked, 72).At(Anchor.TopLeft, 64, -70),
            m_NeedHeadGOs = [keys],
        };
        var wall = Panel(640, 680, popup.m_chestRoot, Title("txt_chest_hint", Theme.Rose, 580)).At(0, 14);
        var prize = new SceneObject("BestPrize").At(0, 506).Holding(
            Rays(340),
            Picture(Icons.Glow, 260).Tinted("#FFE89A"),
            popup.m_targetIcon,
            Badge(Theme.Coin, Caption("txt_chest_best_prize"), 170).At(-170, -24).Turned(0, 0, 8));
        return Overlay(prize, wall, keys, popup.m_rvButton, popup.m_noThanksButton, popup.m_ContinueButton)
            .Holding(coins, popup.m_debugButton, popup.m_shield)
            .With(popup);
    }

    private static SceneObject Chest()
    {
        // Opening moves these as "Box/Lid" and "Box", so the lid must keep its name and stay a
        // direct child of the box group.
        var (body, lid) = (Picture("UI/Chest/bottom").Named("Body"), Picture("UI/Chest/top").Named("Lid"));
        var (pile, amount) = (PictureSlot(140, 140).At(0, 18), Heading(size: 40).Sized(150, 52).At(0, -60));
        // Sits in the hidden video group, and the popup listens to it for the one chest that
        // OfferBox picks.
        var video = CommonRvButton.Build("txt_chest_open", "Rv_ChestBox").Sized(340, 120).Scaled(0.52f).At(0, -72);
        var chest = new ChestItem
        {
            m_BoxBg = Picture("UI/Chest/tile"),
            m_BoxTopImage = lid.At(0, 28),
            m_BoxBottomImage = body.At(0, -32),
            m_boxObject = Group("Box", body, lid),
            m_clickRoot = TapArea().With(new CommonSoundButton()),
            m_chestAnim = new(Opening(ChestItem.CoinState, 1.1f), Opening(ChestItem.KeychainState, 1.5f)) { AutoPlay = false },
            m_prizeRoot = Group("Prize").Scaled(0),
            m_keychainImage = PictureSlot(160, 160),
            m_light = Rays(230).Tinted(Theme.Coin.Face),
            m_coinRoot = Group("Coins", pile, amount),
            m_Coin = pile,
            m_coinCount = amount,
            m_Mask = Tile(Theme.Ink.WithAlpha(0.45f), 32).Stretch().With(new PopIn { From = 1 }).Hidden(),
            m_RVRoot = Group("Video", video).Hidden(),
            m_RVEffect = Rays(220).Hidden(),
            RvButton = video,
        };
        // Light, keychain and coins share a root that starts at scale 0, so the clip brings out
        // whichever prize is shown by scaling that root alone. The leap is 1.1 for coins and 1.5
        // for the keychain.
        chest.m_prizeRoot.Holding(chest.m_light, chest.m_keychainImage, chest.m_coinRoot);
        // Stays hidden until the clip activates "Burst" at the end of the rattle.
        var sparks = TipLooks.Burst([Icons.Sparkle, Icons.Star], count: 8, reach: new(130), size: 34).Hidden();
        return new SceneObject("Chest").Sized(Cell).With(chest, chest.m_chestAnim).Holding(
            chest.m_BoxBg, chest.m_RVEffect, chest.m_boxObject, chest.m_prizeRoot, sparks,
            chest.m_clickRoot, chest.m_Mask, chest.m_RVRoot);
    }

    /// <summary>The chest rattles and throws its lid off, and the prize jumps out and takes its place.</summary>
    private static Clip Opening(string state, float leap) => new Clip(state, OpenSeconds)
        .Angles("Box", time => new(0, 0, time < Rattle ? 18 * time * float.SinPi(time * 16) : 0))
        .Scale("Box", (0, 1), (Rattle - 0.08f, 1.12f, 0.86f, 1), (Rattle + 0.08f, 1.05f), (0.75f, 1), (0.95f, 0, Ease.InBack))
        .Position("Box/Lid", (Rattle - 0.05f, 0, 28, 0), (Rattle + 0.2f, -26, 84, 0, Ease.OutCubic))
        .Angles("Box/Lid", (Rattle - 0.05f, 0, 0, 0), (Rattle + 0.2f, 0, 0, 32, Ease.OutCubic))
        .Scale("Prize", (Rattle, 0), (0.8f, leap, Ease.OutCubic), (OpenSeconds, 1))
        .Active("Burst", Rattle);
}
