/*
 * Defines the terms of everything that can be played, as fixed data that the desks and Bots read.
 * Bots.Round starts rounds from the tournaments, the boards and the open house; Duels.Join makes a
 * match from a duel; Tournaments.CreateFriendly calls Friendly with the player's own choices.
 * Whatever an item leaves unset takes the default in Terms.
 */
namespace CaseWorkshop.TournamentService;

/// <summary>What the service has on offer.</summary>
internal static class Catalogue
{
    public const string GameId = "case-workshop";
    public const string Currency = "key_gems";
    /// <summary>
    /// Also compared in Bots.Fill, which gives the bots of this board career scores instead of the
    /// score of a game.
    /// </summary>
    public const string GameBoardId = "6f1d2c54-8a3b-4e07-9c15-b2a7d90e4c38";
    /// <summary>
    /// In capitals, because JoinFriendly turns what the player types into capitals before it looks.
    /// </summary>
    public const string OpenHouseCode = "CASE42";

    private const int Week = 7 * 24;
    /// <summary>
    /// 876,000 hours, so a board with this length has in practice a single round.
    /// </summary>
    private const int Century = 100 * 365 * 24;

    /// <summary>
    /// A running round is found by its series, so changing a series here starts a new round beside
    /// the old one. Changed terms reach the next round, not the running one. Bots take up seats, so
    /// each count must stay below Seats to leave room for players.
    /// </summary>
    public static Terms[] Tournaments { get; } =
    [
        new("daily-dash", Category.Tournament, "Daily Dash", "Three tries. Your best score counts.", Podium(300))
        {
            // The rest is default: 24 hours, 50 seats, 3 attempts and the best score. The bots
            // leave 27 seats.
            Fee = 20, Bots = 23,
        },
        new("glitter-marathon", Category.Tournament, "Glitter Marathon", "Every try adds to your total.", Podium(800))
        {
            Fee = 50, Bots = 41, Seats = 100, Hours = 72, Attempts = 5, Scoring = Scoring.Total, AttemptsByAd = true,
        },
        new("sticker-sprint", Category.Tournament, "Sticker Sprint", "Watch a video to enter. Best score wins.", Podium(100))
        {
            EntryByAd = true, Bots = 14, Seats = 25, Hours = 6, Attempts = 2,
        },
        new("last-coat", Category.Tournament, "Last Coat", "Only your latest score counts. Dare again?", Podium(400))
        {
            Fee = 30, Bots = 17, Hours = 48, Scoring = Scoring.Latest,
        },
        new("light-touch", Category.Tournament, "Light Touch", "Less is more: the lowest score wins.", Podium(200))
        {
            Fee = 10, Bots = 11, Seats = 30, Hours = 12, LowestWins = true,
        },
        new("marble-matinee", Category.Tournament, "Marble Matinee", "Each video buys one more try.", Podium(160))
        {
            EntryByAd = true, AttemptsByAd = true, Bots = 19, Hours = 36, Attempts = 1,
        },
        new("master-makers", Category.Tournament, "Master Makers", "High stakes for the steadiest hands.", Podium(5000))
        {
            Fee = 500, Bots = 12, Seats = 20, Hours = Week,
        },
    ];

    /// <summary>
    /// Two seats, for the player and the recorded rival. The one prize is for rank 1, so the loser
    /// gets nothing.
    /// </summary>
    public static Terms[] Duels { get; } =
    [
        new("spray-off", Category.Duel, "Spray-Off", "One on one. The winner takes the pot.", [new(1, 1, 50)])
        {
            Fee = 25, Seats = 2, Attempts = 1,
        },
        new("pop-it-duel", Category.Duel, "Pop-It Duel", "Watch a video and challenge a rival.", [new(1, 1, 20)])
        {
            EntryByAd = true, Seats = 2, Attempts = 1,
        },
    ];

    public static Terms[] Boards { get; } =
    [
        new(GameBoardId, Category.Board, "Top Workshops", "All the points that a workshop has ever earned.", Podium(1000))
        {
            // Scoring stays at Best, so submitted scores are not added up: a new one counts if it
            // is higher. Bots.Seed makes 64 bots, which is the ceiling for this number. Their
            // scores climb from about 32 for the first to about 44,400 for the sixtieth.
            Bots = 60, Seats = 100_000, Hours = Century,
        },
        new("weekly-makers", Category.Board, "Makers of the Week", "The best score of each week.", Podium(500))
        {
            Bots = 30, Seats = 100_000, Hours = Week,
        },
    ];

    /// <summary>Has just ended when a player arrives, with a prize for them to claim.</summary>
    public static Terms WelcomeCup { get; } =
        new("welcome-cup", Category.Tournament, "Welcome Cup", "A warm-up for new makers.", Podium(200)) { Bots = 11 };

    /// <summary>The bots' own friendly tournament, for a player who has nobody to swap codes with.</summary>
    public static Terms OpenHouse { get; } = Friendly("Open House", attempts: 5, Week) with { Series = "open-house", Bots = 5 };

    /// <summary>
    /// All friendlies share one series and are told apart by id and code. OpenHouse overrides the
    /// series, or Bots.Round could take a player's running friendly for it.
    /// </summary>
    public static Terms Friendly(string name, int attempts, int hours) =>
        new("friendly", Category.Friendly, name, "A match among friends.", [new(1, 1, 25)])
        {
            Attempts = attempts,
            Hours = hours,
        };

    /// <summary>
    /// The amounts are for each rank, not shared: 300 gives 300, 150, then 75 each for ranks 3 to 5
    /// and 30 each for ranks 6 to 10. Lower ranks match no range, so PrizeFor gives 0. The
    /// divisions round down.
    /// </summary>
    private static Prize[] Podium(int first) =>
        [new(1, 1, first), new(2, 2, first / 2), new(3, 5, first / 4), new(6, 10, first / 10)];
}
