using Microsoft.Data.Sqlite;

namespace CaseWorkshop.Data;

/// <summary>An open connection to one existing database file. Statements name their bound values ?1, ?2 and so on.</summary>
internal sealed class SqliteFile : IDisposable
{
    private const int TimeoutSeconds = 1;

    private readonly SqliteConnection connection;

    public SqliteFile(string path)
    {
        connection = new SqliteConnection(ConnectionString(path));
        connection.Open();
    }

    // Without pooling the file is really closed between operations, so it can be copied or replaced.
    public static string ConnectionString(string path) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadWrite,
        Pooling = false,
        DefaultTimeout = TimeoutSeconds,
    }.ToString();

    /// <summary>Makes a table or column name safe to put in a statement.</summary>
    public static string Quote(string name) => $"\"{name.Replace("\"", "\"\"")}\"";

    public static bool IsLocked(SqliteException error) =>
        error.SqliteErrorCode is SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED;

    public static bool IsDamaged(SqliteException error) =>
        error.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB;

    /// <returns>The number of rows changed.</returns>
    public int Execute(string statement, params object[] values)
    {
        using var command = Prepare(statement, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The rows of a query, with every cell as text.</summary>
    public List<string[]> Query(string statement, params object[] values)
    {
        using var command = Prepare(statement, values);
        using var reader = command.ExecuteReader();
        var rows = new List<string[]>();
        while (reader.Read())
        {
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(i => reader.IsDBNull(i) ? "" : reader.GetString(i))]);
        }

        return rows;
    }

    /// <summary>The first cell of a query, or null when it finds no row.</summary>
    public string? Value(string statement, params object[] values) => Query(statement, values).FirstOrDefault()?[0];

    public void Dispose() => connection.Dispose();

    private SqliteCommand Prepare(string statement, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = statement;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        }

        return command;
    }
}
