/*
 * Holds the one SQLite connection and creates the tables when it opens. InTransaction takes the
 * lock, sets Now and runs the work, and that work calls Execute and Query. Those two take no lock
 * themselves, so grouped or exclusive work has to go through InTransaction. Both build their
 * command in Prepare.
 */
using Microsoft.Data.Sqlite;

namespace CaseWorkshop.TournamentService;

/// <summary>The SQLite database and the clock. The values in a statement's braces become its parameters.</summary>
internal sealed class Store : IDisposable
{
    /// <summary>
    /// Existing tables are left as they are, so a column added here does not reach an older
    /// database. SQLite lets a UNIQUE column hold many nulls, which is why all the bots can lack a
    /// login.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, name TEXT, avatar_group TEXT, avatar_number INTEGER, avatar_url TEXT, login TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS tokens (digest TEXT PRIMARY KEY, player TEXT);
        CREATE TABLE IF NOT EXISTS contests (
            id TEXT PRIMARY KEY, terms TEXT, starts TEXT, ends TEXT, code TEXT, series TEXT, partition_key TEXT);
        CREATE TABLE IF NOT EXISTS entries (
            contest TEXT, player TEXT, score INTEGER, display TEXT, attempts INTEGER, playing INTEGER, claimed INTEGER,
            PRIMARY KEY (contest, player));
        CREATE TABLE IF NOT EXISTS recordings (player TEXT PRIMARY KEY, score INTEGER, replay TEXT);
        """;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly Func<DateTime> utcNow;

    public Store(string file, Func<DateTime> utcNow)
    {
        this.utcNow = utcNow;
        // Without pooling, disposing the connection really closes the file.
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(Schema, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>In UTC. It stands still during a transaction.</summary>
    public DateTime Now { get; private set; }

    /// <summary>For bots and pairings, never for secrets. Its seed is fixed, so that a run can be repeated.</summary>
    public Random Dice { get; } = new(1);

    public static string NewId() => Guid.NewGuid().ToString();

    /// <summary>Runs work alone. If it throws, nothing of it is kept.</summary>
    public void InTransaction(Action work)
    {
        lock (gate)
        {
            // Read once, so that everything in one transaction sees the same moment. Until the
            // first transaction Now is the default DateTime.
            Now = utcNow();
            // Disposing it without a commit rolls back. A nested InTransaction would pass the
            // lock, which its own thread may re-enter, and then fail here, as SQLite connections
            // allow no nested transactions.
            using var transaction = connection.BeginTransaction();
            work();
            transaction.Commit();
        }
    }

    public void Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var row = command.ExecuteReader();
        List<T> results = [];
        while (row.Read())
        {
            results.Add(read(row));
        }

        return results;
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = sql.GetArguments()
            .Select((value, i) => (object)command.Parameters.AddWithValue($"@p{i}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(sql.Format, names.ToArray());
        return command;
    }
}
