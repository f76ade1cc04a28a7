namespace CaseWorkshop.Core;

/// <summary>A number that may be switched off.</summary>
public sealed class TamsiOptionalFloatProperty : TamsiOptionalProperty<float>
{
    public TamsiOptionalFloatProperty() { }

    public TamsiOptionalFloatProperty(float value) : base(value) { }
}
