namespace CaseWorkshop.Game;

/// <summary>Reports presses, drags and releases that are not over the interface, in screen pixels. One lives at a time.</summary>
public sealed class InputManager : Component
{
    private Vector2 _lastMousePos;

    public static event Action<Vector2>? MouseDragStarted;

    /// <summary>Raised every held frame with the way back to the last position, in screen heights.</summary>
    public static event Action<Vector2>? MouseDragged;

    public static event Action<Vector2>? MouseDragEnded;

    public event Action<Vector2>? OnClickCallback;

    public event Action<Vector2>? OnDragCallback;

    public event Action<Vector2>? OnClickEndCallback;

    public static InputManager? inst { get; private set; }

    /// <summary>The three callbacks are raised only while this is set; the static events always are.</summary>
    public bool IS_READY_TO_MOVE { get; set; }

    protected override void OnCreate()
    {
        if (inst.Exists())
        {
            Log.Warning("More then one InputManager was created, destroying duplicates");
            Destroy();
            return;
        }

        inst = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnTick()
    {
        var position = Pointer.Position;
        if (!Pointer.Touching || UiPointer.HitAt(position) is not null)
        {
            return;
        }

        var (callback, dragEvent, value) = Pointer.Phase switch
        {
            PointerPhase.Pressed => (OnClickCallback, MouseDragStarted, position),
            PointerPhase.Held => (OnDragCallback, MouseDragged, (_lastMousePos - position) / Screen.Height),
            _ => (OnClickEndCallback, MouseDragEnded, position),
        };
        _lastMousePos = position;
        if (IS_READY_TO_MOVE)
        {
            callback?.Invoke(position);
        }

        dragEvent?.Invoke(value);
    }
}
