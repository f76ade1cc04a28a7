namespace CaseWorkshop.Crafting;

/// <summary>The timing of the dip, in seconds.</summary>
public sealed record DippingConfig
{
    public float dippingAnimationTime { get; init; } = 4;

    /// <summary>When the case takes the pattern.</summary>
    public float applyTime { get; init; } = 3;

    /// <summary>How far the water gives way round the case, from 0 to 1.</summary>
    public required Curve fluidBlendShapeAnimation { get; init; }
}
