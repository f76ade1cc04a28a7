namespace CaseWorkshop.Data;

/// <summary>The store of state documents. After <see cref="InitDB"/>, a failure is logged and gives a neutral answer.</summary>
public interface IGameDB
{
    /// <summary>Creates or upgrades the working copy.</summary>
    /// <returns>Whether it was upgraded.</returns>
    bool InitDB();

    /// <summary>Works on the shipped file itself.</summary>
    void InitLocalDB();

    void Terminate();

    /// <summary>Reads the stored record: null when its row is missing or unreadable.</summary>
    /// <returns>False when the file itself could not be read, so that nothing is known of the row.</returns>
    bool TryLoadState<T>(out T? state) where T : class, IStateData, new();

    /// <summary>Rewrites an existing row as changed here. False when there is no such row.</summary>
    bool UpdateState(string stateId, string json);

    /// <summary>Rewrites an existing row as synchronised.</summary>
    bool SyncState(string stateId, string json);

    /// <summary>Gives the id a new, empty row. A row that held it is kept under another id.</summary>
    bool InsertDB(string stateId);

    bool RegisterAndInitSharedState(string table);

    string LoadSyncInfo(string key);

    bool SaveSyncInfo(string key, string value);

    bool SetStateDataAsOutdated();

    /// <summary>Moves the rows of every state table from one status to another.</summary>
    int SetSyncStatus(SyncStatus oldStatus, SyncStatus newStatus);

    /// <summary>Collects the outdated rows of every state table and marks them as in progress.</summary>
    SyncUpdates GetOutdatedData();

    /// <summary>The same for the main table alone.</summary>
    int GetOutdatedData(IDictionary<string, string> playerData);

    List<string> GetAllConfigTableNames();
}
