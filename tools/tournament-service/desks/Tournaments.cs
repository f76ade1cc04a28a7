/*
 * Runs the catalogue's tournaments and the friendly ones that players create and share by code.
 * Enter adds a player to a contest; after that Play spends an attempt and marks the entry as
 * playing, and Submit accepts a score for an entry so marked. Both find the entry through
 * RunningEntry, which refuses contests that have ended or that the player has not joined.
 * Tournament rounds come from Bots.Round, which starts a missing one, whereas a friendly is stored
 * when it is created.
 */
using System.Security.Cryptography;

namespace CaseWorkshop.TournamentService;

/// <summary>Open and friendly tournaments. A player joins, asks for an attempt, and submits one score for it.</summary>
internal sealed class Tournaments(Contests contests, Bots bots)
{
    private const int LongestName = 40;
    private const int MostAttempts = 100;
    /// <summary>
    /// Thirty days, or 720 hours.
    /// </summary>
    private const int MostHours = 30 * 24;
    private const int CodeLength = 6;

    // None that is easily taken for another.
    private const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>
    /// Listing the tournaments also starts any round that is missing. Duels are mere drafts that
    /// are not saved; they carry their series as id, because that is what Duels.Join looks up. The
    /// friendlies are those that the player has joined and that still run.
    /// </summary>
    public object List(Call call, Player me) => new
    {
        tourneylist = Array.ConvertAll(Catalogue.Tournaments, terms => Listing(bots.Round(terms), me)),
        duellist = Array.ConvertAll(
            Catalogue.Duels, terms => Replies.Details(contests.Draft(terms) with { Id = terms.Series }, 0)),
        privatelist = Friendlies(me).ConvertAll(entry => Listing(entry.Contest, me)),
        friendlyTournaments = Friendlies(me).ConvertAll(entry => Summary(entry.Contest)),
    };

    public object Join(Call call, Player me)
    {
        // A friendly's id is refused here as unknown, since one joins those by code.
        var contest = contests.Find(call.Id) is { Terms.Category: Category.Tournament } found ? found : throw NoSuchTournament();
        var entry = Enter(contest, me);
        return new { tourney_id = contest.Id, lb_id = contest.Id, my_rank = $"{entry.Rank}", totol_player = $"{Count(contest)}" };
    }

    public object Play(Call call, Player me)
    {
        var entry = RunningEntry(call.Id, me);
        var terms = entry.Contest.Terms;
        // Leaving the type out counts as free.
        var payment = call.Text("buy_type") switch
        {
            "" or "free" => "free",
            "adv" => "adv",
            _ => throw Call.Bad("buy_type"),
        };
        // An advertisement helps only where the terms allow it. In marble-matinee, with one
        // attempt, the second needs "adv"; in daily-dash, with three, the fourth is refused
        // whatever the payment.
        if (entry.Attempts >= terms.Attempts && !(payment == "adv" && terms.AttemptsByAd))
        {
            throw Refusal.NotNow("You have used all your attempts.");
        }

        // The attempt is counted when it starts, not when its score arrives, so giving up a game
        // does not win it back. Attempts bought beyond the allowance are counted too, so
        // attempt_done can exceed total_attempt.
        entry = contests.Place(entry with { Attempts = entry.Attempts + 1, Playing = true });
        return new
        {
            leaderboard_id = entry.Contest.Id,
            attempt_type = payment,
            attempt_done = $"{entry.Attempts}",
            total_attempt = $"{terms.Attempts}",
            leaderboard = Replies.Rows(call, contests.Standings(entry.Contest)),
        };
    }

    public object Submit(Call call, Player me)
    {
        var score = call.MatchScore();
        var entry = RunningEntry(call.Id, me);
        // Without this check a player could submit scores without spending attempts through Play.
        if (!entry.Playing)
        {
            throw Refusal.NotNow("This attempt already has its score.");
        }

        entry = contests.Place(entry.Scored(score, call.Text("displayscore")));
        return new
        {
            curr_score = score,
            best_score = entry.Score,
            @operator = entry.Contest.Terms.Scoring,
            rank = entry.Rank,
            curr_players = Count(entry.Contest),
            leaderboard_id = entry.Contest.Id,
            entry_count = entry.Attempts,
        };
    }

    public object Standings(Call call, Player me)
    {
        // Duels are let through as well; boards are refused, as Leaderboards serves them. The
        // caller need not have joined.
        var contest = contests.Find(call.Id) is { Terms.Category: not Category.Board } found ? found : throw NoSuchTournament();
        return new
        {
            refresh_time = Replies.Time(contests.Now),
            leaderboard_id = contest.Id,
            headers = Replies.Headers,
            leaderboard = Replies.Rows(call, contests.Standings(contest)),
        };
    }

    public object CreateFriendly(Call call, Player me)
    {
        var terms = Catalogue.Friendly(
            call.Name("name", LongestName),
            (int)call.Number("attempts", 1, MostAttempts),
            (int)call.Number("duration", 1, MostHours));
        // The contest is saved before Enter counts its players and adds the creator, who takes a
        // seat like anybody else.
        var contest = contests.Save(contests.Draft(terms) with { Code = FreeCode() });
        Enter(contest, me);

        // Here alone the rewards are a plain list.
        var reply = Replies.Details(contest, Count(contest));
        // Replaces the list that Details put under the same key.
        reply["rewardlist"] = terms.Prizes.Select(prize => Replies.Money(prize.Amount));
        return reply;
    }

    public object JoinFriendly(Call call, Player me)
    {
        // Must come before the lookup: it makes sure that a round with the open house code is
        // running, even if nobody has asked for one before.
        bots.Round(Catalogue.OpenHouse, code: Catalogue.OpenHouseCode);
        // Codes are made of capitals and digits, so " ab2cd3 " is looked up as "AB2CD3".
        var contest = contests.WithCode(call.Text("code").Trim().ToUpperInvariant())
            ?? throw Refusal.Unknown("No tournament has this code.");
        Enter(contest, me);
        return new { leaderboard = new[] { Summary(contest) } };
    }

    private static Refusal NoSuchTournament() => Refusal.Unknown("There is no such tournament.");

    private static object Summary(Contest contest) =>
        new { name = contest.Terms.Name, attempts = $"{contest.Terms.Attempts}", end_time = Replies.Time(contest.Ends) };

    private int Count(Contest contest) => contests.Standings(contest).Count;

    private List<Entry> Friendlies(Player me) =>
        contests.EntriesOf(me, contest => contest.Terms.Category == Category.Friendly && !contests.IsOver(contest));

    private object Listing(Contest contest, Player me)
    {
        var players = Count(contest);
        // Stays null for a player who has not joined, while the details are sent either way.
        var joined = contests.EntryOf(me, contest) is not { } entry ? null : new
        {
            tourney_id = contest.Id,
            rank = entry.Rank,
            curr_players = players,
            score = entry.Score ?? 0,
            subscore = 0,
            curr_entry_count = entry.Attempts,
            leaderboard_id = contest.Id,
            join_code = contest.Code,
        };
        return new { detail = Replies.Details(contest, players), joined };
    }

    /// <summary>
    /// The order decides which refusal is given: a player who is already in a full tournament hears
    /// that they have joined, not that it is full. With 50 seats, the entry is accepted while at
    /// most 49 are taken.
    /// </summary>
    private Entry Enter(Contest contest, Player me)
    {
        RequireRunning(contest);
        if (contests.EntryOf(me, contest) is not null)
        {
            throw Refusal.NotNow("You have already joined this tournament.");
        }

        return Count(contest) < contest.Terms.Seats
            ? contests.Place(new(contest, me))
            : throw Refusal.NotNow("This tournament is full.");
    }

    /// <summary>
    /// Duels and boards are refused as unknown, because they take their scores elsewhere and have
    /// no attempts to ask for.
    /// </summary>
    private Entry RunningEntry(string id, Player me)
    {
        var contest = contests.Find(id) is { Terms.Category: Category.Tournament or Category.Friendly } found
            ? found
            : throw NoSuchTournament();
        RequireRunning(contest);
        return contests.EntryOf(me, contest) ?? throw Refusal.NotNow("You have not joined this tournament.");
    }

    private void RequireRunning(Contest contest)
    {
        if (contests.IsOver(contest))
        {
            throw Refusal.NotNow("This tournament has ended.");
        }
    }

    /// <summary>
    /// Draws again until the code is free. With 32 letters and 6 places there are about a billion
    /// codes, so a repeat is rare. Store.Dice would not do, as its fixed seed gives the same codes
    /// after each restart.
    /// </summary>
    private string FreeCode()
    {
        var code = RandomNumberGenerator.GetString(CodeLetters, CodeLength);
        // The open house code is ruled out by name, because it could be drawn while no open house
        // is running and the lookup would then find nothing.
        return code != Catalogue.OpenHouseCode && contests.WithCode(code) is null ? code : FreeCode();
    }
}
