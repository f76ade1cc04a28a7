/*
 * Reads and writes the players and tokens tables through Store, which turns the values in each
 * interpolated statement into parameters. A login or token is digested before it is compared or
 * inserted, so a lookup matches digests and cannot give back the text itself. Every read goes
 * through Select, which builds the players with Player.Read.
 */
namespace CaseWorkshop.TournamentService;

/// <summary>The stored players and their tokens. Logins and tokens are kept only as digests; a bot has no login.</summary>
internal sealed class Players(Store store)
{
    public List<Player> Bots() => Select($"SELECT * FROM players WHERE login IS NULL ORDER BY rowid");

    public Player? WithLogin(string login) =>
        Select($"SELECT * FROM players WHERE login = {Credentials.Digest(login)}").FirstOrDefault();

    public Player? WithToken(string token) =>
        Select($"SELECT p.* FROM players p JOIN tokens ON player = id WHERE digest = {Credentials.Digest(token)}")
            .FirstOrDefault();

    public Player Add(string name, string avatarGroup, int avatarNumber, string? login = null)
    {
        var id = Store.NewId();
        var digest = login is null ? null : Credentials.Digest(login);
        // Names no columns, so the values must keep the order of the players table in Store's
        // schema. A null digest is what makes the row a bot to Bots().
        store.Execute($"INSERT INTO players VALUES ({id}, {name}, {avatarGroup}, {avatarNumber}, '', {digest})");
        return new(id, name, avatarGroup, avatarNumber);
    }

    /// <summary>
    /// Leaves the login column alone, so a changed profile still belongs to the same login.
    /// </summary>
    public void Save(Player player) => store.Execute($"""
        UPDATE players SET name = {player.Name}, avatar_group = {player.AvatarGroup}, avatar_number = {player.AvatarNumber},
            avatar_url = {player.AvatarUrl}
        WHERE id = {player.Id}
        """);

    /// <summary>Earlier tokens stay valid.</summary>
    public string IssueToken(Player player)
    {
        var token = Credentials.NewSecret();
        store.Execute($"INSERT INTO tokens VALUES ({Credentials.Digest(token)}, {player.Id})");
        return token;
    }

    private List<Player> Select(FormattableString sql) => store.Query(sql, Player.Read);
}
