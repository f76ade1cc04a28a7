/*
 * Builds the two widget trees of the auction: the popup that offers it, and the panel laid over
 * the hall while prices are named. Offer and Bidding are registered under the template paths of
 * their components; each creates its widgets, hands them to the component through its fields, and
 * then nests them, since filling a field does not place a widget in the tree. The other methods
 * make pieces for these two. No click is wired here, and several pieces start hidden or share one
 * spot, so the components must pick what shows.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Modes;

/// <summary>The offer of an auction at the counter, and the interface over the hall.</summary>
internal static class AuctionScreens
{
    // The choices keep clear of the bottom edge, where a thumb rests and a phone has its bar.
    private const float ChoiceX = 182, ChoiceY = 124, PriceY = 252;

    // Sold, the price goes up under the stamp and leaves the stage to the buyer and the stand.
    private const float SoldY = -230, SoldPriceY = SoldY - 150;

    private static Sprite Gavel => Sprite.Load("UI/Auction/gavel");

    [Resource(Auction_StartPopUI.TemplatePath)]
    private static SceneObject Offer()
    {
        var start = GreenButton("txt_start").At(Anchor.Bottom, y: 112).With(new Pulse { Growth = 0.04f });
        var skip = TextButton("txt_skip").At(Anchor.Bottom, y: -50).With(new PopIn()).Hidden();
        var test = PurpleButton("txt_auction_test").At(Anchor.Top, y: 120).Scaled(0.7f).Hidden();
        // The start button and the heading below sit almost at the same height, 112 and 116, so
        // the two groups would overlap if shown together. Neither is hidden here; the component
        // gets both and has to choose.
        var withSkip = Group("WithSkip", start, skip);
        var noSkip = Group("NoSkip", Heading("txt_auction_soon").At(Anchor.Bottom, y: 116).With(new Pulse()));
        var pitch = Text("txt_auction_pitch").Sized(540, 96).At(Anchor.Bottom, y: 240);
        return Popup(660, 880, Showcase().At(0, 108), Title("txt_auction_title", Theme.Rose), pitch, withSkip, noSkip, test)
            .With(new Auction_StartPopUI
            {
                m_StartBrn = start,
                m_SkipBtn = skip,
                m_ContentWithSkip = withSkip,
                m_ContentNoSkip = noSkip,
                m_TestOrder = test,
            }, new EscapeExit(skip));
    }

    /// <summary>
    /// The component and the tile get the same four paddle objects, so whatever the component does
    /// to BiDObjs is seen on the tile. They are held last, to lie over the rays, the glow and the
    /// case. The burst is passed as a builder inside a Template, not as an object in this tree.
    /// </summary>
    private static SceneObject Showcase()
    {
        SceneObject[] paddles =
        [
            Paddle(Theme.Video, Icons.Star).At(-208, -16), Paddle(Theme.Go, Icons.Coin).At(-170, -206),
            Paddle(Theme.Coin, Icons.Heart).At(170, -206), Paddle(Theme.Rose, Icons.Crown).At(208, -16),
        ];
        var burst = new Template("Burst", () => TipLooks.Burst([Icons.Sparkle, Icons.Coin], 8, new(130), 38).At(0, 50));
        return Tile(Theme.Secondary.Face, 36).Sized(580, 470)
            .With(new Auction_StartPopUI_BiDroot { BiDObjs = paddles, initParticleEffect = burst })
            .Holding(
                Rays(460).Tinted(Color.White.WithAlpha(0.6f)),
                Picture(Icons.Glow, 440),
                Picture("UI/Title/case_marble", 310).At(0, 40).Tilted(6).With(new Pulse { Growth = 0.04f, Seconds = 1.8f }),
                Picture(Gavel, 190).At(8, -140))
            .Holding(paddles);
    }

    /// <summary>
    /// The pivot is at the foot of the handle, so a turn or a change of scale works from there. The
    /// head is round because each radius is half its tile: 132 across with 66, inset by 7 it is 118
    /// with 59, and inset by 12 it is 108 with 54. A new size needs all three radii changed.
    /// </summary>
    private static SceneObject Paddle(Tone tone, Sprite emblem) => new SceneObject("Paddle").Sized(130, 190)
        .Pivoted(Anchor.Bottom).Holding(
            Tile(Theme.Wood, 12).Sized(26, 90).At(Anchor.Bottom, y: 45),
            Tile(Color.White, 66).Sized(132).At(0, 30).Holding(Tile(tone.Lip, 59).Stretch(7), Tile(tone.Face, 54).Stretch(12)),
            Picture(emblem, 60).At(0, 48),
            ButtonText(tone, "txt_auction_bid", 30).Sized(104, 40).At(0, 2));

    [Resource(Auction_PlayingPanel.TemplatePath)]
    private static SceneObject Bidding()
    {
        // The title is made without words. Its label is looked up below as the child named "Text",
        // so this relies on Title keeping that name.
        var (coins, title) = (CoinAssetBar.Build(), Title(null, Theme.Secondary, 440).At(Anchor.Top, y: -178));
        var price = ButtonText(Theme.Coin, size: 60).Hugging();
        // A marker of no size, held by the price tag so that it moves along with it; the component
        // reads it as m_originPos.
        var origin = new SceneObject("CoinsFrom").Sized(0);
        var tag = Card(300, 112, Frame(Theme.Coin.Face, 32, 7).Stretch(new Edges(0, 8, 0, 0)))
            .At(Anchor.Bottom, y: PriceY).Holding(Row(12, Picture(Icons.Coin, 68), price).At(0, 4), origin);
        // The panel is created before its tree, because the nesting below reads the widgets back
        // from its fields. Next and the best offer share one place, 182 left of the middle, which
        // is why the BestOffer group starts hidden.
        var panel = new Auction_PlayingPanel
        {
            auctionPanel = Group("Choices"),
            getPanel = Group("Sale").Hidden(),
            bestOfferButton = Group("BestOffer").Hidden(),
            pricePanel = tag,
            m_OfferText = title.Owner.Child("Text").Get<Label>(),
            m_PriceText = price,
            m_NextBtn = PurpleButton("txt_next").At(Anchor.Bottom, -ChoiceX, ChoiceY),
            m_AcceptBtn = GreenButton("txt_auction_accept").At(Anchor.Bottom, ChoiceX, ChoiceY),
            m_SelectBtn = GreenButton("txt_auction_select").At(Anchor.Bottom, y: ChoiceY).With(new PopIn()).Hidden(),
            m_BestBtn = BestOffer(ready: true),
            m_BestBtnNoRv = BestOffer(ready: false),
            m_ClaimRvBtn = DoubleClaim(ready: true),
            m_ClaimNoRvBtn = DoubleClaim(ready: false),
            m_ThanksBtn = TextButton("txt_no_thanks").At(Anchor.Bottom, y: 60).With(new PopIn()).Hidden(),
            m_Sold = SoldStamp().At(Anchor.Top, y: SoldY).Hidden(),
            m_SoldPricePlace = new SceneObject("SoldPrice").Sized(0).At(Anchor.Top, y: SoldPriceY),
            m_originPos = origin,
            m_TargetPos = coins.m_icon,
            maskExcessive = new Image().Named("Flash").Stretch().ReachEdges(),
        };

        // The price tag, the stamp and the sold price stay outside the Choices and Sale groups, so
        // hiding either group leaves them alone. The flash comes last, to cover all the rest.
        return panel.Stretch().Holding(
            tag,
            panel.auctionPanel.Holding(
                title, panel.m_NextBtn, panel.m_AcceptBtn, panel.m_SelectBtn,
                panel.bestOfferButton.Holding(panel.m_BestBtn, panel.m_BestBtnNoRv)),
            panel.getPanel.With(new EscapeExit(panel.m_ThanksBtn))
                .Holding(panel.m_ClaimRvBtn, panel.m_ClaimNoRvBtn, panel.m_ThanksBtn),
            panel.m_Sold, panel.m_SoldPricePlace, coins, panel.maskExcessive);
    }

    /// <summary>
    /// Called once for each value of ready. Both buttons land on the same spot and neither is
    /// hidden here, so one has to give way to the other.
    /// </summary>
    private static Button BestOffer(bool ready) =>
        VideoButton("txt_auction_best", ready).Sized(340, 120).At(Anchor.Bottom, -ChoiceX, ChoiceY).With(new PopIn());

    private static Button DoubleClaim(bool ready)
    {
        var claim = VideoButton(ready: ready).Sized(380, 108).At(Anchor.Bottom, y: 148).With(new PopIn());
        // The coin is 60 wide with its middle 74 from the right edge, so it reaches 74 + 30 = 104
        // inwards, just where the caption ends. The same inset on the left keeps the words
        // centred, with 380 - 208 = 172 left for them.
        claim.Caption.Stretch(new Edges(104, Plates.ButtonDepth + 8, 104, 8));
        return claim.Holding(
            Picture(Icons.Coin, 60).At(Anchor.Right, -74, Plates.ButtonDepth / 2),
            Badge(Theme.Rose, Heading(size: 30).Saying("x2"), width: 76).At(Anchor.TopRight, -16, -6).Turned(0, 0, -10));
    }

    /// <summary>
    /// The root has no size, so the parts are placed around the point that PopIn scales from.
    /// Starting at 2.4 it shrinks into place, as a stamp comes down. The gavel covers about 65 of
    /// the plate's left end, hence the wider left inset of 60 for the words.
    /// </summary>
    private static SceneObject SoldStamp() => new SceneObject("Sold").Sized(0).With(new PopIn { From = 2.4f }).Holding(
        TipLooks.Burst([Icons.Coin, Icons.Star, Icons.Sparkle], count: 15, reach: new(380, 230), size: 58),
        Tile(Color.White, 40).Sized(400, 150).At(40, 0).Tilted(6).Holding(
            Tile(Theme.Rose.Face, 33).Stretch(8),
            ButtonText(Theme.Rose, "txt_auction_sold", 84).Stretch(new Edges(60, 12, 26, 12))),
        Picture(Gavel, 190).At(-190, 6));
}
