namespace CaseWorkshop.Core;

/// <summary>A whole number that may be left unset.</summary>
public sealed class OptionalInt : OptionalValue<int>
{
    public OptionalInt()
    {
    }

    public OptionalInt(int value) : base(value)
    {
    }
}
