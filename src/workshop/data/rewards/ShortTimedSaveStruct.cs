namespace CaseWorkshop.Data;

/// <summary>The stored form of the timed event's progress.</summary>
public sealed class ShortTimedSaveStruct
{
    /// <summary>Rewards claimed so far.</summary>
    public int CompleteTimes;

    /// <summary>The countdown has ended and its reward is waiting.</summary>
    public bool IsReady;

    /// <summary>The order during which the countdown started.</summary>
    public int MissionID;
}
