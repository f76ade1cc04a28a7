namespace CaseWorkshop.Core;

/// <summary>A sprite that may be left unset.</summary>
public sealed class OptionalSprite : OptionalValue<Sprite>
{
    public OptionalSprite()
    {
    }

    public OptionalSprite(Sprite? value) : base(value)
    {
    }
}
