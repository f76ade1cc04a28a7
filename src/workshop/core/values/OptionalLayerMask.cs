namespace CaseWorkshop.Core;

/// <summary>A mask of layers that may be left unset.</summary>
public sealed class OptionalLayerMask : OptionalValue<int>
{
    public OptionalLayerMask()
    {
    }

    public OptionalLayerMask(int value) : base(value)
    {
    }
}
