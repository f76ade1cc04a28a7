namespace CaseWorkshop.Engine.UI;

/// <summary>Gives way under a press, springs back, and raises <see cref="Clicked"/> for a tap.</summary>
public class Button : Control, IPressable, IClickable
{
    private const float SpringSeconds = 0.25f;

    private float sinceRelease = SpringSeconds;

    /// <summary>Its drawn size while it is held; 1 for a button that should not move, such as a whole screen.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>The box that gives way; by default its own.</summary>
    public Box Face
    {
        get => field ?? Box;
        init;
    }

    public bool IsPressed { get; private set; }

    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/>, whatever state the button is in.</summary>
    public virtual void Click() => Clicked?.Invoke();

    public void ClearHandlers() => Clicked = null;

    public virtual void OnPointerDown(PointerEvent touch)
    {
        IsPressed = IsUsable;
        Face.Squeeze = IsPressed ? PressedScale : Face.Squeeze;
    }

    public virtual void OnPointerUp(PointerEvent touch)
    {
        sinceRelease = IsPressed ? 0 : sinceRelease;
        IsPressed = false;
    }

    public virtual void OnPointerClick(PointerEvent touch)
    {
        if (IsUsable)
        {
            Click();
        }
    }

    protected override void OnLateTick()
    {
        if (!IsPressed && sinceRelease < SpringSeconds)
        {
            sinceRelease += Clock.RealDelta;
            var left = 1 - Num.Clamp01(sinceRelease / SpringSeconds);
            Face.Squeeze = 1 + (PressedScale - 1) * left * float.CosPi(1.5f * (1 - left));
        }
    }

    protected override void OnDisable() => (IsPressed, sinceRelease, Face.Squeeze) = (false, SpringSeconds, 1);
}
