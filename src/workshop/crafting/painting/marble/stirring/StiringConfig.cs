namespace CaseWorkshop.Crafting;

/// <summary>How the needle moves. Lengths are in widths of the water, with y up and z towards the top of the screen.</summary>
public sealed record StiringConfig
{
    /// <summary>The seconds of holding until the needle is in the water.</summary>
    public float stiringStartDelay { get; init; } = 0.33f;

    /// <summary>Its travel for a drag across the water as it shows on the screen: 1 keeps it under the finger.</summary>
    public float moveSpeedX { get; init; } = 1;

    public float moveSpeedY { get; init; } = 1;

    public float moveLimit { get; init; } = 0.5f;

    public float moveMaxDistance { get; init; } = 0.5f;

    /// <summary>How far it is lifted.</summary>
    public float hightChange { get; init; } = 0.3f;

    public Vector3 topRotation { get; init; } = new(-100, 265, 0);

    public Vector3 botRotation { get; init; } = new(-90, 265, 0);

    public Curve heightChangeAnimation { get; init; } = Curve.Line(0, 1);
}
