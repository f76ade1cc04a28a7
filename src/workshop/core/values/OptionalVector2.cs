namespace CaseWorkshop.Core;

/// <summary>A 2D vector that may be left unset.</summary>
public sealed class OptionalVector2 : OptionalValue<Vector2>
{
    public OptionalVector2()
    {
    }

    public OptionalVector2(Vector2 value) : base(value)
    {
    }
}
