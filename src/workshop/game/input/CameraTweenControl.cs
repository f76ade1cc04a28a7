namespace CaseWorkshop.Game;

/// <summary>Leans its camera in while the finger is on the work, in the steps that switch it on.</summary>
public sealed class CameraTweenControl : Component
{
    public const float FIELD_OF_VIEW_FROM = 36;

    /// <summary>
    /// The lean enlarges the case about the middle of the screen, and the case sits above the middle, so its ears rise
    /// towards the progress bar. Narrower than this, a case framed to clear the bar while leaning in would be small at rest.
    /// </summary>
    public const float FIELD_OF_VIEW_TO = 34;
    private const float TWEEN_TIME = 0.3f;

    private Tween? zoom;
    private bool m_tweenEnable;

    public static void EnableCameraTweenControl(bool enable) =>
        Stage.All<CameraTweenControl>().ForEach(control => control.SetCameraTweenEnable(enable));

    public static bool IsPointerOverUIObject(Vector2 pixel) => UiPointer.HitAt(pixel) is not null;

    /// <summary>Whether anything of the interface but the given object is under the pixel.</summary>
    public static bool IsPointerOverUIObject(SceneObject ignored, Vector2 pixel)
    {
        var hits = HitTest.All(pixel);
        return hits.Contains(ignored) ? hits.Count >= 2 : hits.Count > 0;
    }

    public void SetCameraTweenEnable(bool enable)
    {
        m_tweenEnable = enable;
        if (!enable)
        {
            ZoomTo(FIELD_OF_VIEW_FROM);
        }
    }

    protected override void OnTick()
    {
        if (m_tweenEnable && (Pointer.Pressed || Pointer.Released) && !IsPointerOverUIObject(Pointer.Position))
        {
            ZoomTo(Pointer.Pressed ? FIELD_OF_VIEW_TO : FIELD_OF_VIEW_FROM);
        }
    }

    private void ZoomTo(float degrees)
    {
        var camera = Owner.Get<Camera>();
        zoom?.Cancel();
        zoom = Tween.Value(camera.FieldOfView, degrees, TWEEN_TIME, view => camera.FieldOfView = view, Ease.InOutSine).BoundTo(Owner);
    }
}
