/*
 * Tracks which rows still have to reach a server by moving their sync column between statuses.
 * TakeOutdated reads the Outdated rows of a table and marks them InProgress, and both
 * GetOutdatedData overloads collect through it. The main table is handled by name, the others
 * through _listStateTables, which the set-up fills before it turns leftover InProgress rows back
 * to Outdated.
 */
namespace CaseWorkshop.Data;

// The bookkeeping that a synchronisation with a server needs. Every state table has the columns <table>_id, _data and _sync.
public sealed partial class GameDB
{
    private const string MainTable = "state";

    private List<string> _listStateTables = [];

    public List<string> GetAllStateTableNames() => GetAllTableNamesWithPostfix("_state");

    public List<string> GetAllConfigTableNames() => GetAllTableNamesWithPostfix("_config");

    /// <summary>
    /// In LIKE an underscore matches any one character, so "%_state" needs at least six characters
    /// and leaves out the main table "state".
    /// </summary>
    public List<string> GetAllTableNamesWithPostfix(string postfix) =>
        Query("SELECT tbl_name FROM sqlite_master WHERE type = 'table' AND tbl_name LIKE ?1", $"%{postfix}")
            .ConvertAll(row => row[0]);

    public bool RegisterAndInitSharedState(string table)
    {
        if (_listStateTables.Contains(table))
        {
            return false;
        }

        _listStateTables.Add(table);
        // The set-up resets only the tables it lists, so a table that joins later has its
        // interrupted rows reset here.
        MoveStatus(table, SyncStatus.InProgress, SyncStatus.Outdated);
        return true;
    }

    public string LoadSyncInfo(string key)
    {
        if (Query("SELECT sync_info_value FROM sync_info WHERE sync_info_key = ?1", key) is [[var value], ..])
        {
            return value;
        }

        // A failed read also ends here, since Query answers it with no rows.
        Log.Error($"Missing key in sync_info table :{key}");
        return "";
    }

    /// <summary>
    /// Only updates, so a key without a row gives false and is not added.
    /// </summary>
    public bool SaveSyncInfo(string key, string value) =>
        ExecuteQueryWithLockCheck("UPDATE sync_info SET sync_info_value = ?1 WHERE sync_info_key = ?2", value, key) > 0;

    public bool SetStateDataAsOutdated()
    {
        MoveStatus(MainTable, SyncStatus.Updated, SyncStatus.Outdated);
        Log.Info("GameDB - set all updated states as outdated to force sync of all states");
        return true;
    }

    /// <returns>The number of rows moved in the last table.</returns>
    public int SetSyncStatus(SyncStatus oldStatus, SyncStatus newStatus)
    {
        var moved = MoveStatus(MainTable, oldStatus, newStatus);
        foreach (var table in _listStateTables)
        {
            moved = MoveStatus(table, oldStatus, newStatus);
        }

        return moved;
    }

    public SyncUpdates GetOutdatedData()
    {
        var updates = new SyncUpdates();
        GetOutdatedData(updates.playerData);
        foreach (var table in _listStateTables)
        {
            foreach (var (id, json) in TakeOutdated(table))
            {
                Log.Info($"GameDB Syncing shared to server: id={id} data={json}");
                // The list is made at a table's first row, so a table with nothing outdated has no
                // entry.
                updates.listStateData.TryAdd(table, []);
                updates.listStateData[table].Add(json);
            }
        }

        return updates;
    }

    public int GetOutdatedData(IDictionary<string, string> playerData)
    {
        var rows = TakeOutdated(MainTable);
        foreach (var (id, json) in rows)
        {
            playerData[id] = json;
        }

        return rows.Count;
    }

    private List<(string Id, string Json)> TakeOutdated(string table)
    {
        var statement = $"SELECT {Column(table, "id")}, {Column(table, "data")} FROM {SqliteFile.Quote(table)} "
            + $"WHERE {Column(table, "sync")} = ?1";
        // Held over both steps, so that no write through this object falls between them and is
        // marked InProgress without having been read. The calls inside take the same lock again,
        // which its owning thread may do.
        lock (_dbAccessLock)
        {
            var rows = Query(statement, SyncStatus.Outdated);
            if (rows.Count > 0)
            {
                MoveStatus(table, SyncStatus.Outdated, SyncStatus.InProgress);
            }

            return [.. rows.Select(row => (row[0], row[1]))];
        }
    }

    private int MoveStatus(string table, SyncStatus from, SyncStatus to)
    {
        var sync = Column(table, "sync");
        // The statuses are bound as their numbers: Outdated to InProgress sets 2 where the column
        // holds 1.
        return ExecuteQueryWithLockCheck($"UPDATE {SqliteFile.Quote(table)} SET {sync} = ?1 WHERE {sync} = ?2", to, from);
    }

    private static string Column(string table, string suffix) => SqliteFile.Quote($"{table}_{suffix}");
}
