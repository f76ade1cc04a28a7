/*
 * Runs animations for callers that keep no routine of their own. Each public method makes a
 * progress object, starts a routine that advances it every frame, and returns it at once, so the
 * caller can poll done or doneRatio.
 */
namespace CaseWorkshop.Tournament;

/// <summary>Scales and counts for the tournament screens. An animation whose target is destroyed is done.</summary>
public sealed class UIAnimations : ComponentSingleton<UIAnimations>
{
    /// <summary>
    /// The latest routine of its kind, kept for OnDisable. A new call does not stop the one before,
    /// so several targets can be animated together.
    /// </summary>
    private Routine? _ScaleAnim;
    private Routine? _updateText;

    public ScaleInAnimation ScaleIn(Box box, Vector3 start, Vector3 end, float duration)
    {
        var animation = new ScaleInAnimation(start, end, duration);
        _ScaleAnim = Run(StartScaleInAnimation(box.Owner, animation));
        return animation;
    }

    /// <summary>Counts a label up or down, whichever way the end lies.</summary>
    /// <param name="blinkScale">The font swings between the two sizes meanwhile, by <paramref name="rate"/> a second.</param>
    public UpdateTextAnimation ChangeTextOverTime(
        Label label, int startValue, int endValue, float duration,
        bool blinkScale = false, float maxFontSize = 0, float minFontSize = 0, float rate = 0)
    {
        var animation = new UpdateTextAnimation(startValue, endValue, duration);
        _updateText = Run(StartUpdateTextAnimation(label, animation, maxFontSize, minFontSize, blinkScale ? rate : 0));
        return animation;
    }

    protected override void OnDisable()
    {
        _updateText?.Stop();
        _ScaleAnim?.Stop();
    }

    /// <summary>
    /// Testing the end first caps an overshoot at 1 and keeps a duration of 0 out of the division.
    /// </summary>
    private static float Share(float timer, float duration) => timer >= duration ? 1 : timer / duration;

    private static IEnumerable<Wait> StartScaleInAnimation(SceneObject thing, ScaleInAnimation animation)
    {
        while (animation.timer <= animation.duration && thing.Exists())
        {
            animation.timer += Clock.Delta;
            thing.LocalScale = Vector3.Lerp(animation.startScale, animation.endScale, Share(animation.timer, animation.duration));
            yield return Wait.NextFrame;
        }

        animation.done = true;
        thing.LocalScale = animation.endScale;
    }

    private static IEnumerable<Wait> StartUpdateTextAnimation(
        Label label, UpdateTextAnimation animation, float maxFontSize, float minFontSize, float rate)
    {
        // Kept to put the font back after blinking.
        var restingSize = label.FontSize;
        var size = restingSize;
        while (animation.timer <= animation.duration && label.Exists())
        {
            animation.timer += Clock.Delta;
            animation.doneRatio = Share(animation.timer, animation.duration);
            // The cast drops the fraction: from 250 to 0, a ratio of 0.25 gives 250 - 62 = 188.
            label.Text = $"{animation.startValue + (int)(animation.doneRatio * (animation.endValue - animation.startValue))}";
            size += rate * Clock.Delta;
            label.FontSize = (int)size;
            // Turns the swing round at either limit; a rate of 0 leaves the size alone.
            rate = label.FontSize >= maxFontSize ? -MathF.Abs(rate) : label.FontSize <= minFontSize ? MathF.Abs(rate) : rate;
            yield return Wait.NextFrame;
        }

        // Writes the exact end value, whatever rounding the steps had.
        animation.done = true;
        (label.Text, label.FontSize) = ($"{animation.endValue}", restingSize);
    }
}
