namespace CaseWorkshop.Core;

/// <summary>A mask of layers that may be switched off.</summary>
public sealed class TamsiOptionalLayerMaskProperty : TamsiOptionalProperty<int>
{
    public TamsiOptionalLayerMaskProperty() { }

    public TamsiOptionalLayerMaskProperty(int value) : base(value) { }
}
