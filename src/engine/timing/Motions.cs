namespace CaseWorkshop.Engine.Timing;

/// <summary>Tweens that belong to a scene object. Each starts from wherever the object is when its delay is over.</summary>
public static class Motions
{
    extension(SceneObject thing)
    {
        public bool IsTweening => Tween.AnyOn(thing);

        /// <summary>A delayed call that is dropped if the object is destroyed first.</summary>
        public Tween After(float seconds, Action? action) => Tween.After(seconds, action).BoundTo(thing);

        public Tween Every(float seconds, Action action) => Tween.Every(seconds, action).BoundTo(thing);

        /// <summary>Cancels every tween and delayed call that is bound to it.</summary>
        public void CancelTweens() => Tween.CancelOn(thing);

        public Tween MoveTo(Vector3 worldPosition, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(() => thing.Position, p => thing.Position = p, worldPosition, Vector3.Lerp, seconds, ease).BoundTo(thing);

        /// <summary>Moves it within its parent.</summary>
        public Tween SlideTo(Vector3 localPosition, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(() => thing.LocalPosition, p => thing.LocalPosition = p, localPosition, Vector3.Lerp, seconds, ease).BoundTo(thing);

        public Tween SlideToX(float x, float seconds, Ease ease = Ease.Linear) => SlideAxis(thing, 0, x, seconds, ease);

        public Tween SlideToY(float y, float seconds, Ease ease = Ease.Linear) => SlideAxis(thing, 1, y, seconds, ease);

        public Tween SlideToZ(float z, float seconds, Ease ease = Ease.Linear) => SlideAxis(thing, 2, z, seconds, ease);

        /// <summary>Moves it through the world along a smooth line that the points pull on; only the first and last lie on it.</summary>
        public Tween MoveAlong(Vector3[] points, float seconds, Ease ease = Ease.Linear) =>
            Tween.Value(0, 1, seconds, progress => thing.Position = Bezier(points, progress), ease).BoundTo(thing);

        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.Linear) => thing.ScaleTo(new Vector3(scale), seconds, ease);

        public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(() => thing.LocalScale, s => thing.LocalScale = s, scale, Vector3.Lerp, seconds, ease).BoundTo(thing);

        /// <summary>Turns it the short way to local angles.</summary>
        public Tween TurnTo(Vector3 localAngles, float seconds, Ease ease = Ease.Linear) =>
            Tween.To(() => thing.LocalRotation, r => thing.LocalRotation = r, Turn.Of(localAngles), Quaternion.Slerp, seconds, ease)
                .BoundTo(thing);

        /// <summary>Spins it about one of its own axes, by more than a full turn if need be.</summary>
        public Tween Spin(Vector3 axis, float degrees, float seconds, Ease ease = Ease.Linear) => new Tween(seconds, ease, () =>
        {
            var start = thing.LocalRotation;
            return progress => thing.LocalRotation = start * Turn.About(axis, degrees * progress);
        }).BoundTo(thing);
    }

    private static Tween SlideAxis(SceneObject thing, int axis, float goal, float seconds, Ease ease) =>
        Tween.To(() => thing.LocalPosition[axis], v => thing.LocalPosition = thing.LocalPosition.WithElement(axis, v), goal, seconds, ease)
            .BoundTo(thing);

    private static Vector3 Bezier(Vector3[] points, float progress)
    {
        Span<Vector3> blend = stackalloc Vector3[points.Length];
        points.CopyTo(blend);
        for (var count = blend.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
            {
                blend[i] = Vector3.Lerp(blend[i], blend[i + 1], progress);
            }
        }

        return blend[0];
    }
}
