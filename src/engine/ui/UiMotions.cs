/*
 * Tweens one property per method by passing Tween.To a getter and a setter that read and write the
 * element itself, then ties the tween to that element with BoundTo. Float properties use the
 * overload that needs no blending function, while colours and vectors bring their own Lerp.
 */
namespace CaseWorkshop.Engine.UI;

/// <summary>Tweens of interface elements. Each is bound to the element's object.</summary>
public static class UiMotions
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds, ease).BoundTo(group);

    public static Tween FadeTo(this Visual visual, float alpha, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(() => visual.Alpha, value => visual.Alpha = value, alpha, seconds, ease).BoundTo(visual);

    /// <summary>
    /// The target's alpha counts as well, because Visual.Alpha is the A of this same Color. A
    /// FadeTo running on the visual at the same time writes to the same value.
    /// </summary>
    public static Tween TintTo(this Visual visual, Color color, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(() => visual.Color, value => visual.Color = value, color, Color.Lerp, seconds, ease).BoundTo(visual);

    public static Tween FillTo(this Image image, float fill, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(() => image.Fill, value => image.Fill = value, fill, seconds, ease).BoundTo(image);

    /// <summary>Moves a box to an offset from its anchors.</summary>
    public static Tween ShiftTo(this Box box, Vector2 offset, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(() => box.Offset, value => box.Offset = value, offset, Vector2.Lerp, seconds, ease).BoundTo(box);

    public static Tween ResizeTo(this Box box, Vector2 size, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(() => box.Size, value => box.Size = value, size, Vector2.Lerp, seconds, ease).BoundTo(box);
}
