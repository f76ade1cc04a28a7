namespace CaseWorkshop.Core;

/// <summary>A text that may be left unset.</summary>
public sealed class OptionalString : OptionalValue<string>
{
    public OptionalString()
    {
    }

    public OptionalString(string? value) : base(value)
    {
    }
}
