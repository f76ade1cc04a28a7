/*
 * Builds the skin offer as one tree of objects and hands the parts that change to their
 * components. Each such part is made once, stored in a field of PopSkinPanelControl or
 * PopSkinItem, and then placed in the tree, so component and screen share the same object.
 * OfferCard lays out a single card, which Offer adds hidden as m_Skinprefab. Face draws an icon
 * with a caption, for the card's two button faces and for the coin reshuffle.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The layout of the skin offer: a row of cards, and the reshuffle below them.</summary>
internal static class SkinOfferScreen
{
    [Resource(PopSkinPanelControl.TemplatePath)]
    private static SceneObject Offer()
    {
        var balance = Heading(size: 36).Stretch(new Edges(60, 0, 16, 0));
        var offer = new PopSkinPanelControl
        {
            m_CloseBtn = CloseButton().At(Anchor.TopLeft, 72, -76),
            m_SkinpGroup = FadeGroup("Cards"),
            m_Skinprefab = OfferCard().Hidden(),
            m_GraymMat = Assets.Load<Material>("Materials/Gray"),
            m_RvChoice = Choice(VideoButton("txt_skin_reshuffle").Named("VideoReshuffle")),
            m_CoinChoice = Choice(Pill(Theme.Secondary).Named("CoinReshuffle").Holding(
                ButtonText(Theme.Secondary, "txt_skin_reshuffle", 40).Sized(240, 60).At(-88, 9),
                Face("CoinBar", Icons.Coin, Theme.Secondary).Sized(170, 70).At(128, 9))),
            m_CoinsDisplay = balance,
        };
        var purse = Tile(Theme.Ink.WithAlpha(0.75f), 30).Named("Balance").Sized(192, 60).At(Anchor.TopRight, -124, -70)
            .With(new PopIn()).Holding(balance, Picture(Icons.Coin, 76).At(Anchor.Left, 16)).Hidden();

        return Overlay(
            Rays(1100).At(0, 110).Tinted(Color.White.WithAlpha(0.35f)),
            Title("txt_skin_choices", Theme.Rose, 620).At(0, 420),
            offer.m_SkinpGroup, offer.m_Skinprefab, offer.m_RvChoice, offer.m_CoinChoice, purse, offer.m_CloseBtn).With(offer);
    }

    /// <summary>
    /// Gives both reshuffle buttons the same size and place, so they cover each other when both are
    /// active.
    /// </summary>
    private static Button Choice(Button button) =>
        button.Sized(480, 124).At(0, -260).With(new PopIn()).Holding(SkinLooks.Shine());

    private static SceneObject OfferCard()
    {
        // Used twice: as a child of Mask, which decides whether it shows, and as Right, which
        // PopSkinItem scales by itself.
        var tick = Picture(Icons.TickBadge, 120).At(0, 26);
        var card = new PopSkinItem
        {
            m_SkinType = Text(size: 27).Sized(204, 44).At(Anchor.Top, y: -38),
            m_SkinContent = PictureSlot(196, 196).At(0, 26),
            m_Coin = Face("Coin", Icons.Coin, Theme.Go).Stretch(new Edges(18, 24, 16, 8)),
            m_RV = Face("Video", Icons.Video, Theme.Video).Stretch(new Edges(18, 24, 16, 8)),
            m_GainBtn = Pill(Theme.Go).Named("Button").Sized(204, 100).At(Anchor.Bottom, y: 66),
            Mask = Tile(Theme.Ink.WithAlpha(0.45f), 32).Named("Owned").Stretch(new Edges(0, 8, 0, 0)).Holding(tick),
            Right = tick,
            White = Tile(Color.White, 32).Named("White").Stretch(),
            Particles = SkinLooks.Glints(new(170, 180), rate: 3, size: 36, [Color.White]).At(0, 26),
        };

        // Order matters: Mask lies over the picture and the button, and White comes last, so that
        // its flash hides the moment Mask is switched on.
        return Card(228, 404).With(card).Holding(
            Tile("#FFE9C2", 26).Sized(204, 216).At(0, 26), card.m_SkinContent, card.Particles, card.m_SkinType,
            card.m_GainBtn.Holding(card.m_Coin, card.m_RV, SkinLooks.Shine()), card.Mask, card.White);
    }

    /// <summary>
    /// PopSkinItem writes the caption through a child named "Text", so the caption must answer to
    /// that name.
    /// </summary>
    private static SceneObject Face(string name, Sprite icon, Tone tone) => new SceneObject(name).Holding(
        Picture(icon, 50).At(Anchor.Left, 25),
        ButtonText(tone, size: 38).Stretch(new Edges(54, 0, 0, 0)));
}
