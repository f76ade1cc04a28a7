namespace CaseWorkshop.Progression;

/// <summary>Flies the camera from the counter into the room and back. In between, a drag turns it a little either way.</summary>
public sealed class CameraTour : Component
{
    /// <summary>How far the player can look to each side, in degrees, in a window of the screen's shape.</summary>
    public const float MaxOffset = 7;

    private const float FlightSeconds = 1;
    private const float DegreesPerPixel = 0.01f, DegreesPerPixelBeyond = 0.001f;

    /// <summary>The shares of the remaining way that each frame takes.</summary>
    private const float TurnRate = 0.2f, GlideDecay = 0.1f, SpringRate = 0.05f;

    /// <summary>
    /// How long the view rests on a newly bought item before it turns back to the middle of the shop: long enough to see
    /// it spring up, after which the whole shop is in view again.
    /// </summary>
    public const float LookSeconds = 2;

    private (Vector3 Position, Quaternion Rotation, float FieldOfView)? m_originPos;
    private Tween? flight;
    private float m_moveDeltaX;
    private float m_targetOffset;
    private bool m_inDrag;
    private bool m_Cameraroate;
    private bool m_lookObject;

    /// <summary>Set while the view turns towards a bought item, which it will turn back from.</summary>
    private bool isShowingItem;

    /// <summary>Seconds left before the view turns back from a bought item; nothing waits at 0.</summary>
    private float lookBackIn;

    public required Camera m_controlCamera { get; init; }

    /// <summary>Stands, switched off, where the flight ends.</summary>
    public required Camera m_targetCamera { get; init; }

    public required Animator m_mainCameraAnim { get; init; }

    public required ComUiDragOperationControl m_dragPanel { get; init; }

    /// <summary>How far the view is turned to the right, in degrees.</summary>
    public float m_offset { get; private set; }

    private float m_damp => MathF.Abs(m_offset) < TurnLimit ? DegreesPerPixel : DegreesPerPixelBeyond;

    /// <summary>
    /// How far the view turns to each side, in degrees. A window wider than the screen already shows that much more of
    /// the room on each side, and turning it as far as the screen's view turns would show what lies beyond the walls;
    /// so the turn gives up what the window adds, down to none once the window shows all that a turn would bring in.
    /// </summary>
    public float TurnLimit
    {
        get
        {
            var halfScreen = Screen.Width / (float)Screen.Height * float.TanPi(m_targetCamera.FieldOfView / 360);
            var halfWindow = halfScreen * Screen.View.Width / Screen.Width;
            var added = float.RadiansToDegrees(MathF.Atan(halfWindow) - MathF.Atan(halfScreen));
            return MathF.Max(0, MaxOffset - added);
        }
    }

    public void FlyIn()
    {
        // A camera that is still on its way back keeps the home it was heading for.
        m_originPos ??= PoseOf(m_controlCamera);
        m_mainCameraAnim.Enabled = m_inDrag = m_lookObject = isShowingItem = false;
        m_offset = m_moveDeltaX = m_targetOffset = lookBackIn = 0;
        Fly(PoseOf(m_targetCamera)).Then(() => m_Cameraroate = true);
    }

    public void FlyBack()
    {
        m_Cameraroate = false;
        if (m_originPos is { } home)
        {
            Fly(home).Then(Land);
        }
    }

    /// <summary>Puts the camera back at the counter at once, if it is away.</summary>
    public void Land()
    {
        if (m_originPos is { } home)
        {
            flight?.Cancel();
            (m_controlCamera.Owner.Position, m_controlCamera.Owner.Rotation, m_controlCamera.FieldOfView) = home;
            (m_originPos, m_mainCameraAnim.Enabled) = (null, true);
        }
    }

    /// <summary>Turns towards a place in the world, as far as the view goes.</summary>
    public void LookAt(Vector3 place)
    {
        var seen = m_targetCamera.Owner.ToLocal(place);
        m_targetOffset = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(seen.X, seen.Z)), -TurnLimit, TurnLimit);
        (m_lookObject, isShowingItem, m_moveDeltaX, lookBackIn) = (true, true, 0, 0);
    }

    protected override void OnCreate() => m_dragPanel.DragEvent += OnDrag;

    protected override void OnTick()
    {
        if (m_Cameraroate)
        {
            LookAround();
            m_controlCamera.Owner.Rotation = m_targetCamera.Owner.Rotation * Turn.Of(0, m_offset, 0);
        }
    }

    private static (Vector3 Position, Quaternion Rotation, float FieldOfView) PoseOf(Camera camera) =>
        (camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView);

    private Tween Fly((Vector3 Position, Quaternion Rotation, float FieldOfView) to)
    {
        var from = PoseOf(m_controlCamera);
        flight?.Cancel();
        return flight = Tween.Value(0, 1, FlightSeconds, Pose).BoundTo(Owner);

        void Pose(float way)
        {
            m_controlCamera.Owner.Position = Vector3.Lerp(from.Position, to.Position, way);
            m_controlCamera.Owner.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, way);
            m_controlCamera.FieldOfView = float.Lerp(from.FieldOfView, to.FieldOfView, way);
        }
    }

    private void LookAround()
    {
        if (m_lookObject)
        {
            m_offset = Num.Lerp(m_offset, m_targetOffset, TurnRate);
            m_lookObject = !Num.Near(m_offset, m_targetOffset, tolerance: 0.01f);
            if (!m_lookObject && isShowingItem)
            {
                (isShowingItem, lookBackIn) = (false, LookSeconds);
            }
        }
        else if (m_inDrag)
        {
            // The player has taken the view over.
            lookBackIn = 0;
            m_offset -= m_moveDeltaX * m_damp;
        }
        else if (lookBackIn > 0)
        {
            lookBackIn -= Clock.Delta;
            (m_targetOffset, m_lookObject) = (0, lookBackIn <= 0);
        }
        else if (MathF.Abs(m_offset) < TurnLimit)
        {
            m_moveDeltaX = Num.Lerp(m_moveDeltaX, 0, GlideDecay);
            m_offset -= m_moveDeltaX * DegreesPerPixel;
        }
        else
        {
            m_offset = Num.Lerp(m_offset, MathF.CopySign(TurnLimit, m_offset), SpringRate);
        }
    }

    private void OnDrag(DragPhase phase, PointerEvent touch)
    {
        m_inDrag = phase != DragPhase.End;
        if (phase == DragPhase.Drag)
        {
            m_moveDeltaX = touch.Delta.X;
        }
    }
}
