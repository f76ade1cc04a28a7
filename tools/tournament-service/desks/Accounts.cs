/*
 * Authenticate checks the game and its secret, then the login, and finds or registers the player
 * before it issues a token. UpdateProfile serves a player who is already known: it makes a changed
 * copy and saves it in one go. A refusal is thrown before anything is written for that call.
 */
namespace CaseWorkshop.TournamentService;

/// <summary>Logging in, which makes the player if they are new, and changing the profile.</summary>
internal sealed class Accounts(Players players, Bots bots, Credentials credentials)
{
    private const int LongestName = 40;

    public object Authenticate(Call call)
    {
        if (call.Text("gameid") != Catalogue.GameId || !credentials.IsAppSecret(call.Text("appsecret")))
        {
            throw Refusal.Stranger("This game is not known here.");
        }

        var login = call.Text("gameuserid");
        // The login must be sent twice, in the body and as the bearer. The test for an empty one
        // is needed because two empty values would match each other.
        if (login == "" || login != call.Bearer)
        {
            throw Refusal.Stranger("The user id is not valid.");
        }

        // Kept apart from player so that the reply can tell a new player from a returning one.
        var known = players.WithLogin(login);
        var player = known ?? Register(login, call.Text("username", LongestName));
        return new
        {
            created = known is null,
            refresh_token = "",
            player_id = player.Id,
            avatar_url = player.Picture(call.Origin),
            avatar_group_id = player.AvatarGroup,
            avatar_index_id = player.AvatarNumber,
            token = players.IssueToken(player),
            userName = player.Name,
        };
    }

    public object UpdateProfile(Call call, Player me)
    {
        var name = call.Name("username", LongestName);
        // The copy is complete before Save runs, so a refused picture leaves the old name in place
        // too. When avatar_url is present, the avatar fields of the call are not read.
        players.Save((call.Has("avatar_url") ? WithOwnPicture(call, me) : WithAvatar(call, me)) with { Name = name });
        return new { name, status = "success" };
    }

    private static Player WithOwnPicture(Call call, Player me) =>
        Uri.TryCreate(call.Text("avatar_url"), UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps
            ? me with { AvatarUrl = address.AbsoluteUri }
            : throw Call.Bad("avatar_url");

    /// <summary>
    /// Choosing an avatar clears the player's own picture, whereas choosing a picture keeps the
    /// avatar's group and number.
    /// </summary>
    private static Player WithAvatar(Call call, Player me)
    {
        var (group, number) = (call.Text("avatar_group_id"), call.Number("avatar_index_id"));
        return Avatars.Exists(group, number)
            ? me with { AvatarGroup = group, AvatarNumber = (int)number, AvatarUrl = "" }
            : throw Refusal.BadInput("There is no such avatar.");
    }

    private Player Register(string login, string name)
    {
        // The player must be stored before Welcome, which enters them in a finished cup and so
        // gives them a prize to claim.
        var player = players.Add(name, Avatars.Groups[0], avatarNumber: 1, login);
        bots.Welcome(player);
        return player;
    }
}
