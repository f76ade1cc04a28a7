using CaseWorkshop.Tournament;

namespace CaseWorkshop.Game;

/// <summary>The layout of the counter screen.</summary>
public static class CounterScreen
{
    public const float SpeechSize = 25;

    private const float SideButtonX = 86;

    // The rows of side buttons stand far enough apart that a badge on a lower one clears the caption above it.
    private const float UpperRow = -970, LowerRow = -1152;

    /// <param name="desk">Shown with the phone in place of the shop when the order starts.</param>
    public static UIPanel Build(SceneObject desk, SceneObject phone, SceneObject shop, GameSetting settings)
    {
        var (upgradeTip, skinTip) = (Widgets.AlertBadge().Hidden(), Widgets.AlertBadge().Hidden());
        var speech = Speech();
        var points = LeaderBoardLooks.Points(ScoreLocation.CompleteRegularLevel).Scaled(1.2f).At(Anchor.TopRight, -40).Hidden();
        var panel = new UIPanel
        {
            SettingButton = Widgets.IconButton(Icons.Gear, Theme.Secondary, 80).Named("Settings").At(Anchor.TopLeft, 68, -74)
                .With(new WindowCorner()),
            DayText = Widgets.Heading(size: Theme.TitleSize).Named("Day").At(Anchor.Top, y: -140),
            VipClientText = Widgets.Heading("txt_vip_client", Theme.TitleSize)
                .Tinted(Theme.Coin.Face).At(Anchor.Top, y: -140).Hidden(),
            QiPaoVanvasGroup = Bubble(speech).At(Anchor.Top, 168, -500).Hidden(),
            m_SpeekText = speech,
            Grid = Queue().At(Anchor.Top, y: -988),
            m_StartButton = Start().Named("Start"),
            LeaderboardStartBtn = Start().Named("LeaderboardStart").Holding(points).Hidden(),
            StartText = Widgets.Heading(size: 32).Named("StartText").Sized(380, 48).At(Anchor.Top, y: -1206).With(new Pulse()),
            skip = Widgets.TextButton("txt_skip").Named("Skip").At(Anchor.Top, y: -992).Hidden(),
            Leaderboardcontent = points,
            UpgradeButton = SideButton("UI/Counter/upgrade", Theme.Coin, "txt_upgrade", Anchor.TopLeft, UpperRow).Holding(upgradeTip),
            AlbumButton = SideButton("UI/Icons/album", Theme.Video, "txt_album", Anchor.TopLeft, LowerRow),
            SkinButton = SideButton("UI/Counter/skins", Theme.Secondary, "txt_skins", Anchor.TopRight, LowerRow).Holding(skinTip),
            LeaderBoardButton = LeaderBoardLooks.Opener().At(Anchor.TopRight, -SideButtonX, -844),
            UpgradeTip = upgradeTip,
            SkinButtonTip = skinTip,
            GameSetting = settings,
            Desk = desk,
            Phone = phone,
            SceneCharactor = shop,
        };

        panel.StartText.Owner.With(new DimsWith { Control = () => panel.StartButton });
        return panel.Stretch().Holding(
            CoinAssetBar.Build(),
            ScoreAssetBar.Build(),
            CalendarScreens.Buttons().At(Anchor.TopRight, -SideButtonX, UpperRow),
            panel.SettingButton, panel.DayText, panel.VipClientText, panel.QiPaoVanvasGroup,
            panel.Grid, panel.m_StartButton, panel.LeaderboardStartBtn, panel.StartText, panel.skip,
            panel.UpgradeButton, panel.AlbumButton, panel.SkinButton, panel.LeaderBoardButton);
    }

    public static Button Start() => Widgets.Pill(Theme.Go).Sized(360, 130).At(Anchor.Top, y: -1118)
        .Holding(Widgets.ButtonText(Theme.Go, "txt_start", 56).Stretch(new Edges(30, Plates.ButtonDepth + 8, 30, 8)));

    private static SceneObject Queue() => Widgets.Tile(Theme.Ink.WithAlpha(0.62f), radius: 32).Named("Grid")
        .With(new LineLayout { Spacing = 2, Padding = Edges.Sides(16, 4), Hugs = true });

    /// <summary>Hidden until the feature behind it takes it up.</summary>
    private static Button SideButton(string icon, Tone tone, string key, Vector2 corner, float y) =>
        Widgets.IconButton(Sprite.Load(icon), tone, 92, key).Named(key)
            .At(corner, corner == Anchor.TopLeft ? SideButtonX : -SideButtonX, y).Hidden();

    /// <summary>
    /// What a customer says, kept clear of the bubble's round corners. A shout in capitals is a third wider than the same
    /// words in small letters, so the size leaves it room to wrap rather than fill the bubble to its rim. Its lines are
    /// balanced, so that no line runs far wider than the others and the sides can stay narrow.
    /// </summary>
    public static Label Speech() => Widgets.Text(size: SpeechSize).Stretch(new Edges(20, Plates.TailHeight + 22, 20, 22));

    // It grows from the tip of its tail.
    public static CanvasGroup Bubble(Label speech) => new CanvasGroup().Named("Bubble").Sized(220, 190 + Plates.TailHeight)
        .Pivoted(new(0.12f, 0))
        .Holding(Widgets.Picture(UIPanel.RequestBackground).Named("TipQP").Stretch().Holding(
            Widgets.PictureSlot(190, 168).Named("Icon").At(0, Plates.TailHeight / 2 + 2).Tilted(-8),
            speech));

    [Resource(UIPanel.RequestBackground), Resource(UIPanel.SpeechBackground)]
    private static Sprite BubblePlate() => Plates.Bubble;

    [Resource(MLStringDefine.PhoneIcon)]
    private static SceneObject CustomerIcon() => Widgets.PictureSlot(64, 92);
}
