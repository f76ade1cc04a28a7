namespace CaseWorkshop.Game;

/// <summary>Grows and fades a group in or out, in real time. Each call answers the tween of the scale.</summary>
public static class TweenShowUI
{
    public static Tween ShowUI(CanvasGroup group, float seconds, Ease alphaEase, Ease scaleEase) =>
        Play(group, from: 0, to: 1, seconds, alphaEase, scaleEase);

    public static Tween HideUI(CanvasGroup group, float seconds, Ease alphaEase, Ease scaleEase) =>
        Play(group, from: 1, to: 0, seconds, alphaEase, scaleEase);

    private static Tween Play(CanvasGroup group, float from, float to, float seconds, Ease alphaEase, Ease scaleEase)
    {
        group.Alpha = from;
        group.Owner.LocalScale = new(from);
        group.FadeTo(to, seconds, alphaEase).InRealTime();
        return group.Owner.ScaleTo(to, seconds, scaleEase).InRealTime();
    }
}
