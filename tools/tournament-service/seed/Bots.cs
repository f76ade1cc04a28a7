namespace CaseWorkshop.TournamentService;

/// <summary>The made-up players who fill every round and stand ready for duels.</summary>
internal sealed class Bots(Store store, Players players, Contests contests)
{
    private const int WeakestScore = 150;
    private const int StrongestScore = 900;
    private const int GameMilliseconds = 20_000;
    private const int PointsInReplay = 24;

    private static readonly string[] Styles = ["Minty", "Sunny", "Neon", "Cosy", "Lucky", "Dotty", "Zippy", "Velvet"];
    private static readonly string[] Things = ["Fox", "Mango", "Otter", "Pixel", "Panda", "Comet", "Waffle", "Robin"];

    /// <summary>Makes the bots, each with a recorded game, unless that has been done.</summary>
    public void Seed()
    {
        if (players.Bots().Count > 0)
        {
            return;
        }

        foreach (var (i, name) in Styles.SelectMany(style => Things.Select(thing => style + thing)).Index())
        {
            var bot = players.Add(name, Avatars.Groups[i % 2], (i / 2 % Avatars.PerGroup) + 1);
            var score = GameScore();
            Record(score).Keep(store, bot, score);
        }
    }

    /// <summary>The running round of a series. When there is none, one is started and bots join it.</summary>
    public Contest Round(Terms terms, string partition = "", string code = "") =>
        contests.RunningRound(terms.Series, partition) ?? Fill(contests.Draft(terms) with { Partition = partition, Code = code });

    /// <summary>Gives a new player second place in a tournament that is just over.</summary>
    public void Welcome(Player player)
    {
        var cup =
            Fill(contests.Draft(Catalogue.WelcomeCup) with { Starts = store.Now.AddDays(-1), Ends = store.Now.AddHours(-1) });
        var winner = contests.Standings(cup)[0];
        contests.Save(new Entry(cup, player) { Attempts = 1 }.Scored(winner.Score!.Value + 5));
        contests.Save(winner.Scored(winner.Score.Value + 20));
    }

    private Contest Fill(Contest round)
    {
        var terms = contests.Save(round).Terms;
        foreach (var (i, bot) in players.Bots().OrderBy(_ => store.Dice.Next()).Take(terms.Bots).Index())
        {
            var attempts = store.Dice.Next(terms.Attempts) + 1;
            var score = terms.Series == Catalogue.GameBoardId
                ? CareerScore(i + 1)
                : GameScore() * (terms.Scoring == Scoring.Total ? attempts : 1);
            contests.Save(new Entry(round, bot) { Attempts = attempts }.Scored(score));
        }

        return round;
    }

    private int GameScore() => store.Dice.Next(WeakestScore, StrongestScore);

    // Close together at the bottom, so that a beginner passes somebody with every order.
    private int CareerScore(int step) => (step * step * 12) + (step * 20) + store.Dice.Next(20);

    private Replay Record(int score)
    {
        const int beat = GameMilliseconds / PointsInReplay;
        var gains = Enumerable.Range(0, PointsInReplay).Select(_ => store.Dice.Next(1, 6)).ToArray();
        var points = Enumerable.Range(1, PointsInReplay).Select(step =>
            new Replay.Point($"{(step * beat) - store.Dice.Next(beat / 2)}", $"{score * gains[..step].Sum() / gains.Sum()}"));
        return new([], InMilliseconds: true, [.. points, new($"{GameMilliseconds}", null)]);
    }
}
