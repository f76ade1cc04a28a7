/*
 * Builds the object tree that ShortTimeHUD drives, and registers it and the reward pictures as
 * resources. Event puts the badge and the popup side by side under one root, which carries the
 * component, so the badge can be hidden while the popup stays. ShortTimeHUD looks up some children
 * by path, so the names in "coin/coin", "Image" and "Fitter/Root/Item" must match on both sides.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The layout of the timed event's badge and of its gift.</summary>
internal static class TimedEventLooks
{
    private const int PopupOrder = 100;
    private const float Diameter = 116;

    /// <summary>Lifts the badge's place at the workbench clear of the customer's requests.</summary>
    private static readonly Vector2 Lift = new(20, 222);

    private static readonly string[] CoinSteps = ["coins_small", "coins_medium", "coins_large"];

    /// <summary>
    /// The size is the index in CoinSteps, so coins_small takes coin_01 and coins_large coin_03;
    /// reordering the names changes their pictures.
    /// </summary>
    [ResourceSet]
    private static IEnumerable<Resource> Rewards() =>
        CoinSteps.Select((id, size) => Reward(id, $"UI/Coins/coin_{size + 1:D2}"))
            .Concat(KeychainModels.Ids.Select(id => Reward(id, $"UI/Keychain/icon_{id}")));

    private static Resource Reward(string id, string picture) =>
        Resource.Of($"UI/ShortTimeEvent/{id}", () => Sprite.Load(picture));

    [Resource(ShortTimeHUD.TemplatePath)]
    private static SceneObject Event()
    {
        // Both are used twice: item is where the gift lands and where the coins take off, and
        // coins is the popup's bar, whose icon is their target.
        var (coins, item) = (CoinAssetBar.Build(), new SceneObject("Item").At(0, 70));
        var clock = Heading(size: 26).Stretch(2);
        var ring = new Image { Sprite = Circle($"""fill="none" stroke="{Theme.Go.Face}" stroke-width="9" r="51" """) };
        ring.FillMode = FillMode.Clockwise;
        // Taking Lift off here cancels the lifted parent: 84 - 20 + 20 leaves 84 across, and
        // likewise -252 down. At the workbench HUDShow sets a new offset, and there Lift does
        // count: 344 + 222 gives 566.
        var hud = new ShortTimeHUD
        {
            m_Hud = new SceneObject("Hud").Sized(Diameter).At(Anchor.TopLeft, 84 - Lift.X, -252 - Lift.Y)
                .With(new AnimatedButtonViewL { _frequency = 3, _magnitude = 0.08f, Enabled = false }),
            m_Stars = Group("Stars", Rays(210), Glint(-56, 46, 0.9f), Glint(58, 30, 1.3f), Glint(34, 62, 1.1f)).Hidden(),
            m_RewardContent = PictureSlot(400, 400).At(0, 8),
            m_CoinDisplay = new SceneObject("CoinDisplay").At(0, -28)
                .Holding(Group("coin", Heading(size: 26).Named("coin").Sized(100, 36))),
            m_Circles = Group(
                "Circles",
                ring.Stretch(),
                Tile(Theme.Ink.WithAlpha(0.85f), 18).Sized(96, 36).At(Anchor.Bottom, y: -10).Holding(clock),
                Picture(Circle("""fill="#fff" r="58" """)).Named("Image").Tinted(Color.White.WithAlpha(0))),
            m_CutCircle = ring,
            m_text = clock,
            m_Claim = TapArea().Holding(Badge(Theme.Go, Caption("txt_timed_claim"), 116).At(Anchor.Bottom, y: -10)).Hidden(),
            m_GainPopup = Layer("GainPopup", PopupOrder, Dimmer(), coins).Hidden(),
            m_GainPopupClaim = GreenButton("txt_timed_claim").At(0, -290).With(new PopIn()).Hidden(),
            m_originPos = item,
            m_TargetPos = coins.m_icon,
        };
        var plate = Picture(Circle($"""fill="{Theme.Secondary.Face}" stroke="#fff" stroke-width="14" r="51" """));
        hud.m_Hud.Holding(hud.m_Stars, plate, hud.m_Circles, hud.m_RewardContent, hud.m_CoinDisplay, hud.m_Claim);
        var title = Title("txt_timed_title", Theme.Coin).At(0, 390).With(new PopIn());
        var halo = Group("Halo", Rays(700), Picture(Icons.Glow, 560).Tinted("#FFE89A")).Placed(0, 30, 0);
        hud.m_GainPopup.Holding(Group("Fitter", Group("Root", halo, title, item, hud.m_GainPopupClaim)))
            .With(new EscapeExit(hud.m_GainPopupClaim));
        return FadeGroup("ShortTimedEvent", Group("Lift", hud.m_Hud).Placed(Lift.WithZ(0)), hud.m_GainPopup).With(hud);
    }

    /// <summary>
    /// The centre, 58, is half of Diameter. A stroke straddles its radius: the plate's, 14 wide at
    /// 51, reaches 58, the very edge, and the ring's, 9 wide, runs from 46.5 to 55.5, within it.
    /// </summary>
    private static Sprite Circle(string look) =>
        Plates.Draw(Diameter, Diameter, default, $"""<circle cx="58" cy="58" {look}/>""");

    private static Image Glint(float x, float y, float seconds) =>
        Picture(Icons.Sparkle, 22).At(x, y).With(new Pulse { Growth = 0.8f, Seconds = seconds });
}
