/*
 * Reads and writes contests and entries through the store, which also supplies the clock. Ranks
 * and prizes are not stored: Standings works them out from all the entries of a contest, and
 * EntryOf, EntriesOf and Place all go through it. Contests and entries are immutable records, so a
 * change is a copy that has to be saved.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace CaseWorkshop.TournamentService;

/// <summary>The stored contests and their entries.</summary>
internal sealed class Contests(Store store)
{
    public DateTime Now => store.Now;

    /// <summary>
    /// A contest is over at the very moment it ends, which matches the strict comparison in
    /// RunningRound.
    /// </summary>
    public bool IsOver(Contest contest) => contest.Ends <= Now;

    public Contest? Find(string id) => Select($"SELECT * FROM contests WHERE id = {id}").FirstOrDefault();

    /// <summary>
    /// Contests without a code store an empty one, which must never match. If several share a code,
    /// the one that ends last is taken.
    /// </summary>
    public Contest? WithCode(string code) =>
        Select($"SELECT * FROM contests WHERE code = {code} AND code != '' ORDER BY ends DESC LIMIT 1").FirstOrDefault();

    public Contest? RunningRound(string series, string partition) =>
        Select($"SELECT * FROM contests WHERE series = {series} AND partition_key = {partition} AND ends > {Now}")
            .FirstOrDefault();

    /// <summary>The latest to end comes first.</summary>
    public List<Entry> EntriesOf(Player player, Func<Contest, bool> wanted) =>
    [
        .. Select($"SELECT c.* FROM contests c JOIN entries ON contest = id WHERE player = {player.Id} ORDER BY ends DESC")
            .Where(wanted).Select(contest => EntryOf(player, contest)!),
    ];

    /// <summary>
    /// Null if the player has no entry. It reads the whole standings, since a rank depends on the
    /// other entries.
    /// </summary>
    public Entry? EntryOf(Player player, Contest contest) => Standings(contest).Find(entry => entry.Player.Id == player.Id);

    /// <summary>In rank order. Of equal scores the earlier entry is ahead, and those without a score come last.</summary>
    public List<Entry> Standings(Contest contest)
    {
        // The player's columns come first because Player.Read goes by position. The sort is
        // ascending, so the factor -1 puts high scores ahead: 500 and 300 become -500 and -300.
        var entries = store.Query($"""
            SELECT p.*, e.* FROM entries e JOIN players p ON p.id = e.player WHERE contest = {contest.Id}
            ORDER BY score IS NULL, score * {(contest.Terms.LowestWins ? 1 : -1)}, e.rowid
            """, row => ReadEntry(contest, row));

        // A drawn duel splits the pot.
        if (contest.Terms.Category == Category.Duel && entries is [var first, var second] && first.Score == second.Score)
        {
            // Both rank first, and the division drops a remainder: a pot of 25 gives 12 each.
            return entries.ConvertAll(entry => entry with { Rank = 1, Prize = contest.Terms.PrizeFor(1) / 2 });
        }

        return [.. entries.Select((entry, i) => Ranked(entry, i + 1))];
    }

    /// <summary>A round that starts now. It is not stored until it is saved.</summary>
    public Contest Draft(Terms terms) => new(Store.NewId(), terms, Now, Now.AddHours(terms.Hours));

    public Contest Save(Contest contest)
    {
        // The values follow the column order of the table, and a contest with the same id is
        // replaced.
        store.Execute($"""
            INSERT OR REPLACE INTO contests VALUES ({contest.Id}, {JsonSerializer.Serialize(contest.Terms)}, {contest.Starts},
                {contest.Ends}, {contest.Code}, {contest.Terms.Series}, {contest.Partition})
            """);
        return contest;
    }

    /// <summary>
    /// Updates in place, because replacing the row could change its rowid, which decides between
    /// equal scores.
    /// </summary>
    public void Save(Entry entry) => store.Execute($"""
        INSERT INTO entries VALUES ({entry.Contest.Id}, {entry.Player.Id}, {entry.Score}, {entry.Display}, {entry.Attempts},
            {entry.Playing}, {entry.Claimed})
        ON CONFLICT DO UPDATE SET score = excluded.score, display = excluded.display, attempts = excluded.attempts,
            playing = excluded.playing, claimed = excluded.claimed
        """);

    /// <summary>Saves an entry, and answers it with the rank that it has now.</summary>
    public Entry Place(Entry entry)
    {
        Save(entry);
        // Reads it back because the rank in the entry passed in may be out of date.
        return EntryOf(entry.Player, entry.Contest)!;
    }

    /// <summary>
    /// An entry without a score still gets a rank, but no prize.
    /// </summary>
    private static Entry Ranked(Entry entry, int rank) =>
        entry with { Rank = rank, Prize = entry.Score is null ? 0 : entry.Contest.Terms.PrizeFor(rank) };

    /// <summary>
    /// SQLite integers arrive as long, hence the cast by way of long and the comparisons with 1L. A
    /// NULL score becomes null.
    /// </summary>
    private static Entry ReadEntry(Contest contest, SqliteDataReader row) => new(contest, Player.Read(row))
    {
        Score = row["score"] as long?,
        Display = (string)row["display"],
        Attempts = (int)(long)row["attempts"],
        Playing = row["playing"] is 1L,
        Claimed = row["claimed"] is 1L,
    };

    /// <summary>
    /// The first four columns are read by position, so queries must select the contest's columns
    /// first.
    /// </summary>
    private static Contest ReadContest(SqliteDataReader row) =>
        new(row.GetString(0), JsonSerializer.Deserialize<Terms>(row.GetString(1))!, row.GetDateTime(2), row.GetDateTime(3))
        {
            Code = (string)row["code"],
            Partition = (string)row["partition_key"],
        };

    private List<Contest> Select(FormattableString sql) => store.Query(sql, ReadContest);
}
