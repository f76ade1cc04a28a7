namespace CaseWorkshop.Core;

/// <summary>A vector that may be switched off.</summary>
public sealed class TamsiOptionalVector3Property : TamsiOptionalProperty<Vector3>
{
    public TamsiOptionalVector3Property() { }

    public TamsiOptionalVector3Property(Vector3 value) : base(value) { }
}
