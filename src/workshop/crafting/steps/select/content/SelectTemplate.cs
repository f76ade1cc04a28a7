using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Crafting;

/// <summary>
/// The screen on which a phone or a toy is picked, its entries, and the bubble with the phone that is asked for.
/// </summary>
internal static class SelectTemplate
{
    [Resource("Step/StepVipSelect")]
    private static SceneObject Step()
    {
        var (tray, next) = (PaletteWidgets.Tray(), StepWidgets.NextButton());
        // Under the step lights, where the other steps say what to do, and clear of the keys and of the tallest toy.
        var invitation = Card(400, 64, Text("txt_popit_try_out", 28).Stretch(new Edges(20, 7, 20, 3)))
            .At(Anchor.Top, y: -216).Hidden();
        var (toyHand, nextHand) = (Widgets.HandHint().Hidden(), Widgets.HandHint().Hidden());
        var step = new StepVipSelect
        {
            ScrollRect = tray,
            _nextButtonView = next,
            m_Bg_01 = invitation,
            m_HandTip = toyHand,
            buttonTip = nextHand,
        };
        return StepScreen.Build(step, invitation, tray, next.Holding(nextHand), toyHand);
    }

    [Resource(MLStringDefine.VipPhoneSelect)]
    private static SceneObject Entry()
    {
        var (ready, notReady) = (Offer("Try", Theme.Video, out var text), Offer("NoRv", Theme.Locked, out var greyText));
        var icon = new Button().Named("PhoneIcon").Stretch(8)
            .With(new Image { KeepsShape = true, BlocksPointer = true }, new CommonSoundButton())
            .Holding(ready, notReady);
        return Tile(Theme.Well, 24).Sized(108, 146)
            .With(new CommonRvButton { rvAvailable = ready, rvUnAvilable = notReady, rvText = text, rvUnText = greyText })
            .Holding(new Image().Named(MLStringDefine.Select).Stretch().Hidden(), icon);
    }

    /// <summary>Covers the whole icon, and shows as a tag at its foot.</summary>
    private static Button Offer(string name, Tone tone, out Label text)
    {
        text = ButtonText(tone, size: 22).Stretch(new Edges(40, 2, 6, 2));
        var tag = Tile(tone.Face, 18).Sized(100, 38).At(Anchor.Bottom, y: 14)
            .Holding(Frame(Color.White, 18, 3), Picture(Icons.Video, 28).At(Anchor.Left, 24), text);
        return TapArea().Named(name).Holding(tag).Hidden();
    }

    [Resource("phoneBubble")]
    private static SceneObject Bubble() =>
        PaletteWidgets.RequestBubble().Holding(TickBadge().Named("Ok").Hidden());

    [Resource("phoneTips")]
    private static SceneObject RequestedPhone() => PictureSlot(90, 108);
}
