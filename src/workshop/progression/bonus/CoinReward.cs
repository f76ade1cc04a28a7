namespace CaseWorkshop.Progression;

/// <summary>The parts of the tip jar's screen that its popup fills and moves.</summary>
public sealed class CoinReward : Component
{
    public required Label Text_title { get; init; }

    public required Label Text_curcoin { get; init; }

    /// <summary>Declines the coins.</summary>
    public required Button Text_nonneed { get; init; }

    /// <summary>Where the flying coins start.</summary>
    public required Image image_coin3 { get; init; }

    /// <summary>Where they land.</summary>
    public required Image Image_coinicon { get; init; }
}
