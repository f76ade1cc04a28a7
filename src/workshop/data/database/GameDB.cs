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
    private const float SecondsAfterLock = 10;

    private readonly Lock _dbAccessLock = new();
    private readonly string dbStreamingAsset = Path.Combine(assetsFolder, "DB", _dbName);
    private string dbPath = Path.Combine(dataFolder, "DB", _dbName);
    private float busyUntil = float.NegativeInfinity;

    public void Terminate() => Log.Info("GameDB.Terminate()");

    public bool TryLoadState<T>(out T? state) where T : class, IStateData, new()
    {
        var id = new T().GetStateName();
        state = null;

        // A file that another program holds just now is waited for as a write is; one still out of reach after that says
        // nothing about the row, which may well be there.
        List<string[]>? rows = null;
        for (var attempt = 1; attempt <= Attempts && rows is null; attempt++)
        {
            rows = TryQuery("SELECT state_data FROM state WHERE state_id = ?1", id);
        }

        if (rows is null)
        {
            Log.Error($"GameDB The state {id} could not be read, as the database is out of reach; it is left as it is.");
            return false;
        }

        state = rows is [[var json], ..] ? StoredJson.Read<T>(json.Length > 0 ? json : "{}") : null;
        if (state is null)
        {
            Log.Error($"GameDB failed loading state: {id}");
        }

        if (state is null && rows.Count > 0)
        {
            // The fresh record's first write keeps this one under another id.
            Log.Error($"GameDB The state {id} could not be read and is kept beside the new one, as {id}.unreadable.");
            DataFolder.ReportSetAside();
        }

        return true;
    }

    public bool UpdateState(string stateId, string json) => SaveState(stateId, json, SyncStatus.Outdated);

    public bool SyncState(string stateId, string json) => SaveState(stateId, json, SyncStatus.Updated);

    // An unreadable record is kept under the next number that no other has, counting from the rows there are, so that a
    // record damaged again never takes the place of one kept before.
    public bool InsertDB(string stateId) => ExecuteQueryWithLockCheck(
        """
        BEGIN;
        UPDATE state SET state_id = ?1 || '.unreadable.' || (
            WITH RECURSIVE taken(n) AS (
                SELECT count(*) FROM state
                UNION ALL SELECT n + 1 FROM taken WHERE EXISTS (SELECT 1 FROM state WHERE state_id = ?1 || '.unreadable.' || n))
            SELECT max(n) FROM taken)
        WHERE state_id = ?1;
        INSERT INTO state VALUES (?1, '{}', 0);
        COMMIT;
        """,
        stateId) > 0;

    private bool SaveState(string stateId, string json, SyncStatus status) => ExecuteQueryWithLockCheck(
        "UPDATE state SET state_data = ?1, state_sync = ?2 WHERE state_id = ?3", json, status, stateId) > 0;

    private List<string[]> Query(string statement, params object[] values) => TryQuery(statement, values) ?? [];

    /// <returns>The rows, or null when the file could not be read.</returns>
    private List<string[]>? TryQuery(string statement, params object[] values)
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
                return null;
            }
        }
    }

    /// <summary>
    /// Runs a statement that changes rows, trying again when it fails. A file that another program holds is waited for,
    /// never replaced, since that program may still write to it; once every attempt has waited in vain, changes wait
    /// a while before the file is tried again, so that the game does not stop for it every second.
    /// </summary>
    /// <returns>The number of rows changed; 0 when every attempt failed.</returns>
    private int ExecuteQueryWithLockCheck(string statement, params object[] values)
    {
        lock (_dbAccessLock)
        {
            if (Clock.Now < busyUntil)
            {
                return 0;
            }

            var locked = false;
            for (var attempt = 1; attempt <= Attempts; attempt++)
            {
                try
                {
                    using var file = new SqliteFile(dbPath);
                    return file.Execute(statement, values);
                }
                catch (SqliteException error)
                {
                    locked |= Recover(error, statement, attempt);
                }
            }

            Log.Error($"GameDB Failed to perform query {Attempts} times. Canceling query.\n");
            if (locked)
            {
                busyUntil = Clock.Now + SecondsAfterLock;
                Log.Error(
                    $"GameDB The database is held by another program; changes wait {SecondsAfterLock} seconds and are tried again.");
            }

            return 0;
        }
    }

    /// <summary>Logs a failed attempt, and answers whether the file was held by someone else.</summary>
    private static bool Recover(SqliteException error, string statement, int attempt)
    {
        Log.Error($"GameDB Query failed with message: {error.Message}\n{statement}");
        if (SqliteFile.IsLocked(error))
        {
            Log.Info($"GameDB Query failed due locked database, waiting to try again #{attempt}");
            return true;
        }

        Log.Error($"GameDB Query failed due error (not fixed): {error.Message}\n{statement}");
        return false;
    }
}
