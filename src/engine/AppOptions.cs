namespace CaseWorkshop.Engine;

/// <summary>What a host decides about a run.</summary>
/// <param name="DataFolder">Where everything is saved.</param>
public sealed record AppOptions(string DataFolder)
{
    /// <summary>Makes chance repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Starts the calendar here and lets it follow the frames, instead of the system's clock.</summary>
    public DateTime? Date { get; init; }
}
