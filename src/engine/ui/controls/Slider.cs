namespace CaseWorkshop.Engine.UI;

/// <summary>Picks a number by where the pointer is along its box.</summary>
public sealed class Slider : Control, IPressable, IDraggable
{
    public required Box Knob { get; init; }

    /// <summary>An image that is filled up to the knob.</summary>
    public Image? Filling { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/>, as a drag does.</summary>
    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = WholeNumbers ? MathF.Round(value) : value;
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    public event Action<float>? Changed;

    public void OnPointerDown(PointerEvent touch) => OnDrag(touch);

    public void OnPointerUp(PointerEvent touch) { }

    public void OnBeginDrag(PointerEvent touch) { }

    public void OnDrag(PointerEvent touch)
    {
        if (IsUsable)
        {
            Value = Num.Lerp(Min, Max, Num.Fraction(Box.Rect.X, Box.Rect.Max.X, Box.ScreenToLocal(touch.Position).X));
        }
    }

    public void OnEndDrag(PointerEvent touch) { }

    protected override void OnLateTick()
    {
        var share = Num.Fraction(Min, Max, Value);
        Knob.AnchorMin = Knob.AnchorMax = new(share, 0.5f);
        Filling?.Fill = share;
    }
}
