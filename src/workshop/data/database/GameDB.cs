using Microsoft.Data.Sqlite;

namespace CaseWorkshop.Data;

/// <summary>
/// The state database: an SQLite file in the data folder with one JSON document for each state id. Call
/// <see cref="InitDB"/> first. Every operation opens a connection of its own.
/// </summary>
public sealed partial class GameDB(string dataFolder, string assetsFolder) : IGameDB
{
    private const string _dbName = "game.db";
    private const int Attempts = 3;

    private readonly Lock _dbAccessLock = new();
    private readonly string dbStreamingAsset = Path.Combine(assetsFolder, "DB", _dbName);
    private string dbPath = Path.Combine(dataFolder, "DB", _dbName);

    public void Terminate() => Log.Info("GameDB.Terminate()");

    public T? LoadState<T>() where T : class, IStateData, new()
    {
        var id = new T().GetStateName();
        var rows = Query("SELECT state_data FROM state WHERE state_id = ?1", id);
        var state = rows is [[var json], ..] ? StoredJson.Read<T>(json.Length > 0 ? json : "{}") : null;
        if (state is null)
        {
            Log.Error($"GameDB failed loading state: {id}");
        }

        return state;
    }

    public bool UpdateState(string stateId, string json) => SaveState(stateId, json, SyncStatus.Outdated);

    public bool SyncState(string stateId, string json) => SaveState(stateId, json, SyncStatus.Updated);

    public bool InsertDB(string stateId) => ExecuteQueryWithLockCheck(
        """
        BEGIN;
        UPDATE state SET state_id = ?1 || '.unreadable.' || (SELECT count(*) FROM state) WHERE state_id = ?1;
        INSERT INTO state VALUES (?1, '{}', 0);
        COMMIT;
        """,
        stateId) > 0;

    private bool SaveState(string stateId, string json, SyncStatus status) => ExecuteQueryWithLockCheck(
        "UPDATE state SET state_data = ?1, state_sync = ?2 WHERE state_id = ?3", json, status, stateId) > 0;

    private List<string[]> Query(string statement, params object[] values)
    {
        lock (_dbAccessLock)
        {
            try
            {
                using var file = new SqliteFile(dbPath);
                return file.Query(statement, values);
            }
            catch (SqliteException error)
            {
                Log.Error($"GameDB Query failed with message: {error.Message}\n{statement}");
                return [];
            }
        }
    }

    /// <summary>Runs a statement that changes rows, trying again when it fails.</summary>
    /// <returns>The number of rows changed; 0 when every attempt failed.</returns>
    private int ExecuteQueryWithLockCheck(string statement, params object[] values)
    {
        lock (_dbAccessLock)
        {
            for (var attempt = 1; attempt <= Attempts; attempt++)
            {
                try
                {
                    using var file = new SqliteFile(dbPath);
                    return file.Execute(statement, values);
                }
                catch (SqliteException error)
                {
                    Recover(error, statement, attempt);
                }
            }

            Log.Error($"GameDB Failed to perform query {Attempts} times. Canceling query.\n");
            return 0;
        }
    }

    private void Recover(SqliteException error, string statement, int attempt)
    {
        Log.Error($"GameDB Query failed with message: {error.Message}\n{statement}");
        if (SqliteFile.IsLocked(error))
        {
            Log.Info($"GameDB Query failed due locked database, attempting to fix #{attempt}");
            ShakeOffLock();
        }
        else
        {
            Log.Error($"GameDB Query failed due error (not fixed): {error.Message}\n{statement}");
        }
    }

    // A lock belongs to a file, not to its name, so a copy put in its place is free.
    private void ShakeOffLock()
    {
        var sideCopy = dbPath + "2";
        try
        {
            File.Copy(dbPath, sideCopy, overwrite: true);
            CopyIntoPlace(sideCopy);
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            Log.Error($"GameDB Could not replace the locked database: {error.Message}");
        }
    }
}
