namespace CaseWorkshop.Core;

/// <summary>The room round and between the cells of a <see cref="GridScrollList"/>, and what decides its shape.</summary>
public sealed record GridLayoutSettings(
    Edges padding = default,
    float gapX = 0,
    float gapY = 0,
    EGridConstraint constraint = EGridConstraint.FLEXIBLE,
    int constraintCount = 2);
