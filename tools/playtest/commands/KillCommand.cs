using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace CaseWorkshop.Playtest;

/// <summary>
/// ./dev kill, which is not listed: plays, kills the game without warning at a random moment, starts it again on the same
/// data folder and checks that it starts, that the saved progress lost no more than the order in hand, and that its coins
/// are a balance that it held in its last moments, neither paid twice nor lost.
/// </summary>
internal sealed partial class KillCommand : SetupCommand
{
    private const string Purpose = "Kills the game at random moments and checks what it kept.";
    private const string ResumedLine = "resumed ";

    /// <summary>What was written this long before the kill must have been kept.</summary>
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(1);

    private static readonly Option<int> Times = new("--times")
    {
        Description = "How many kills.",
        DefaultValueFactory = _ => 100,
        Validators = { RefuseBelowOne },
    };
    private static readonly Option<double> Longest = new("--longest")
    {
        Description = "The longest play before a kill, in seconds.",
        DefaultValueFactory = _ => 20,
    };
    private static readonly Option<bool> Look = new("--look") { Hidden = true };

    private static readonly string[] Traces = ["*.damaged-*", "*.unreadable*"];

    public KillCommand() : base("kill", Purpose, Times, Longest, Look) => Hidden = true;

    protected override int Run(ParseResult given, Setup setup)
    {
        using var data = new ScratchFolder(setup.Data);
        return given.GetValue(Look)
            ? LookAtSave(setup, data.Path)
            : KillRepeatedly(setup, data.Path, given.GetValue(Times), given.GetValue(Longest));
    }

    /// <summary>Starts the game on the folder, plays up to the counter and prints where it stands.</summary>
    private static int LookAtSave(Setup setup, string folder)
    {
        var faults = new FaultTally();
        using var service = setup.Launch(folder, Setup.FixedDate);
        try
        {
            new Player(setup.Seed ?? 1).PlayUntil(() => MissionManager.Instance.Exists());
            var (day, customer, coins) = (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, GameSettingPrefs.CoinCount);
            Console.WriteLine($"{ResumedLine}day={day} customer={customer} coins={coins}");
        }
        catch (Exception failure)
        {
            Faults.Report(failure.ToString());
        }

        App.Stop();
        return faults.Count == 0 ? 0 : 1;
    }

    private static int KillRepeatedly(Setup setup, string folder, int times, double longest)
    {
        var chance = new Random(setup.Seed ?? 1);
        var failures = 0;

        // Where the last start found the shop: no later start may find it further back.
        Place? resumed = null;
        for (var round = 1; round <= times; round++)
        {
            var delay = TimeSpan.FromSeconds(1 + (chance.NextDouble() * (longest - 1)));
            var (kept, lastOrder, balances) = PlayAndKill(folder, (setup.Seed ?? 1) + round, delay);
            var (lines, exitCode) = OwnProcess.Run(["kill", "--look", "--data", folder, "--seed", $"{round}"], _ => { });
            var floor = new[] { kept, resumed }.Max();
            var problem = Judge(lines, exitCode, floor, folder) ?? JudgeCoins(lines, balances);
            resumed = lines.Find(line => line.StartsWith(ResumedLine, StringComparison.Ordinal)) is { } line
                ? Place.Resumed(line)
                : resumed;
            failures += problem is null ? 0 : 1;
            Console.WriteLine($"kill {round} after {delay.TotalSeconds:0.0}s: kept {kept?.ToString() ?? "nothing yet"}, "
                + (lines.Find(line => line.StartsWith(ResumedLine, StringComparison.Ordinal)) ?? "did not resume")
                + (problem is null ? "" : $"\nfault {problem} The last order kept: {lastOrder}"));
        }

        Console.WriteLine($"{times} kills, {failures} faults");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Plays on the folder and kills the game. Answers the furthest place that it reached long enough before, and the coin
    /// balances that the saved game may hold: those of its last moments, and the one before them.
    /// </summary>
    private static (Place?, string?, List<int>) PlayAndKill(string folder, int seed, TimeSpan delay)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(KillCommand).Assembly.Location, "play", "--days", "50", "--seed", $"{seed}", "--data", folder, PlayRun.LedgerOption])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var clock = Stopwatch.StartNew();
        var reached = new List<(TimeSpan At, Place? Place, string? Line)>();
        var balances = new List<(TimeSpan At, int Coins)>();
        process.OutputDataReceived += (_, line) =>
        {
            lock (reached)
            {
                if (line.Data is { } text && Place.After(text) is { } place)
                {
                    reached.Add((clock.Elapsed, place, text));
                }
                else if (line.Data?.StartsWith(PlayRun.BalanceLine, StringComparison.Ordinal) == true)
                {
                    balances.Add((clock.Elapsed, int.Parse(line.Data[PlayRun.BalanceLine.Length..])));
                }
            }
        };
        process.BeginOutputReadLine();
        process.WaitForExit(delay);
        var killedAt = clock.Elapsed;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        lock (reached)
        {
            var settledAt = killedAt - Settled;
            var last = reached.LastOrDefault(entry => entry.At < settledAt);
            var before = balances.FindLastIndex(entry => entry.At < settledAt);
            var possible = balances.Skip(Math.Max(0, before)).Select(entry => entry.Coins).Distinct().ToList();
            return (last.Place, last.Line, possible);
        }
    }

    /// <summary>A balance that the game never held shortly before it was killed means coins were paid twice or lost.</summary>
    private static string? JudgeCoins(List<string> lines, List<int> possible)
    {
        var resumed = lines.Find(line => line.StartsWith(ResumedLine, StringComparison.Ordinal));
        if (resumed is null || possible.Count == 0 || CoinsOf(resumed) is not { } coins || possible.Contains(coins))
        {
            return null;
        }

        return $"The game started again with {coins} coins, where it had held {string.Join(" or ", possible)} before the kill.";
    }

    private static int? CoinsOf(string line) =>
        Regex.Match(line, @"coins=(\d+)") is { Success: true } match ? int.Parse(match.Groups[1].Value) : null;

    private static string? Judge(List<string> lines, int exitCode, Place? kept, string folder)
    {
        if (exitCode != 0 || lines.Find(line => line.StartsWith(ResumedLine, StringComparison.Ordinal)) is not { } resumed)
        {
            var faults = lines.Where(line => line.StartsWith("fault", StringComparison.Ordinal));
            return $"The game did not start again: {string.Join(" | ", faults)}";
        }

        var traces = Traces.SelectMany(pattern => Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories));
        if (traces.FirstOrDefault() is { } aside)
        {
            return $"A file was found damaged: {aside}";
        }

        var now = Place.Resumed(resumed);
        return kept is { } before && now.CompareTo(before) < 0 ? $"Progress went back from {before} to {now}." : null;
    }

    /// <summary>Where the shop stands: the next order to serve.</summary>
    private readonly partial record struct Place(int Day, int Customer) : IComparable<Place>
    {
        public int CompareTo(Place other) => (Day, Customer).CompareTo((other.Day, other.Customer));

        public override string ToString() => $"day {Day} customer {Customer}";

        /// <summary>The least place that the shop must stand at once an order line has been printed.</summary>
        public static Place? After(string line)
        {
            var match = OrderLine().Match(line);
            if (!match.Success)
            {
                return null;
            }

            var place = new Place(int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value));

            // A returning or rude customer and an auction leave the slot to the one who follows; the others move it on.
            return match.Groups[3].Value is "returning" or "revenge" or "auction"
                ? place
                : place with { Customer = place.Customer + 1 };
        }

        public static Place Resumed(string line)
        {
            var match = ResumedPlace().Match(line);
            return new(int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value));
        }

        [GeneratedRegex(@"^order day=(\d+) customer=(\d+) kind=(\w+)")]
        private static partial Regex OrderLine();

        [GeneratedRegex(@"day=(\d+) customer=(\d+)")]
        private static partial Regex ResumedPlace();
    }
}
