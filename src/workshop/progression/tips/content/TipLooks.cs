/*
 * Builds the animated objects that TextTip and EffectTip spawn by path. Clips find the children
 * they move by name, so the names in both must agree. Toasts and praise are destroyed by their
 * components after a set time, to which their clips are fitted; a face destroys itself by an event
 * at the end of its clip.
 */
namespace CaseWorkshop.Progression;

/// <summary>What toasts, praise and faces look like.</summary>
public static class TipLooks
{
    private const int ToastOrder = 900;
    private const float FaceSeconds = 1.4f;

    /// <summary>A face that jumps up from its parent among small pictures, wobbles and is gone.</summary>
    public static SceneObject Face(Sprite face, params Sprite[] confetti)
    {
        // The wobble swings twice a second and dies away by the end: at 0.125 seconds it is 16 *
        // (1 - 0.125 / 1.4), about 14.6 degrees.
        var jump = new Clip("jump", FaceSeconds)
            .Position("Face", (0, 0, 0, 0), (0.45f, 62, 56, 0, Ease.OutCubic), (FaceSeconds, 70, 84, 0))
            .Scale("Face", (0, 0), (0.35f, 1, Ease.OutBack), (1.1f, 1), (FaceSeconds, 0, Ease.InBack))
            .Angles("Face", time => new(0, 0, 16 * float.SinPi(time * 4) * (1 - time / FaceSeconds)))
            .Event(FaceSeconds, effect => effect.Destroy());
        return new ClipPlayer(jump).Sized(0)
            .Holding(Burst(confetti, count: 7, reach: new(120), size: 36), Widgets.Picture(face, 96).Named("Face"));
    }

    /// <summary>Small pictures that fly out from the middle once, each time it is shown.</summary>
    public static SceneObject Burst(Sprite[] pictures, int count, Vector2 reach, float size) =>
        new SceneObject("Burst").Sized(0).Holding(Enumerable.Range(0, count).Select(i =>
        {
            // Each piece has its own slice of the circle: of 15 pieces a slice is 24 degrees, and
            // a noise of 0.5 sends piece 2 to 2.3 * 24 = 55.2. An uneven reach makes the burst
            // oval.
            var goal =
                Vector2.UnitX.Turned((i + Noise.Cell(i, 1) * 0.6f) * 360 / count) * reach * (0.7f + 0.3f * Noise.Cell(i, 2));
            var seconds = 0.8f + 0.4f * Noise.Cell(i, 3);
            var fly = new Clip("fly", seconds)
                .Position("", (0, Vector3.Zero), (seconds, goal.WithZ(0), Ease.OutQuart))
                .Scale("", (0, 0), (0.2f, 1, Ease.OutQuad), (seconds, 0, Ease.InCubic))
                .Angles("", time => new(0, 0, time * (i % 2 == 0 ? 70 : -70)));
            // There must be at least one picture, as the index is taken modulo their number.
            return Widgets.Picture(pictures[i % pictures.Length], size).Scaled(0).With(new ClipPlayer(fly)).Owner;
        }));

    [Resource(TextTip.TemplatePath)]
    private static SceneObject Toast()
    {
        var text = Widgets.Text(size: 32).Tinted(Color.White).Stretch(Edges.Sides(36, 10));
        // TextTip halts this clip at 1 second for a longer text, so the plate must stand still
        // then, as it does from 0.25 to 1.4. A toast of 3.5 seconds waits 1.8 there and then plays
        // the last 0.7. The clip moves the plate and not the root, which Show slides to make room.
        var pass = new Clip("pass", TextTip.Seconds)
            .Position("Plate", (0, 0, 60, 0), (0.25f, 0, 120, 0, Ease.OutBack), (1.4f, 0, 120, 0), (TextTip.Seconds, 0, 160, 0))
            .Value<CanvasGroup>(
                "Plate", (group, alpha) => group.Alpha = alpha, (0, 0), (0.15f, 1), (1.4f, 1), (TextTip.Seconds, 0));
        var plate = Widgets.Tile(Theme.Ink.WithAlpha(0.94f), radius: 44).Named("Plate").Sized(640, 92)
            .With(new CanvasGroup { Alpha = 0 });
        return new TextTip { m_Content = text }.Sized(640, 104)
            .With(new Canvas { SortOrder = ToastOrder }, new ClipPlayer(pass))
            .Holding(plate.Holding(Widgets.Frame(Color.White, radius: 44, width: 5), text));
    }

    [Resource(EffectTip.TemplatePath)]
    private static SceneObject Praise()
    {
        var word = Widgets.Heading(size: 104).Sized(640, 160).Scaled(0);
        (word.OutlineColor, word.ShadowColor) = (Theme.Rose.Lip, Theme.Ink);
        var pop = new Clip("pop", EffectTip.Seconds)
            .Scale("Text", (0, 0), (0.35f, 1, Ease.OutBack), (1.3f, 1.06f), (EffectTip.Seconds, 0, Ease.InBack))
            .Angles("Text", (0, 0, 0, -18), (0.5f, 0, 0, 5, Ease.OutBack));
        // The burst is beside the word, not under it, so it still shows when Create switches the
        // word off.
        return new EffectTip { m_contentText = word }.Sized(0).With(new ClipPlayer(pop))
            .Holding(Burst([Icons.Star, Icons.Sparkle, Icons.Heart], count: 15, reach: new(380, 230), size: 58), word);
    }

    [Resource(EffectTip.FacePath)]
    private static SceneObject Smiley() => Face(Icons.Smile, Icons.Heart, Icons.Sparkle);
}
