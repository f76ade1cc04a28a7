/*
 * Lays out the widgets of the revenge mode: the offer of a rude order, the glue and soap popups,
 * the notice at the end, and two small pieces for the paint palette. Each resource method returns
 * a finished tree. Where a component needs its buttons, the same objects go into its fields and
 * into the tree, so both must be kept in step when a button is added. Controls built hidden wait
 * for other code to show them.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Modes;

/// <summary>The panels and popups of a revenge order.</summary>
internal static class RevengeScreens
{
    private static readonly Tone Toxic = new("#8EDB35", "#55A318");

    [Resource(RevengePanel.TemplatePath)]
    private static SceneObject Offer()
    {
        // The cry has a line of its own above the cans, so that a long one in another language keeps a readable size.
        var cans = Row(14, RevengeDefine.brushData.Values.Select(paint => Picture(paint.brushIcon).Sized(40, 86).Owner));
        // The imp covers 18 to 134 from the card's left edge. Moved 66 right of the centre, the
        // 272 wide cry covers 150 to 422 and so clears it. Cans are 40 wide with gaps of 14: five
        // take 256 and fit below the cry, but six would take 310 and touch the imp.
        var card = Card(440, 168, Frame(Theme.Secondary.Face, radius: 32, width: 7).Stretch(new Edges(0, 8, 0, 0))).Holding(
            Picture(NastyPictures.Imp, 116).At(Anchor.Left, 76, 6).With(new Pulse { Growth = 0.06f }),
            ButtonText(Theme.Secondary, "txt_revenge_rude", 36).Sized(272, 46).At(66, 46),
            cans.At(66, -26));
        // Both start buttons stand on the same spot, and the video one begins hidden, so whoever
        // shows one has to hide the other.
        var panel = new RevengePanel
        {
            m_FreeStartBtn = PinkButton("txt_revenge_start").Sized(400, 120).At(Anchor.Top, y: -1128),
            m_RVStartBtn = CommonRvButton.Build("txt_revenge_start", "revengeStart").At(Anchor.Top, y: -1128).Hidden(),
            m_SkipBtn = TextButton("txt_skip").At(Anchor.Top, y: -1226).With(new PopIn()).Hidden(),
        };
        return panel.Stretch().With(new EscapeExit(panel.m_SkipBtn) { KeepsKey = false }).Holding(
            card.At(Anchor.Top, y: -972).With(new PopIn()),
            panel.m_FreeStartBtn.With(new Pulse { Growth = 0.04f }),
            panel.m_RVStartBtn,
            panel.m_SkipBtn);
    }

    [Resource(RevengeGlueRvPopup.GluePath)]
    private static SceneObject Glue() => Poison("txt_revenge_glue", PoisonTools.GluePicture, "poisonGlue");

    [Resource(RevengeGlueRvPopup.SoapPath)]
    private static SceneObject Soap() => Poison("txt_revenge_soap", PoisonTools.SoapPicture, "poisonSoap");

    /// <summary>
    /// The glue and soap popups differ in title, picture and video placement alone, so a change
    /// here reaches both.
    /// </summary>
    private static SceneObject Poison(string titleKey, string picture, string placement)
    {
        var take = CommonRvButton.Build("txt_revenge_take", placement).At(Anchor.Bottom, y: 110);
        var decline = TextButton("txt_no_thanks").At(Anchor.Bottom, y: -50).With(new PopIn()).Hidden();
        // The picture swells by a twentieth, from 350 to about 368, which still fits the tile's
        // height of 400.
        var showcase = Tile("#5B3FB8", 36).Sized(540, 400).At(0, 98).Holding(
            Rays(396).Tinted(Toxic.Face),
            Picture(Icons.Glow, 380).Tinted(Toxic.Face.Lighter(0.4f)),
            Picture(picture, 350).With(new Pulse { Growth = 0.05f, Seconds = 1.6f }),
            Picture(NastyPictures.Imp, 110).At(Anchor.BottomRight, -66, 66).Tilted(-12));
        // Room for two lines, so that a longer pitch in another language wraps rather than shrinks.
        var pitch = Text("txt_revenge_pitch").Sized(540, 84).At(Anchor.Bottom, y: 226);
        return Popup(620, 780, showcase, Title(titleKey, Toxic), pitch, take, decline)
            .With(new RevengeGlueRvPopup { m_RVButton = take, m_NoThanksButton = decline }, new EscapeExit(decline));
    }

    /// <summary>
    /// The panel component is given no widgets, since its texts are fixed by their keys and nothing
    /// here is a button.
    /// </summary>
    [Resource(RevengeEndPanel.TemplatePath)]
    private static SceneObject End() => new RevengeEndPanel().Stretch().Holding(
        Panel(620, 250).At(Anchor.Top, y: -1110).With(new PopIn()).Holding(
            Title("txt_revenge_missed", Theme.Rose),
            Picture(NastyPictures.Imp, 116).At(Anchor.Left, 100, -8),
            Text("txt_revenge_hint").Sized(400, 110).At(66, -8)));

    /// <summary>A small pill on the foot of a palette icon, though the whole icon takes the tap.</summary>
    [Resource(BrushManager.BadPaintOffer)]
    private static SceneObject PaintOffer()
    {
        // Two versions of one button, told apart by theme: the component gets them as its
        // available and unavailable faces, and both must also be held as children to be on the
        // screen.
        var (ready, unready) = (PaletteIcons.TryButton(Theme.Video), PaletteIcons.TryButton(Theme.Locked));
        return new CommonRvButton { rvAvailable = ready, rvUnAvilable = unready }.Stretch().Hidden().Holding(ready, unready);
    }

    [Resource(BrushManager.BadPaintMark)]
    private static SceneObject PaintMark() => Picture(NastyPictures.Imp, 46).At(Anchor.TopRight, -18, -20);
}
