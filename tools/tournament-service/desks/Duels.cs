/*
 * Join picks a random recording of another player and stores a match with two entries: the
 * rival's, already scored, and the player's, still open. Submit scores the open entry, ends the
 * match and answers with the result and the prize. A playable replay sent along then becomes the
 * player's own recording, which later opponents can meet.
 */
using System.Text.Json;

namespace CaseWorkshop.TournamentService;

/// <summary>A duel sets the player against somebody's recorded game, and is settled by the player's score.</summary>
internal sealed class Duels(Store store, Contests contests)
{
    private const int SuspenseSeconds = 1;

    public object Join(Call call, Player me)
    {
        // Here the id is the series of a duel on offer; in Submit it is the id of the match that
        // this method creates.
        var terms = Array.Find(Catalogue.Duels, duel => duel.Series == call.Id) ?? throw NoSuchDuel();
        var games = store.Query(
            $"SELECT p.*, r.* FROM recordings r JOIN players p ON p.id = r.player WHERE p.id != {me.Id} ORDER BY p.rowid",
            row => (Player: Player.Read(row), Score: (long)row["score"], Replay: (string)row["replay"]));
        // Needs at least one recording by another player. Bots.Seed supplies one for each bot.
        var rival = games[store.Dice.Next(games.Count)];

        // The prize is paid with the result, which leaves nothing to claim.
        var match = contests.Save(contests.Draft(terms));
        contests.Save(new Entry(match, me) { Attempts = 1, Playing = true, Claimed = true });
        contests.Save(new Entry(match, rival.Player) { Claimed = true }.Scored(rival.Score));
        return new
        {
            leaderboard_id = match.Id,
            opponent = new
            {
                player_id = rival.Player.Id,
                player_name = rival.Player.ShownName,
                avatar_url = rival.Player.Picture(call.Origin),
                metadata = "",
                replay_data = JsonSerializer.Deserialize<JsonElement>(rival.Replay),
            },
        };
    }

    public object Submit(Call call, Player me)
    {
        var score = call.MatchScore();
        var entry = contests.Place(OpenEntry(call.Id, me).Scored(score, call.Text("displayscore")));
        // Brings the end forward from the drafted one to this moment, since the match is decided
        // once the player has scored.
        contests.Save(entry.Contest with { Ends = store.Now });
        // A missing or unplayable replay does not cost the player the result; their former
        // recording simply stays. The score is stored with it, because Join uses it as the rival's
        // score.
        if (call.Value<Replay>("replay_data") is { } replay && replay.IsPlayable())
        {
            replay.Keep(store, me, score);
        }

        var standings = contests.Standings(entry.Contest);
        // The draw must be tested first, because the player's rank is 1 in a draw as well. Ranks 1
        // and 1 give "draw"; with ranks 1 and 2 the player's own rank decides.
        var result = standings.All(row => row.Rank == 1) ? "draw" : entry.Rank == 1 ? "won" : "lose";
        return new
        {
            leaderboard = Replies.Rows(call, standings),
            delay = SuspenseSeconds,
            game_result = new { result, reward_info = Replies.Reward(entry.Prize), rank = entry.Rank },
        };
    }

    private static Refusal NoSuchDuel() => Refusal.Unknown("There is no such duel.");

    /// <summary>
    /// An unknown id, a contest that is no duel and a match without this player all get the same
    /// refusal. A match of their own that is over gets another.
    /// </summary>
    private Entry OpenEntry(string id, Player me)
    {
        var match = contests.Find(id) is { Terms.Category: Category.Duel } found ? found : throw NoSuchDuel();
        var entry = contests.EntryOf(me, match) ?? throw NoSuchDuel();
        return entry.Playing && !contests.IsOver(match) ? entry : throw Refusal.NotNow("This duel is over.");
    }
}
