namespace CaseWorkshop.Crafting;

/// <summary>What differs between decorating a phone case and decorating anything else.</summary>
public sealed record DecorationJob
{
    public static DecorationJob PhoneCase { get; } = new();

    /// <summary>A customer's order: it has a request, shows the points to be won and reports its undos.</summary>
    public bool IsOrder { get; init; } = true;

    public string MarkerTemplate { get; init; } = MLStringDefine.Marker_001;

    /// <summary>Where the marker waits, in the space of the case's holder.</summary>
    public Vector3 MarkerRest { get; init; } = new(-0.22f, -0.2f, 0.2f);
}
