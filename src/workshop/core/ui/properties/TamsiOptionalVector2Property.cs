namespace CaseWorkshop.Core;

/// <summary>A flat vector that may be switched off.</summary>
public sealed class TamsiOptionalVector2Property : TamsiOptionalProperty<Vector2>
{
    public TamsiOptionalVector2Property() { }

    public TamsiOptionalVector2Property(Vector2 value) : base(value) { }
}
