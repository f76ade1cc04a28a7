/*
 * Serves the boards of the catalogue, which the caller names by series in lb_id. Round turns that
 * series and an optional partition into the running contest, starting one filled with bots if
 * there is none, so even a read can write. Submit and Around enter a player who is not in the
 * round yet. The lists are cut from the contest's standings, either from the top or around the
 * player.
 */
namespace CaseWorkshop.TournamentService;

/// <summary>The server leaderboards, which anybody enters by submitting a score.</summary>
internal sealed class Leaderboards(Contests contests, Bots bots)
{
    private const int RowsFromTop = 100;
    private const int RowsAround = 22;

    /// <summary>
    /// Asking for each board's reset time also starts any round that is missing, in the empty
    /// partition.
    /// </summary>
    public object List(Call call, Player me) => new
    {
        leaderboard_list = Array.ConvertAll(Catalogue.Boards, terms => new
        {
            leaderboard_id = terms.Series,
            name = terms.Name,
            description = terms.Description,
            is_active = true,
            reset_time = Replies.Time(bots.Round(terms).Ends),
            test_only = false,
            max_user_count = terms.Seats,
            sort_order = terms.SortOrder,
            @operator = terms.Scoring,
            rewardlist = Replies.Brackets(terms),
        }),
    };

    public object Members(Call call, Player me) => FromTop(call, contests.Standings(Round(call)));

    /// <summary>The last finished round that the player was in; no rows if there is none.</summary>
    public object LastPlayed(Call call, Player me)
    {
        var series = TermsOf(call).Series;
        // The first entry is the last round only as long as EntriesOf puts the newest first.
        var last = contests.EntriesOf(me, round => round.Terms.Series == series && contests.IsOver(round)).FirstOrDefault();
        return FromTop(call, last is null ? [] : contests.Standings(last.Contest));
    }

    /// <summary>Always holds the player, who joins at the bottom if need be.</summary>
    public object Around(Call call, Player me)
    {
        var round = Round(call);
        // The player must be placed before the standings are read, or their row would be missing
        // from them.
        var mine = contests.EntryOf(me, round) ?? contests.Place(new(round, me));
        var standings = contests.Standings(round);
        // The number of rows to skip, which puts the player eleventh unless the list ends too
        // soon. Without ties, rank 30 of 61 gives min(19, 39) = 19, so rows 20 to 41. Rank 61
        // gives min(50, 39) = 39, so the last 22 rows. Rank 3 gives -8, which Skip treats as 0, so
        // rows 1 to 22.
        var above = Math.Min(mine.Rank - (RowsAround / 2), standings.Count - RowsAround);
        return new
        {
            leaderboard_id = round.Terms.Series,
            headers = Replies.Headers,
            records = Rows(call, standings.Skip(above).Take(RowsAround)),
        };
    }

    public object Submit(Call call, Player me)
    {
        var round = Round(call);
        // A first score needs no earlier entry: the new one is stored by Place, together with its
        // score.
        var before = contests.EntryOf(me, round) ?? new(round, me);
        var entry = contests.Place(before.Scored(call.Number("score"), call.Text("display_score")));
        return new
        {
            best_score = entry.Score,
            curr_players = contests.Standings(round).Count,
            lb_master_id = round.Terms.Series,
            @operator = round.Terms.Scoring,
            rank = entry.Rank,
        };
    }

    private static Terms TermsOf(Call call) => Array.Find(Catalogue.Boards, terms => terms.Series == call.Query("lb_id"))
        ?? throw Refusal.Unknown("There is no such leaderboard.");

    /// <summary>
    /// An entry without a score shows 0. The reward_info lists the prizes of the whole board, not
    /// what this row has won.
    /// </summary>
    private static List<object> Rows(Call call, IEnumerable<Entry> entries) =>
    [
        .. entries.Select(entry => new
        {
            player_id = entry.Player.Id,
            rank = entry.Rank,
            score = entry.Score ?? 0,
            player_name = entry.Player.ShownName,
            player_url = entry.Player.Picture(call.Origin),
            metadata = "",
            reward_info = Replies.Brackets(entry.Contest.Terms),
        }),
    ];

    private Contest Round(Call call) => bots.Round(TermsOf(call), call.Query("partition_key"));

    /// <summary>
    /// Takes the id and name from the request rather than from the standings, so that it also works
    /// when there are no rows.
    /// </summary>
    private object FromTop(Call call, List<Entry> standings) => new
    {
        refresh_time = Replies.Time(contests.Now),
        leaderboard_id = TermsOf(call).Series,
        name = TermsOf(call).Name,
        headers = Replies.Headers,
        user_records = Rows(call, standings.Take(RowsFromTop)),
    };
}
