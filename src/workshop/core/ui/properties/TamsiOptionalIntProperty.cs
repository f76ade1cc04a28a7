namespace CaseWorkshop.Core;

/// <summary>A whole number that may be switched off.</summary>
public sealed class TamsiOptionalIntProperty : TamsiOptionalProperty<int>
{
    public TamsiOptionalIntProperty() { }

    public TamsiOptionalIntProperty(int value) : base(value) { }
}
