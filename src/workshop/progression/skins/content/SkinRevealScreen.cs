/*
 * Lays out the result of a roll and fills the fields of GainNewSkinPopup with the same objects it
 * places. The pictures start as empty slots and the three rarity effects start hidden, so the
 * popup has to supply the sprites and turn an effect on. Display is a resource of its own, a
 * pulsing empty picture kept apart from the layout.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The layout of a roll's result: the skin on turning rays, in the colours of its rarity.</summary>
internal static class SkinRevealScreen
{
    /// <summary>
    /// Shared by the rays, the prize and the glints, which keeps them on one centre.
    /// </summary>
    private const float PrizeHeight = 50;

    /// <summary>Wide enough that the rays reach the top and bottom of a tall screen, where a plain band would show.</summary>
    private const float RaysSize = 1440;

    [Resource(GainNewSkinPopup.TemplatePath)]
    private static SceneObject Reveal()
    {
        // Built ahead because each goes both into a field and into the reroll root, where the mask
        // is added after the button and so lies over it.
        var (reroll, mask) = (VideoButton("txt_skin_reroll").Named("Reroll").Stretch(), SkinLooks.TapMask());
        var title = Heading(size: 52).Stretch(new Edges(64, 32, 64, 6));
        var popup = new GainNewSkinPopup
        {
            m_bgImage = new Image { BlocksPointer = true }.Named("Background").Stretch().CoverWindow(),
            m_circleBg = PictureSlot(RaysSize, RaysSize).At(0, PrizeHeight).With(new Spinner()),
            m_ribbonImage = PictureSlot(660, 120).At(0, 450).With(new PopIn()).Holding(title),
            m_titleText = title,
            m_ShowRoot = new SceneObject("Prize").Sized(0).At(0, PrizeHeight).With(new PopIn { From = 0.1f }),
            m_commonEffect = Glints(rate: 6, [Color.White]),
            m_rareEffect = Glints(rate: 14, [Color.White, Theme.Video.Face, Theme.Pink]),
            m_legendaryEffect = Group("Legendary", Glints(rate: 24, [Color.White, "#FFE27A"]).Named("Gold"), Confetti.Shower()),
            m_claimButton = GreenButton("txt_claim").Named("Claim").Sized(300, 124).At(184, -420),
            m_reRollButton = reroll,
            m_rvMask = mask,
            m_rvButtonRoot = new SceneObject("RerollOffer").Sized(350, 124).At(-160, -420).Holding(reroll, mask),
        };

        return popup.Stretch().With(new PopIn { From = 1 }).Holding(
            popup.m_bgImage, popup.m_circleBg,
            popup.m_commonEffect.Hidden(), popup.m_rareEffect.Hidden(), popup.m_legendaryEffect.Hidden(),
            popup.m_ShowRoot, popup.m_ribbonImage, popup.m_rvButtonRoot, popup.m_claimButton);
    }

    [Resource(GainNewSkinPopup.DisplayPath)]
    private static SceneObject Display() =>
        new SceneObject().Sized(0).With(new Pulse { Growth = 0.04f, Seconds = 2 }).Holding(PictureSlot(620, 620));

    /// <summary>
    /// The 720 area reaches 50 beyond the 620 picture on each side, so glints also appear around
    /// the skin.
    /// </summary>
    private static SceneObject Glints(float rate, Color[] colors) =>
        SkinLooks.Glints(new(720, 720), rate, size: 70, colors).At(0, PrizeHeight);
}
