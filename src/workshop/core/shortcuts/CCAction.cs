/*
 * Starts tweens of position, scale, rotation and colour in one call, and offers routines that
 * carry out a movement or wait for its length. The plain methods start their tween at once, while
 * those that answer a sequence of waits move nothing until it is enumerated. Single world axes go
 * through MoveAxis and single angles through RotateTo. The MoveObject routines start such tweens
 * and then wait for the same time, whereas the image fade and the camera slide advance by the
 * clock themselves, one step a frame.
 */
namespace CaseWorkshop.Core;

/// <summary>One-line tweens, and routines that call back when a movement is over. Times are in seconds.</summary>
public static class CCAction
{
    /// <summary>
    /// Indices into a Vector3, used by MoveAxis to read and replace one component.
    /// </summary>
    private const int X = 0, Y = 1, Z = 2;

    public static void Stop(SceneObject thing) => thing.CancelTweens();

    public static void Move(SceneObject thing, Vector3[] points, float time, Ease ease = default) =>
        thing.MoveAlong(points, time, ease);

    public static void Move(SceneObject thing, Vector3 end, float time, Ease ease = default) => thing.MoveTo(end, time, ease);

    public static void MoveX(SceneObject thing, float end, float time, Ease ease = default) =>
        MoveAxis(thing, X, end, time, ease);

    public static void MoveY(SceneObject thing, float end, float time, Ease ease = default) =>
        MoveAxis(thing, Y, end, time, ease);

    public static void MoveZ(SceneObject thing, float end, float time, Ease ease = default) =>
        MoveAxis(thing, Z, end, time, ease);

    public static void MoveLocal(SceneObject thing, Vector3 end, float time, Ease ease = default) =>
        thing.SlideTo(end, time, ease);

    public static void MoveLocalX(SceneObject thing, float end, float time, Ease ease = default) =>
        thing.SlideToX(end, time, ease);

    public static void MoveLocalY(SceneObject thing, float end, float time, Ease ease = default) =>
        thing.SlideToY(end, time, ease);

    public static void MoveLocalZ(SceneObject thing, float end, float time, Ease ease = default) =>
        thing.SlideToZ(end, time, ease);

    /// <summary>
    /// Hands the tween back, so that the caller can configure it further.
    /// </summary>
    public static Tween ScaleTo(SceneObject thing, Vector3 end, float time, Ease ease = default) =>
        thing.ScaleTo(end, time, ease);

    public static void ScalePingPongTo(SceneObject thing, Vector3 end, float time, Ease ease = default) =>
        thing.ScaleTo(end, time, ease).PingPong();

    /// <summary>Turns to angles in the world.</summary>
    public static void RotateTo(SceneObject thing, Vector3 end, float time, Ease ease = default) =>
        Tween.To(() => thing.Rotation, turned => thing.Rotation = turned, Turn.Of(end), Quaternion.Slerp, time, ease)
            .BoundTo(thing);

    /// <summary>
    /// The other two angles are read once, at the call. The whole rotation is then interpolated, so
    /// a turn about another axis that is under way is not merged with this one.
    /// </summary>
    public static void RotateToX(SceneObject thing, float end, float time, Ease ease = default) =>
        RotateTo(thing, thing.Angles.WithX(end), time, ease);

    public static void RotateToY(SceneObject thing, float end, float time, Ease ease = default) =>
        RotateTo(thing, thing.Angles.WithY(end), time, ease);

    public static void RotateToZ(SceneObject thing, float end, float time, Ease ease = default) =>
        RotateTo(thing, thing.Angles.WithZ(end), time, ease);

    /// <summary>Tints the object's picture, text or mesh.</summary>
    public static void Color(SceneObject thing, Color end, float time, Ease ease = default)
    {
        // A Visual takes precedence, and the mesh is tinted only when there is none. An object
        // with neither is left as it is, without an error.
        if (thing.Find<Visual>() is { } visual)
        {
            Tween.Value(visual.Color, end, time, color => visual.Color = color, ease).BoundTo(thing);
        }
        else if (thing.Find<MeshView>()?.OwnMaterial() is { } material)
        {
            Tween.Value(material.Color, end, time, color => material.Color = color, ease).BoundTo(thing);
        }
    }

    /// <summary>Fades in real time, taking the first step at once.</summary>
    public static IEnumerable<Wait> MoveImageAlpha(Image? image, float alpha, float time)
    {
        // Read at the first step, not when the routine is created. A missing image gives 0 here,
        // and the loop below then ends at once.
        var start = image?.Alpha ?? 0;
        // A negative time leaves the image untouched. The image is checked again before each step,
        // because it may be destroyed during a wait.
        for (var progress = 0f; progress < 1 && time >= 0 && image.Exists();)
        {
            // Progress is the share of the time used up: with a time of 1 and frames of 0.25 it
            // goes 0.25, 0.5, 0.75, 1, and the loop ends after four steps.
            progress += Clock.RealDelta / time;
            image.Alpha = Num.Lerp(start, Num.Clamp01(alpha), progress);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// Slides the part of the window that a camera draws in sideways, to a left edge given as a share of the window, in
    /// game time and evenly, one step a frame; at once for a time of 0 or less.
    /// </summary>
    public static IEnumerable<Wait> MoveCameraRectX(Camera? camera, float x, float time)
    {
        if (!camera.Exists())
        {
            yield break;
        }

        var start = camera.Viewport.X;
        // The loop below would not run even once for such a time, so the edge has to be set here.
        if (time <= 0)
        {
            camera.Viewport = camera.Viewport with { X = x };
            yield break;
        }

        for (var elapsed = 0f; elapsed < time && camera.Exists();)
        {
            elapsed += Clock.Delta;
            // The share is capped at 1 so that the last step lands on x: with a time of 1 and
            // frames of 0.4 it goes 0.4, 0.8, 1. Only X is replaced, so changes made meanwhile to
            // the rest of the viewport survive.
            camera.Viewport = camera.Viewport with { X = Num.Lerp(start, x, MathF.Min(elapsed / time, 1)) };
            yield return Wait.EndOfFrame;
        }
    }

    public static IEnumerable<Wait> MoveObject(
        SceneObject thing, Vector3 position, Vector3 angles, float time, Ease ease, Action? onDone)
    {
        Move(thing, position, time, ease);
        RotateTo(thing, angles, time, ease);
        // This waits for the time, not for the tweens, so cancelling them neither holds back nor
        // prevents the callback.
        yield return Wait.Seconds(time);
        onDone?.Invoke();
    }

    /// <summary>
    /// The goal's place is read at the call, even before the routine is first stepped; a goal that
    /// moves later is not followed.
    /// </summary>
    public static IEnumerable<Wait> MoveObject(SceneObject thing, SceneObject goal, float time, Ease ease, Action? onDone) =>
        MoveObject(thing, goal.Position, goal.Angles, time, ease, onDone);

    public static IEnumerable<Wait> MoveObject(SceneObject thing, Vector3 localPosition, float time)
    {
        MoveLocal(thing, localPosition, time);
        yield return Wait.Seconds(time);
    }

    /// <summary>
    /// Each step reads the position afresh and replaces one component, so tweens on different axes
    /// can run side by side without undoing each other.
    /// </summary>
    private static void MoveAxis(SceneObject thing, int axis, float end, float time, Ease ease) =>
        Tween.To(() => thing.Position[axis], value => thing.Position = thing.Position.WithElement(axis, value), end, time, ease)
            .BoundTo(thing);
}
