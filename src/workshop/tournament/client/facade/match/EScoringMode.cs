namespace CaseWorkshop.Tournament;

/// <summary>How a player's attempts make one score.</summary>
public enum EScoringMode
{
    EScoringModeBest = 1,
    EScoringModeIncremental,
    EScoringModeLatest,
}
