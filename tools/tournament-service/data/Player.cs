using Microsoft.Data.Sqlite;

namespace CaseWorkshop.TournamentService;

/// <summary>A person or a bot.</summary>
/// <param name="AvatarUrl">A picture of their own, or empty for the one that group and number choose.</param>
internal sealed record Player(string Id, string Name, string AvatarGroup, int AvatarNumber, string AvatarUrl = "")
{
    /// <summary>What others see, since a new player has no name yet.</summary>
    public string ShownName => Name == "" ? "New player" : Name;

    /// <summary>From a row that starts with the columns of the players table.</summary>
    public static Player Read(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetString(4));

    public string Picture(string origin) => AvatarUrl == "" ? $"{origin}/avatars/{AvatarGroup}/{AvatarNumber}.png" : AvatarUrl;
}
