namespace CaseWorkshop.Core;

/// <summary>A sprite that may be switched off.</summary>
public sealed class TamsiOptionalSpriteProperty : TamsiOptionalProperty<Sprite>
{
    public TamsiOptionalSpriteProperty() { }

    public TamsiOptionalSpriteProperty(Sprite value) : base(value) { }
}
