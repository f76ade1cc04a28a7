/*
 * Builds the panel of the VIP's offer in two variants, between which VipPanel.Creat chooses by a
 * setting. WithPoints takes the plain panel from Build and adds a points badge to its start
 * button. Build lays out the card, the buttons and the crown and hands them to VipPanel, which
 * fills in the coins and the gift and decides what is visible.
 */
using CaseWorkshop.Tournament;
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The VIP's offer on the front of the counter, between the side buttons.</summary>
internal static class VipOffer
{
    /// <summary>
    /// Multiplies with the scale that VipPanel gives the icon: a spray can ends at 0.5 × 1.8 = 0.9,
    /// a two-sticker gift at 1.3 × 1.8 = 2.34.
    /// </summary>
    private const float GiftZoom = 1.8f;

    [Resource(VipPanel.LeaderBoardPath)]
    private static SceneObject WithPoints()
    {
        var offer = Build();
        // As a child of the start button, the badge disappears with it while no video is ready.
        offer.Get<VipPanel>().m_StartBtn.Holding(
            LeaderBoardLooks.Points(ScoreLocation.CompleteVIPLevel).At(Anchor.TopRight, -40));
        return offer;
    }

    [Resource(VipPanel.TemplatePath)]
    private static SceneObject Build()
    {
        var coins = ButtonText(Theme.Coin, size: 46).Hugging();
        var plus = Picture(Icons.Plus, 40).Tinted(Theme.Coin.Lip);
        var stand = new SceneObject("VipUse").Sized(0).Scaled(GiftZoom);
        var gift = Tile(Theme.Secondary.Face.Lighter(0.55f), 26).Sized(116).Holding(
            Picture(Icons.Glow, 116),
            stand,
            Badge(Theme.Rose, Heading("txt_palette_vip", 26), width: 76).At(Anchor.TopRight, -14, -4).Scaled(0.85f));
        var card = Card(440, 168, Frame(Theme.Coin.Face, radius: 32, width: 7).Stretch(new Edges(0, 8, 0, 0)))
            .Holding(Row(10, CoinPile().Sized(112, 88), coins, plus, gift).At(0, 3));

        // Both video buttons share one spot, because the panel shows exactly one of them,
        // depending on whether a video is ready.
        var start = VideoButton("txt_vip_start").Named("Start").At(Anchor.Top, y: -1128).With(new Pulse { Growth = 0.04f });
        var unavailable = VideoButton("txt_vip_start", ready: false).Named("Unavailable").At(Anchor.Top, y: -1128).Hidden();
        var skip = TextButton("txt_skip").Named("Skip").At(Anchor.Top, y: -1226).With(new PopIn()).Hidden();
        var offer = Group("Offer", card.At(Anchor.Top, y: -972).With(new PopIn()), start, unavailable, skip)
            .With(new EscapeExit(skip) { KeepsKey = false });
        // Kept beside the offer, not in it: the panel hides the offer on a skip while the crown
        // still shrinks, and moves the crown to another holder when the order starts.
        var crown = Crown().Hidden();

        return new VipPanel
        {
            Offer = offer,
            m_Crown = crown,
            m_CoinText = coins,
            m_StartBtn = start,
            m_UnStartBtn = unavailable,
            m_SkipBtn = skip,
            VipUse = stand,
            m_Add = plus,
            m_VipIcon = gift,
        }.Stretch().Holding(crown, offer);
    }

    private static SceneObject Crown()
    {
        // Only the inner picture hovers, between 9 and 19 units up and tilted by 4 to 12 degrees.
        // The panel overwrites the position of the outer object on each late tick, so a clip there
        // would be lost.
        var hover = new Clip("hover", seconds: 2, loops: true)
            .Position("", time => new(0, 14 + 5 * float.SinPi(time), 0))
            .Angles("", time => new(0, 0, 8 + 4 * float.CosPi(time)));
        return new SceneObject("Crown").Sized(0).With(new PopIn { From = 0.1f }).Holding(
            Picture(Icons.Glow, 220).Tinted(Theme.Coin.Face.Lighter(0.5f)),
            Picture(Icons.Crown, 124).With(new ClipPlayer(hover)),
            Picture(Icons.Sparkle, 40).At(-84, 34).With(new Pulse { Growth = 0.5f, Seconds = 0.9f }),
            Picture(Icons.Sparkle, 28).At(78, 52).With(new Pulse { Growth = 0.6f, Seconds = 1.3f }));
    }
}
