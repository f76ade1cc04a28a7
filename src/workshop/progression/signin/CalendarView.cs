namespace CaseWorkshop.Progression;

/// <summary>What every calendar's popup has around its days.</summary>
public sealed class CalendarView : Component
{
    public required Button Button_back { get; init; }

    public required Button Button_claim { get; init; }

    /// <summary>Claims the next day early, for a video.</summary>
    public required Button Button_Rv { get; init; }

    public required Button Button_NoRv { get; init; }

    public required Button Button_noneed { get; init; }

    /// <summary>The clock and the time until the next day.</summary>
    public required SceneObject Tran_time { get; init; }

    public required Label Text_time { get; init; }

    /// <summary>Where the flying coins land.</summary>
    public required Image Image_coinicon { get; init; }

    /// <summary>Swallows taps just after a claim.</summary>
    public required SceneObject Image_mask { get; init; }
}
