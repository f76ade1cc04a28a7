/*
 * Lays out the result screen and registers it under the two paths from which ResultPanel.Creat
 * spawns it. Build creates the parts, hands them to a new ResultPanel and hangs them below it;
 * WithDial adds the wheel and the component that works it. Many parts start hidden or at scale
 * zero, because the panel's own code brings them in step by step. Positions are fixed numbers
 * tuned to one another, so moving one part means checking its neighbours.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Progression;

/// <summary>The result screen from top to bottom, with or without the dial.</summary>
internal static class ResultScreen
{
    [Resource(ResultPanel.PlainPath)]
    private static SceneObject Plain() => Build(dial: null);

    [Resource(ResultPanel.DialPath)]
    private static SceneObject WithDial()
    {
        var panel = Build(Dial.Build(out var swing).At(0, -336));
        // The same ClipPlayer serves as pointer and as animation: the multiplier reads the angle
        // of the very object that the clip turns.
        return panel.With(new ResultPanelCoins_multiplier { m_ResultPanel = panel, m_Pointer = swing, m_PointerAni = swing });
    }

    private static ResultPanel Build(SceneObject? dial)
    {
        var dayBar = DayProgress(out var fill, out var percent, out var unlocks).At(Anchor.TopLeft, 148, -70)
            .With(new WindowCorner());
        // Kept outside the background, next to the flash and the shield. ShareFlyCoin looks up
        // CoinBar/Image below this group, so the names down that path must stay.
        var coinBar = Widgets.Group("Coins", CoinAssetBar.Build(), ScoreAssetBar.Build()).Hidden();
        var praise = Widgets.PictureSlot(600, 150).At(0, 484).With(new PopIn { From = 0.1f }).Hidden();
        // Sits almost where the praise does. It gets no text here; ChangeUi sets it and shows the
        // title only for a VIP.
        var vipTitle = Widgets.Title(key: null, Theme.Coin, width: 580).At(0, 478)
            .Holding(Widgets.Picture(Icons.Crown, 96).At(Anchor.TopLeft, 62, -6).Tilted(22));
        var stars = Stars(out var yellowStars).At(0, 368);

        var photo = Widgets.PictureSlot(392, 392).At(0, -18);
        // Lies 9 to the right of the photo and 7 below it, in the same size, so that a dark edge
        // shows on two sides.
        var shadow = Widgets.PictureSlot(392, 392).At(9, -25).Tinted(Theme.Ink.WithAlpha(0.25f));
        var table = Widgets.PictureSlot(424, 424).At(0, 38).Holding(shadow, photo);
        var coin = Widgets.Picture(Icons.Coin, 64).At(-62, -218);
        // Two labels in the same place, one for each look of the frame: dark for the normal
        // background, white with a coin-coloured outline for the VIP's.
        var (amount, vipAmount) = (Amount(Theme.Ink), Amount(Color.White));
        vipAmount.OutlineColor = Theme.Coin.Outline;
        // ChangeUi replaces this background, and that of the whole screen, once it knows whether
        // the customer is a VIP.
        var frame = Widgets.Picture("UI/Result/photo_normal_bg").Tilted(-3).Scaled(0.96f).Holding(table, coin, amount, vipAmount);
        // The clip plays on a group around the frame. It sets scale and angles and ends at 1 and
        // 0, so played on the frame itself it would wipe out the tilt of -3 and the scale of 0.96.
        var print = Widgets.Group("Print", frame).With(new ClipPlayer(Drop)).Hidden();

        // Makes room for the dial: its hub is at -336 and its rim reaches 14 lower, to -350, while
        // the button, 120 high around -420, begins at -360.
        var claim = Claim().At(0, dial is null ? -330 : -420);
        var noThanks = Widgets.TextButton("txt_no_thanks").Named("NoThanks").At(0, dial is null ? -450 : -512)
            .With(new PopIn()).Hidden();
        var shareReward = ShareReward().At(Anchor.Top, y: 20);
        var share = Widgets.IconButton(Icons.Share, Theme.Rose, 92, "txt_share").Named("Share").At(294, -100)
            .Holding(shareReward).With(new PopIn()).Hidden();
        var ranking = LeaderBoardLooks.Opener().At(-294, -100);
        var confetti = Confetti().At(Anchor.Top, y: 30);
        var background = Widgets.Picture("UI/Result/NormalBg").Stretch().CoverWindow().Blocking().Hidden()
            .With(new EscapeExit(noThanks) { KeepsKey = false }).Holding(
            Widgets.Group("Stage", Widgets.Rays(900).Tinted(Color.White.WithAlpha(0.7f)), print).At(0, 94).Sized(0),
            dayBar, praise, vipTitle, stars, claim, dial, noThanks, share, ranking, confetti);
        var flash = new Image { Alpha = 0 }.Named("Flash").Stretch().ReachEdges().Hidden();
        var shield = Widgets.Shield().Hidden();

        // Some parts fill two roles: each amount label is both the coin text and the bottom coin
        // text, and the unlocks picture is both the icon bar and its background. Hiding or moving
        // one under either name affects the other.
        return new ResultPanel
        {
            m_BigBg = background,
            m_CoinBar = coinBar,
            VipTitle = vipTitle,
            m_TitleText = vipTitle.Owner.Child("Text").Get<Label>(),
            mParticle = confetti,
            BottomUnLockBar = dayBar,
            BottomPercentBar = fill,
            BottomPercent = percent,
            IconBar = unlocks,
            m_iconBg = unlocks,
            m_FlashImage = flash,
            m_ShotScreen = print,
            m_PhoneBg = frame,
            m_photoBg = table,
            ShowImage = photo,
            CaseShadow = shadow,
            HappyImage = praise,
            m_Stars = stars,
            YellowStars = yellowStars,
            m_CoinGo = amount,
            m_CoinVipGo = vipAmount,
            m_BottomCoinText = amount,
            m_BottomCoinVipText = vipAmount,
            m_BottomCoinIcon = coin,
            Claim = claim,
            m_NoThanksBtn = noThanks,
            m_shield = shield,
            m_ShareBtn = share,
            m_LeaderBoardBtn = ranking,
            ShareMultipleIcon = shareReward,
        }.Stretch().Holding(background, coinBar, flash, shield);
    }

    /// <summary>The print lands on the screen as if tossed there.</summary>
    private static Clip Drop => new Clip("drop", seconds: 0.55f)
        .Scale("", (0, 1.7f), (0.55f, 1, Ease.OutBack))
        .Angles("", (0, 0, 0, 12), (0.55f, 0, 0, 0, Ease.OutBack));

    /// <summary>
    /// Aligned left, so the number keeps its distance from the coin however many digits it has.
    /// </summary>
    private static Label Amount(Color color) => new Label { FontSize = 54, Weight = FontWeight.ExtraBold, Color = color }
        .Named("Amount").Aligned(Anchor.Left).Sized(200, 80).At(82, -218);

    private static SceneObject DayProgress(out Image fill, out Label percent, out Image unlocks)
    {
        percent = Widgets.Heading(size: 26).Stretch();
        // Pivoted on its left edge, 14 inside the bar's right end, so a wider background for
        // several icons grows outwards and does not cover the percentage.
        unlocks = Widgets.Picture(ShowTypeMisc.OneIconBackground).Named("Unlocks").Pivoted(Anchor.Left).At(Anchor.Right, x: -14);
        return Widgets.Bar(out fill, width: 240, height: 46).Holding(percent, unlocks).With(new PopIn()).Hidden();
    }

    private static SceneObject Stars(out Image[] yellow)
    {
        // In order from left to right, which is also the order in which the panel receives them.
        yellow = [Star(), Star(), Star()];
        return new SceneObject("Stars").Sized(0).With(new PopIn()).Hidden().Holding(
            Slot(yellow[0], 124).At(-134, -10).Tilted(14),
            Slot(yellow[1], 140).At(0, 0),
            Slot(yellow[2], 124).At(134, -18).Tilted(-14));

        // At scale zero only the empty star behind it shows. The sparkle is its child and so grows
        // with it.
        static Image Star() => Widgets.Picture(Icons.Star).Stretch().Scaled(0)
            .Holding(Widgets.Picture(Icons.Sparkle, 30).Named("cstar").At(new Vector2(0.76f, 0.76f)));

        static Image Slot(Image star, float size) => Widgets.Picture(Icons.StarEmpty, size)
            .Holding(TipLooks.Burst([Icons.Sparkle, Icons.Star], count: 8, reach: new(140), size: 34).Hidden(), star);
    }

    /// <summary>
    /// Both buttons lie in the same place, the locked one hidden at first. Each has an amount label
    /// of its own, so a new amount has to be written to both.
    /// </summary>
    private static ClaimOffer Claim()
    {
        var ready = ClaimButton(Theme.Video, out var amount).Named("Claim").With(new Pulse { Growth = 0.04f });
        var locked = ClaimButton(Theme.Locked, out var lockedAmount).Named("NoClaim").Hidden();
        return new ClaimOffer
        {
            m_ClaimBtn = ready,
            m_NoClaimBtn = locked,
            m_claimTextValue = amount,
            m_NoClaimValue = lockedAmount,
        }.Sized(0).Holding(ready, locked);
    }

    private static Button ClaimButton(Tone tone, out Label amount)
    {
        // Everything on the button is raised by half its depth, to sit in the middle of the face
        // and not of the whole plate.
        const float middle = Plates.ButtonDepth / 2;
        amount = Widgets.ButtonText(tone).Named("Amount").Aligned(Anchor.Left).Sized(112, 70).At(Anchor.Right, -76, middle);
        // Across the width of 500 the parts just clear one another: the words take 107 to 293, the
        // coin 307 to 361 and the amount 368 to 480. A wider one needs the others moved.
        return Widgets.Pill(tone).Sized(500, 120).Holding(
            Widgets.Picture(Icons.Video, 64).At(Anchor.Left, 62, middle),
            Widgets.ButtonText(tone).Sized(186, 70).At(Anchor.Left, 200, middle),
            Widgets.Picture(Icons.Coin, 54).At(Anchor.Right, -166, middle),
            amount);
    }

    /// <summary>
    /// The number comes from coinReward, the same constant that ShareFlyCoin pays, so label and
    /// payment cannot drift apart. The coin ends at 40 and the text begins at 42.
    /// </summary>
    private static SceneObject ShareReward() => Widgets.Tile(Color.White, 22).Named("ShareReward").Sized(122, 44)
        .With(new Pulse { Growth = 0.07f })
        .Holding(
            Widgets.Picture(Icons.Coin, 34).At(Anchor.Left, 23),
            Widgets.Text(size: 26).Saying($"+{ResultPanel.coinReward}").Stretch(new Edges(42, 2, 8, 2)));

    private static SceneObject Confetti() => new NewUISystem().Named("Confetti").With(new Emitter
    {
        Material = Specks.Slip,
        Rate = 26,
        Seconds = 2.5f,
        Area = new(750, 0, 0),
        Direction = -Vector3.UnitY,
        Cone = 25,
        Flat = true,
        Speed = (260, 520),
        Lifetime = (2, 3),
        Size = (22, 34),
        Angle = (0, 360),
        Spin = (-200, 200),
        Flutter = 1.5f,
        AlphaOverLife = Specks.LateFade,
        Palette = [Theme.Pink, Theme.Coin.Face, Theme.Secondary.Face, Theme.Go.Face, Color.White],
    });
}
