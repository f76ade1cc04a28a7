/*
 * Builds the counter's request panel and the maker selection, each registered under the path that
 * its component class declares. The widgets are stored in the component's fields, through which it
 * reaches them, and are also placed in the object tree to be seen.
 */
namespace CaseWorkshop.Modes;

/// <summary>The request at the counter, and the maker selection that follows it.</summary>
internal static class EarphoneScreens
{
    [Resource(AirPod_UIPanel.Path)]
    private static SceneObject Request()
    {
        var speech = CounterScreen.Speech();
        var skipText = Widgets.Heading("txt_no_thanks").Sized(320, 72).At(Anchor.Bottom);
        // The two video buttons come from VideoStart, which gives both the same place and hides
        // them, so either can appear there without a shift in layout.
        var panel = new AirPod_UIPanel
        {
            QiPaoVanvasGroup = CounterScreen.Bubble(speech).At(Anchor.Top, 168, -500).Hidden(),
            m_SpeekText = speech,
            StartButton = CounterScreen.Start(),
            StartText = Widgets.Heading("txt_tap_to_start", 32).Sized(380, 48).At(Anchor.Top, y: -1206)
                .With(new Pulse()).Hidden(),
            m_RVBtn = VideoStart(ready: true),
            m_UnRVBtn = VideoStart(ready: false),
            skip = new Button().Sized(340, 90).At(Anchor.Top, y: -1000).With(new PopIn()).Holding(skipText).Hidden(),
            skipText = skipText,
        };
        // Setting a field does not put a widget on the screen; a new one must be held here too,
        // unless another widget holds it, as skip does skipText.
        return panel.Stretch().With(new EscapeExit(panel.skip) { KeepsKey = false }).Holding(
            panel.QiPaoVanvasGroup, panel.StartButton.With(new PopIn()), panel.StartText, panel.m_RVBtn, panel.m_UnRVBtn,
            panel.skip);
    }

    private static Button VideoStart(bool ready) =>
        Widgets.VideoButton("txt_start", ready).Sized(380, 130).At(Anchor.Top, y: -1118).With(new PopIn()).Hidden();

    [Resource(AirPod_FeatureSelectPopUp.Path)]
    private static SceneObject Makers()
    {
        var frame = MakerScreen.Frame(out var content, out var popIt);
        frame.Get<FeatureSelect>().Image_Title.At(0, 270);
        return frame.With(new AirPod_FeatureSelectPopUp { Content = content.At(0, -10), PopIt = popIt });
    }
}
