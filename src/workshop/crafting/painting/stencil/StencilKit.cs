namespace CaseWorkshop.Crafting;

/// <summary>What the stencil flow knows about one kind of <see cref="Workpiece"/>. The defaults fit phone cases.</summary>
public sealed record StencilKit
{
    public Func<StencilConfig> Config { get; init; } = StencilControl.OfOrder;

    /// <summary>The template of the paper, and the one that stands in for it while the improvement is on.</summary>
    public (string Plain, string Improved) Paper { get; init; } =
        (StencilTemplates.PaperPath, StencilTemplates.ImprovedPaperPath);

    public Vector3 PaperScale { get; init; } = new(2, 2, 1);

    /// <summary>Likewise for the layer that counts the paint.</summary>
    public (string Plain, string Improved) Counter { get; init; } =
        (StencilTemplates.CounterPath, StencilTemplates.ImprovedCounterPath);

    public Vector3 CounterScale { get; init; } = Vector3.One;

    /// <summary>How far the hint's hand lifts the last sheet.</summary>
    public float HintLift { get; init; } = 1 / 3f;
}
