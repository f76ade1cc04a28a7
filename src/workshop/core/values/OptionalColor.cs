namespace CaseWorkshop.Core;

/// <summary>A colour that may be left unset.</summary>
public sealed class OptionalColor : OptionalValue<Color>
{
    public OptionalColor()
    {
    }

    public OptionalColor(Color value) : base(value)
    {
    }
}
