namespace CaseWorkshop.Engine.UI;

/// <summary>Turns the pointer's presses, moves and releases into the events of the elements under it.</summary>
public static class UiPointer
{
    /// <summary>How many screen pixels a press may wander and still be a tap.</summary>
    private const float DragThreshold = 12;

    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static Vector2 pressPosition;
    private static Vector2 lastPosition;

    /// <summary>
    /// Whether the latest press hit an element. It holds until the next press, so the release frame sees it too.
    /// </summary>
    public static bool PressBeganOnUi { get; private set; }

    public static bool IsDragging { get; private set; }

    /// <summary>Raised for every press with what it hit, before that hears of it.</summary>
    internal static event Action<SceneObject?>? Pressing;

    /// <summary>The topmost element at a screen pixel, or null.</summary>
    public static SceneObject? HitAt(Vector2 pixel) => HitTest.Top(pixel);

    /// <summary>
    /// Whether a press at a screen pixel counts: anywhere on the screen, and beyond it, on the sides of a wider window or
    /// above and below a taller one, only on an element that is placed there, such as a button kept to a window's corner.
    /// </summary>
    public static bool Takes(Vector2 pixel) =>
        Rect.Between(Vector2.Zero, Screen.Size).Contains(pixel) || (Screen.View.Contains(pixel) && HitAt(pixel) is not null);

    /// <summary>The object that would hear a tap at a screen pixel, or null.</summary>
    public static SceneObject? ClickableAt(Vector2 pixel) => Listener<IClickable>(HitAt(pixel));

    internal static void Dispatch()
    {
        switch (Pointer.RawPhase)
        {
            case PointerPhase.Pressed: Press(Pointer.Position); break;
            case PointerPhase.Held: Move(Pointer.Position); break;
            case PointerPhase.Released: Release(Pointer.Position); break;
        }

        if (Pointer.Wheel != 0)
        {
            var list = Listener<IWheelable>(HitAt(Pointer.Position));
            Tell<IWheelable>(list, default, static (target, _) => target.OnWheel(Pointer.Wheel));
        }
    }

    private static void Press(Vector2 pixel)
    {
        var hit = HitAt(pixel);
        PressBeganOnUi = hit is not null;
        IsDragging = false;
        pressPosition = lastPosition = pixel;
        (pressed, clickable, draggable) = (Listener<IPressable>(hit), Listener<IClickable>(hit), Listener<IDraggable>(hit));
        Pressing?.Invoke(hit);
        Tell<IPressable>(pressed, EventAt(pixel), static (target, touch) => target.OnPointerDown(touch));
    }

    private static void Move(Vector2 pixel)
    {
        var touch = EventAt(pixel);
        lastPosition = pixel;
        if (draggable is not null && !IsDragging && Vector2.Distance(pixel, pressPosition) >= DragThreshold)
        {
            (IsDragging, clickable) = (true, null);
            if (pressed != draggable)
            {
                EndPress(touch);
            }

            Tell<IDraggable>(draggable, touch, static (target, touch) => target.OnBeginDrag(touch));
        }

        if (IsDragging && touch.Delta != Vector2.Zero)
        {
            Tell<IDraggable>(draggable, touch, static (target, touch) => target.OnDrag(touch));
        }
    }

    private static void Release(Vector2 pixel)
    {
        Move(pixel);
        var touch = EventAt(pixel);
        var tapped = clickable is not null && clickable == ClickableAt(pixel) ? clickable : null;
        var dropped = IsDragging ? draggable : null;
        (clickable, draggable, IsDragging) = (null, null, false);
        EndPress(touch);
        Tell<IClickable>(tapped, touch, static (target, touch) => target.OnPointerClick(touch));
        Tell<IDraggable>(dropped, touch, static (target, touch) => target.OnEndDrag(touch));
    }

    internal static T? TargetOn<T>(SceneObject thing) where T : class
    {
        for (var i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is { IsRunning: true } and T target)
            {
                return target;
            }
        }

        return null;
    }

    private static PointerEvent EventAt(Vector2 pixel) => new(pixel, pixel - lastPosition, pressPosition);

    private static void EndPress(PointerEvent touch)
    {
        Tell<IPressable>(pressed, touch, static (target, touch) => target.OnPointerUp(touch));
        pressed = null;
    }

    private static SceneObject? Listener<T>(SceneObject? thing) where T : class =>
        thing is null || TargetOn<T>(thing) is not null ? thing : Listener<T>(thing.Parent);

    private static void Tell<T>(SceneObject? thing, PointerEvent touch, Action<T, PointerEvent> tell) where T : class
    {
        if (thing is null)
        {
            return;
        }

        // A handler may add or remove components, so those who listen now are noted first.
        foreach (var component in thing.Components.ToArray())
        {
            if (component is { IsRunning: true } and T target)
            {
                Faults.Guard((tell, target, touch), static call => call.tell(call.target, call.touch));
            }
        }
    }
}
