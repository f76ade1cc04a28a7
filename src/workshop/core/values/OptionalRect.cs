namespace CaseWorkshop.Core;

/// <summary>A rectangle that may be left unset.</summary>
public sealed class OptionalRect : OptionalValue<Rect>
{
    public OptionalRect()
    {
    }

    public OptionalRect(Rect value) : base(value)
    {
    }
}
