namespace CaseWorkshop.Core;

/// <summary>A 3D vector that may be left unset.</summary>
public sealed class OptionalVector3 : OptionalValue<Vector3>
{
    public OptionalVector3()
    {
    }

    public OptionalVector3(Vector3 value) : base(value)
    {
    }
}
