/*
 * Builds the tilt phase's heading with an empty holder for its hint, and separately the looping
 * card that is spawned into that holder. TiltPrompt.Show links the two: it spawns the card by its
 * template name and reveals the heading, which starts hidden. One sine wave drives the whole card,
 * so phone, keys and mouse stay in step.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The heading of the tilt phase, and the card that acts out its keys and its mouse drag.</summary>
public static class TiltPromptTemplate
{
    private const float RockSeconds = 2.4f, RockDegrees = 22;

    public static TiltPrompt Build()
    {
        var heading = Widgets.Heading("txt_tilt_the_phone", Theme.TitleSize).Sized(660, 90).At(Anchor.Top, y: -76)
            .With(new PopIn()).Hidden();
        var hint = new SceneObject("liftAnim").At(Anchor.Bottom, y: AutoAdapt.BannerHeight + StepWidgets.TrayHeight / 2);
        return Widgets.Group("Tilt", heading, hint).Add(new TiltPrompt { liftAnim = hint, TiltPhone = heading });
    }

    [Resource(TiltPrompt.HintTemplate)]
    private static SceneObject Hint()
    {
        // At 0.6 s the lean is 1: the phone is at -22 degrees, the right key at 0.82 of its size
        // and the mouse 22 to the right. At 1.8 s all is mirrored and the left key is down.
        var rocking = new Clip("rock", RockSeconds, loops: true)
            .Angles("Phone/Face", time => new(0, 0, -RockDegrees * Lean(time)))
            .Scale("Left/Face", time => Pressed(-Lean(time)))
            .Scale("Right/Face", time => Pressed(Lean(time)))
            .Position("Mouse/Face", time => new(22 * Lean(time), 0, 0));

        return Widgets.Card(690, 164).With(new Animator(rocking), new PopIn { From = 0.8f }).Holding(
            Part("Phone", "UI/Tilt/phone").At(-262, 6),
            Part("Left", "UI/Tilt/key_left").At(-122, 24),
            Part("Right", "UI/Tilt/key_right").At(-38, 24),
            Widgets.Text("txt_tilt_keys", 24).Sized(200, 34).At(-80, -42),
            Widgets.Text("txt_tilt_or", 28).Tinted(Theme.SoftInk).Sized(70, 40).At(62, 20),
            Part("Mouse", "UI/Tilt/mouse").At(205, 26),
            Widgets.Text("txt_tilt_mouse", 24).Sized(250, 34).At(205, -42));

        static float Lean(float time) => float.SinPi(2 * time / RockSeconds);
        // A lean below 0.1, negative ones included, leaves the key at full size; from 0.4 it is
        // fully down.
        static Vector3 Pressed(float lean) => new(1 - 0.18f * Num.Smooth(0.1f, 0.4f, lean));
        // The clip moves only the inner "Face", so the place given to the outer object is kept.
        static SceneObject Part(string name, string picture) =>
            new SceneObject(name).Holding(Widgets.Picture(picture).Named("Face"));
    }
}
