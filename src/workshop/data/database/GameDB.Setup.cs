using Microsoft.Data.Sqlite;

namespace CaseWorkshop.Data;

// Making, checking and upgrading the working copy. The player's file is only ever renamed over, never deleted.
public sealed partial class GameDB
{
    // Every state row is read and written through these; other columns the game leaves alone.
    private static readonly string[] StateColumns = ["state_id", "state_data", "state_sync"];

    private string WorkFile => Path.Combine(Path.GetDirectoryName(dbPath)!, "tempDBCopy.db");

    /// <exception cref="IOException">There is no usable working copy and none could be made.</exception>
    public bool InitDB()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(dbPath)!);
        if (Path.Exists(dbPath) && FindDamage() is { } damage)
        {
            var aside = DataFolder.SetAside(dbPath);
            Log.Error($"GameDB The database is damaged ({damage}) and was kept as {aside}.");

            // A journal left beside the file belongs to it, and would be played into the fresh copy.
            foreach (var companion in (string[])["-journal", "-wal", "-shm"])
            {
                if (File.Exists(dbPath + companion))
                {
                    File.Move(dbPath + companion, aside + companion);
                }
            }
        }

        var upgraded = IsUpgradeDue() && TableCopyFlow();
        if (!File.Exists(dbPath))
        {
            CopyShippedFile();
        }

        SetupDbConnectionAndStatus();
        return upgraded;
    }

    public void InitLocalDB()
    {
        dbPath = dbStreamingAsset;
        SetupDbConnectionAndStatus();
    }

    public void IncrementLocalDBVersion() =>
        ExecuteQueryWithLockCheck("UPDATE db_version SET db_version_version = db_version_version + 1");

    /// <summary>The version of a database file; 0 when it cannot be read.</summary>
    public static int CheckDBVersion(string path)
    {
        try
        {
            using var file = new SqliteFile(path);
            return int.TryParse(file.Value("SELECT db_version_version FROM db_version"), out var version) ? version : 0;
        }
        catch (SqliteException error)
        {
            Log.Info($"GameDB CheckDBVersion - no db, assuming version 0.\n{error.Message}");
            return 0;
        }
    }

    /// <summary>
    /// Why the working copy is no state database that the game can use, or null when it is one or is merely out of reach.
    /// </summary>
    private string? FindDamage()
    {
        if (Directory.Exists(dbPath))
        {
            return "a folder is in its place";
        }

        try
        {
            using var file = new SqliteFile(dbPath);
            if (file.Value("PRAGMA quick_check") is { } finding and not "ok")
            {
                return finding;
            }

            if (!TableExists(file, "state"))
            {
                return "it has no state table";
            }

            var columns = file.Query("SELECT name FROM pragma_table_info('state')").Select(row => row[0]).ToHashSet();
            var missing = StateColumns.Where(column => !columns.Contains(column)).ToList();
            return missing.Count == 0 ? null : $"its state table lacks {string.Join(", ", missing)}";
        }
        catch (SqliteException error)
        {
            return SqliteFile.IsDamaged(error) ? error.Message : null;
        }
    }

    private static bool TableExists(SqliteFile file, string name) =>
        file.Value("SELECT name FROM sqlite_master WHERE type = 'table' AND name = ?1", name) is not null;

    private bool IsUpgradeDue()
    {
        if (!File.Exists(dbStreamingAsset))
        {
            Log.Info($"GameDB Not found streaing asset:{dbStreamingAsset}");
            return false;
        }

        var shipped = CheckDBVersion(dbStreamingAsset);
        Log.Info($"GameDB Found streaming asset: {dbStreamingAsset} version={shipped}");
        if (!File.Exists(dbPath))
        {
            Log.Info($"GameDB Not found db:{dbPath}");
            return false;
        }

        var local = CheckDBVersion(dbPath);
        Log.Info($"GameDB Found db: {dbPath} vesion ={local}");
        return local == 0 || shipped > local;
    }

    /// <summary>Moves the player's rows into a copy of the shipped file, which then becomes the working copy.</summary>
    private bool TableCopyFlow()
    {
        Log.Info("GameDB Found newer version of database in assest, storing current state and updating new configs");
        try
        {
            File.Copy(dbStreamingAsset, WorkFile, overwrite: true);
            Log.Info("GameDB DB temp copy");
            TransferPlayerRows();
            Log.Info("GameDB - Local DB copy exists - overriding");
            File.Move(WorkFile, dbPath, overwrite: true);
        }
        catch (Exception error) when (error is SqliteException || DataFolder.IsDiskTrouble(error))
        {
            Log.Error($"GameDB - init failed:{error.Message}");
            File.Delete(WorkFile);
            return false;
        }

        Log.Info($"GameDB - DB UPDATE DONE to Version {CheckDBVersion(dbPath)}");
        return true;
    }

    private void TransferPlayerRows()
    {
        using var work = new SqliteFile(WorkFile);
        ExecuteDBCommand(work, "ATTACH DATABASE ?1 AS test", dbPath);
        ExecuteDBCommand(work, "DELETE FROM state WHERE state_id IN (SELECT state_id FROM test.state)");
        ExecuteDBCommand(work, "INSERT INTO state SELECT * FROM test.state");
        ExecuteDBCommand(work, "DETACH DATABASE test");
    }

    private static void ExecuteDBCommand(SqliteFile file, string statement, params object[] values)
    {
        file.Execute(statement, values);
        Log.Info($"GameDB - {statement}");
    }

    private void CopyShippedFile()
    {
        if (!File.Exists(dbStreamingAsset))
        {
            throw new FileNotFoundException("GameDB.DownloadDefaultDB() - not supported.", dbStreamingAsset);
        }

        CopyIntoPlace(dbStreamingAsset);
        Log.Info("GameDB No local DB copy over the source db");
    }

    private void CopyIntoPlace(string source)
    {
        try
        {
            File.Copy(source, WorkFile, overwrite: true);
            File.Move(WorkFile, dbPath, overwrite: true);
        }
        finally
        {
            File.Delete(WorkFile);
        }
    }

    private void SetupDbConnectionAndStatus()
    {
        Log.Info(SqliteFile.ConnectionString(dbPath));
        _listStateTables = GetAllStateTableNames();

        // Rows that an interrupted synchronisation had taken are still to be sent.
        SetSyncStatus(SyncStatus.InProgress, SyncStatus.Outdated);
    }
}
