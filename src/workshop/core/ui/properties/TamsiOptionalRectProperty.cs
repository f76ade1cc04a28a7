namespace CaseWorkshop.Core;

/// <summary>A rectangle that may be switched off.</summary>
public sealed class TamsiOptionalRectProperty : TamsiOptionalProperty<Rect>
{
    public TamsiOptionalRectProperty() { }

    public TamsiOptionalRectProperty(Rect value) : base(value) { }
}
