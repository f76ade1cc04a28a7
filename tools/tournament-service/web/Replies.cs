/*
 * Builds the reply parts that handlers put together into JSON. The member names of the anonymous
 * objects go out as they stand, because Format sets no naming policy, so renaming one changes the
 * protocol. Reward and Brackets both wrap Money, and Rows uses Reward for each entry's prize. Rows
 * copies its entries into a list before it returns, and shows a missing score as 0.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CaseWorkshop.TournamentService;

/// <summary>The pieces that several replies share. Lists are made at once, while the request still holds the database.</summary>
internal static class Replies
{
    /// <summary>
    /// A member that is null is left out of the reply altogether.
    /// </summary>
    public static readonly JsonSerializerOptions Format = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public static object Headers { get; } = new { score = "Score", rank = "Rank", name = "Name" };

    /// <summary>
    /// The "s" format writes no zone and the Z is simply appended without converting, so the caller
    /// must pass UTC.
    /// </summary>
    public static string Time(DateTime utc) => $"{utc:s}Z";

    /// <summary>
    /// The @ only lets a C# keyword serve as a name: Reward(50) is sent with the key "virtual",
    /// holding a value of 50.
    /// </summary>
    public static object Reward(int amount) => new { @virtual = Money(amount) };

    public static object Money(int amount) => new { key = Catalogue.Currency, value = amount };

    public static object Brackets(Terms terms) => new
    {
        distribution = terms.Prizes.Select(prize => new { start = prize.From, end = prize.To, @virtual = Money(prize.Amount) }),
    };

    /// <summary>
    /// The caller supplies the player count. The status is fixed text, not worked out from Starts
    /// and Ends.
    /// </summary>
    public static Dictionary<string, object> Details(Contest contest, int players) => new()
    {
        ["tourney_id"] = contest.Id,
        ["name"] = contest.Terms.Name,
        ["max_players"] = contest.Terms.Seats,
        ["entry_fee"] = contest.Terms.Fee,
        ["currency"] = Catalogue.Currency,
        ["start_time"] = Time(contest.Starts),
        ["end_time"] = Time(contest.Ends),
        ["status"] = "running",
        ["max_entry_count"] = contest.Terms.Attempts,
        ["description"] = contest.Terms.Description,
        ["current_players"] = players,
        ["category"] = contest.Terms.Category,
        ["entry_type"] = contest.Terms.EntryByAd ? "adv" : "fee",
        ["play_with_ads"] = contest.Terms.AttemptsByAd,
        ["sort_order"] = contest.Terms.SortOrder,
        ["operator"] = contest.Terms.Scoring,
        ["metadata"] = "",
        ["rewardlist"] = Brackets(contest.Terms),
    };

    /// <summary>The rows of a tournament or a duel. The misspelt key is the protocol's.</summary>
    public static List<object> Rows(Call call, IEnumerable<Entry> entries) =>
    [
        .. entries.Select(entry => new
        {
            score_entry_count = entry.Attempts,
            player_id = entry.Player.Id,
            rank = entry.Rank,
            score = entry.Score ?? 0,
            display_score = entry.Display,
            player_name = entry.Player.ShownName,
            plauer_url = entry.Player.Picture(call.Origin),
            reward_info = Reward(entry.Prize),
        }),
    ];
}
