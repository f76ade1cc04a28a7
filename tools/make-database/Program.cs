// Run by the build: makes a new SQLite file from an SQL script.
using Microsoft.Data.Sqlite;

if (args is not [var script, var database])
{
    Console.Error.WriteLine("Usage: make-database SCRIPT DATABASE");
    return 2;
}

using var memory = new SqliteConnection("Data Source=:memory:");
memory.Open();
using var command = memory.CreateCommand();
command.CommandText = File.ReadAllText(script);
command.ExecuteNonQuery();

// Written in one go, so that a faulty script leaves no half-made file for the next build to trust.
File.Delete(database);
command.CommandText = "VACUUM INTO $file";
command.Parameters.AddWithValue("$file", database);
command.ExecuteNonQuery();
return 0;
