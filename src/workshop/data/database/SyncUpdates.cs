namespace CaseWorkshop.Data;

/// <summary>The documents that have changed since they were last synchronised.</summary>
public sealed class SyncUpdates
{
    /// <summary>JSON by state id.</summary>
    public Dictionary<string, string> playerData { get; } = [];

    /// <summary>The JSON of each row, by the name of its shared table.</summary>
    public Dictionary<string, List<string>> listStateData { get; } = [];
}
