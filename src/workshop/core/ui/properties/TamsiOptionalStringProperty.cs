namespace CaseWorkshop.Core;

/// <summary>A text that may be switched off.</summary>
public sealed class TamsiOptionalStringProperty : TamsiOptionalProperty<string>
{
    public TamsiOptionalStringProperty() { }

    public TamsiOptionalStringProperty(string value) : base(value) { }
}
