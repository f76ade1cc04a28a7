namespace CaseWorkshop.Data;

/// <summary>How a stored row stands to a remote copy of it. The values are stored.</summary>
public enum SyncStatus
{
    Updated = 0,
    Outdated = 1,
    InProgress = 2,
    NoChange = 3,
}
