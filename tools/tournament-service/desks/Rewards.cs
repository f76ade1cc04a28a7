/*
 * Lists a player's finished contests and pays out their prizes. Waiting finds the finished entries
 * that have a prize and are not yet claimed, either on boards or everywhere else, and the claiming
 * methods hand a selection of them to Pay. Pay stores them as claimed, so the next Waiting leaves
 * them out. Boards have their own pair of methods because their rewards are grouped by series.
 */
namespace CaseWorkshop.TournamentService;

/// <summary>Finished entries and their prizes, each of which is paid once.</summary>
internal sealed class Rewards(Contests contests)
{
    private const string Everything = "all";

    public object Completed(Call call, Player me)
    {
        // Enum.Parse would accept names and any number at all, so the header is held to these
        // three values first.
        var category = call.Header("category") is "1" or "2" or "3"
            ? Enum.Parse<Category>(call.Header("category"))
            : throw Call.Bad("category");

        var entries = contests.EntriesOf(me, contest => contest.Terms.Category == category && contests.IsOver(contest));
        return new { tourneylist = entries.Where(entry => !entry.IsStandIn).Select(Describe).ToList() };
    }

    public object Unclaimed(Call call, Player me) => new
    {
        unclaimed = Waiting(me, onBoards: false).ConvertAll(entry => new
        {
            name = entry.Contest.Terms.Name,
            leaderboard_id = entry.Contest.Id,
            end_time = Replies.Time(entry.Contest.Ends),
            reward_info = Replies.Reward(entry.Prize),
        }),
    };

    /// <summary>
    /// An id selects one contest, and "all" takes everything that is waiting outside the boards.
    /// The reply has a single sum: prizes of 150 and 30 are reported as 180.
    /// </summary>
    public object Claim(Call call, Player me)
    {
        var paid = Pay(Waiting(me, onBoards: false).Where(entry => call.Id == Everything || entry.Contest.Id == call.Id));
        return new { reward_info = Replies.Reward(paid.Sum(entry => entry.Prize)) };
    }

    public object UnclaimedOnBoards(Call call, Player me) => new
    {
        unclaimed_records = Waiting(me, onBoards: true).GroupBy(entry => entry.Contest.Terms.Series)
            .Select(board => DescribeBoard([.. board])).ToList(),
    };

    public object ClaimOnBoard(Call call, Player me)
    {
        // The most entries to pay. With "one" it is the first that Waiting returns, so the order
        // of EntriesOf decides which.
        var most = call.Text("claim_type") switch
        {
            Everything => int.MaxValue,
            "one" => 1,
            _ => throw Call.Bad("claim_type"),
        };
        var waiting = Waiting(me, onBoards: true).Where(entry => entry.Contest.Terms.Series == call.Query("lb_id"));
        // Pay returns the claimed copies, so the reply shows is_claimed as true.
        return new { claimed_rewards = DescribeBoard(Pay(waiting.Take(most))) };
    }

    /// <summary>
    /// Needs at least one entry, from which it takes the board's id and name. A group is never
    /// empty, and Pay refuses when there is nothing to pay.
    /// </summary>
    private static object DescribeBoard(List<Entry> entries) => new
    {
        leaderboard_id = entries[0].Contest.Terms.Series,
        name = entries[0].Contest.Terms.Name,
        rewards = entries.ConvertAll(entry => new
        {
            metadata = "",
            reward_info = Replies.Reward(entry.Prize),
            score = entry.Score,
            partition_key = entry.Contest.Partition,
            display_score = entry.Display,
            rank = entry.Rank,
            is_claimed = entry.Claimed,
            create_time = Replies.Time(entry.Contest.Ends),
        }),
    };

    private object Describe(Entry entry) => new
    {
        tourney_id = entry.Contest.Id,
        tourney_name = entry.Contest.Terms.Name,
        leaderboard_id = entry.Contest.Id,
        rank = entry.Rank,
        joined_player_count = contests.Standings(entry.Contest).Count,
        score = entry.Score ?? 0,
        subscore = 0,
        value = entry.Prize,
        key = Catalogue.Currency,
        reward_info = Replies.Reward(entry.Prize),
        is_claimed = entry.Claimed,
        end_time = Replies.Time(entry.Contest.Ends),
        rewardlist = Replies.Brackets(entry.Contest.Terms),
    };

    /// <summary>
    /// Comparing with onBoards selects either side: true keeps only boards, and false keeps every
    /// other category. Duels do not turn up here, because Duels.Join stores their entries as
    /// claimed.
    /// </summary>
    private List<Entry> Waiting(Player me, bool onBoards) => contests
        .EntriesOf(me, contest => contests.IsOver(contest) && (contest.Terms.Category == Category.Board) == onBoards)
        .FindAll(entry => entry is { Prize: > 0, Claimed: false });

    private List<Entry> Pay(IEnumerable<Entry> entries)
    {
        // ToList runs the caller's lazy filter once, before anything is saved. If it finds
        // nothing, nothing is written and the call is refused.
        var paid = entries.Select(entry => entry with { Claimed = true }).ToList();
        paid.ForEach(contests.Save);
        return paid.Count > 0 ? paid : throw Refusal.NotNow("There is no reward to claim.");
    }
}
