namespace CaseWorkshop.Crafting;

/// <summary>The colours on offer, and how a drop of them falls and spreads. Times are in seconds.</summary>
public sealed record PouringConfig
{
    public required Template changeColorButtonPrefab { get; init; }

    /// <summary>In the order of their buttons. The first is in the bottle at the start.</summary>
    public required PouringColorConfig[] colors { get; init; }

    public bool autopourDropletOnColorChosen { get; init; }

    public int minimumDropletsAmountToFinishStep { get; init; } = 6;

    /// <summary>From the tap to the landing.</summary>
    public float dropletDelay { get; init; } = 0.33f;

    /// <summary>The rings that one drop adds.</summary>
    public int dropletPower { get; init; } = 16;

    public int GradientDropletPower { get; init; } = 16;

    public float dropletSpreadTime { get; init; } = 0.5f;

    /// <summary>The share of a drop's rings that are there, over its spread from 0 to 1.</summary>
    public Curve dropletSpreadAnimation { get; init; } = Curve.Line(0, 1);

    public float dropletsMinInterval { get; init; } = 1;

    /// <summary>For how many choices of colour the hands show the way.</summary>
    public int tutorialMinInterval { get; init; } = 2;
}
