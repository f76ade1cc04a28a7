namespace CaseWorkshop.Core;

/// <summary>A number that may be left unset.</summary>
public sealed class OptionalFloat : OptionalValue<float>
{
    public OptionalFloat()
    {
    }

    public OptionalFloat(float value) : base(value)
    {
    }
}
