using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace CaseWorkshop.Playtest;

/// <summary>
/// ./dev kill, which is not listed: plays, kills the game without warning at a random moment, starts it again on the same
/// data folder and checks that it starts, that the saved progress lost no more than the order in hand, and that its coins
/// and keys are what it held in its last moments, neither paid twice nor lost. Most rounds stop the game at a moment
/// where a pay is under way (after a share, after a key is won, while the coins of a claim fly, in the chest popup, in the
/// earphone job), by killing it or by closing it as its window would; after a share or a key, the order served again must
/// not pay them again. Every round checks that the album holds one photo for each order served, and that the last order
/// paid has its photo and its case once. In some, the settings cannot be written for a while in the middle of a day.
/// </summary>
internal sealed partial class KillCommand : SetupCommand
{
    private const string Purpose = "Kills the game at random moments and checks what it kept.";
    private const string ResumedLine = "resumed ";
    private const string ReplayedLine = "replayed ";
    private const string SavedLine = "saved ";
    private const string CasesLine = "cases ";
    private const string MiscountLine = "miscount ";
    private const string PhotosLine = "album ";

    /// <summary>How long a round plays at most to reach its moment.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(90);

    /// <summary>What was written this long before the kill must have been kept.</summary>
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long the settings cannot be written in a round that makes them so, and how long the game then plays on before
    /// the kill. A write that failed is tried again ten seconds later, so what the game reached until a second after they
    /// could be written again must be kept.
    /// </summary>
    private static readonly TimeSpan Unwritable = TimeSpan.FromSeconds(8), AfterUnwritable = TimeSpan.FromSeconds(12);

    /// <summary>How many of the last lines that the game printed a fault shows.</summary>
    private const int LinesKept = 12;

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
    private static readonly Option<bool> Replay = new("--replay") { Hidden = true };

    private static readonly string[] Traces = ["*.damaged-*", "*.unreadable*"];

    public KillCommand() : base("kill", Purpose, Times, Longest, Look, Replay) => Hidden = true;

    protected override int Run(ParseResult given, Setup setup)
    {
        using var data = new ScratchFolder(setup.Data);
        return given.GetValue(Look)
            ? LookAtSave(setup, data.Path, given.GetValue(Replay))
            : KillRepeatedly(setup, data.Path, given.GetValue(Times), given.GetValue(Longest));
    }

    /// <summary>
    /// Starts the game on the folder, plays up to the counter and prints where it stands. To replay, it then serves the
    /// order in hand, sharing its photo, and prints it with the keys that it won before its result screen.
    /// </summary>
    private static int LookAtSave(Setup setup, string folder, bool replay)
    {
        var faults = new FaultTally();
        using var service = setup.Launch(folder, Setup.FixedDate);

        // What the files held, before the start has done anything with them: a difference from the balance once at the
        // counter is what the start itself paid or took.
        Console.WriteLine($"{SavedLine}coins={GameSettingPrefs.CoinCount} keys={KeychainControl.KeysHeld}");
        try
        {
            var player = new Player(setup.Seed ?? 1) { SharesEveryPhoto = true };
            player.PlayUntil(() => MissionManager.Instance.Exists());
            var (day, customer, coins) = (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, GameSettingPrefs.CoinCount);
            Console.WriteLine($"{ResumedLine}day={day} customer={customer} coins={coins} keys={KeychainControl.KeysHeld}");
            Console.WriteLine($"{CasesLine}{FiledOrders.Cases()}");
            if (FiledOrders.Miscount() is { } miscount)
            {
                Console.WriteLine($"{MiscountLine}{miscount}");
            }

            for (var past = 1; past <= day; past++)
            {
                Console.WriteLine($"{PhotosLine}day={past} photos={FiledOrders.PhotosOf(past)}");
            }

            if (replay)
            {
                var (keys, won, step) = (KeychainControl.KeysHeld, 0, player.PlayFrame);
                player.PlayFrame = () =>
                {
                    step();
                    won += Stage.Find<ResultPanel>() is null && KeychainControl.KeysHeld > keys ? 1 : 0;
                    keys = KeychainControl.KeysHeld;
                };
                player.OrderDone += order => Console.WriteLine($"{ReplayedLine}{order.ToString().Split('\n')[0]} keys-won={won}");
                player.PlayOrders(1);
            }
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
            var stop = StopOf(round, TimeSpan.FromSeconds(1 + (chance.NextDouble() * (longest - 1))), chance);
            var played = PlayAndStop(folder, (setup.Seed ?? 1) + round, stop);

            // The folder as the stop left it, kept if the round finds a fault, to be started again by hand.
            var asLeft = Directory.CreateTempSubdirectory("case-workshop-stopped-").FullName;
            CopyFolder(folder, asLeft);
            var replay = played.Settled is not null && stop.Moment is "share" or "key";
            string[] look = ["kill", "--look", "--data", folder, "--seed", $"{round}", .. replay ? ["--replay"] : Array.Empty<string>()];
            var (lines, exitCode) = OwnProcess.Run(look, _ => { });
            var floor = new[] { played.Kept, resumed }.Max();
            var problem = Judge(lines, exitCode, floor, folder) ?? JudgeHoldings(lines, played.Holdings)
                ?? (replay ? JudgeReplay(lines, stop.Moment!, played.Settled!) : null) ?? JudgeFiling(lines, played.Claim);
            var resumedLine = lines.Find(line => line.StartsWith(ResumedLine, StringComparison.Ordinal));
            resumed = resumedLine is { } line ? Place.Resumed(line) : resumed;
            failures += problem is null ? 0 : 1;
            var saved = lines.Find(line => line.StartsWith(SavedLine, StringComparison.Ordinal));
            if (problem is null)
            {
                Directory.Delete(asLeft, recursive: true);
            }

            Console.WriteLine($"{round} {stop} after {played.Lasted.TotalSeconds:0.0}s"
                + (played.Settled is { } moment ? $" ({moment})" : stop.Moment is null ? "" : played.Reached ? " (just after it)" : " (not reached)")
                + $": kept {played.Kept?.ToString() ?? "nothing yet"}, {resumedLine ?? "did not resume"}"
                + (problem is null
                    ? ""
                    : $"\nfault {problem} The last order kept: {played.LastOrder}. The files {saved ?? "were not read"};"
                        + $" as the stop left them, they are kept in {asLeft}. The last lines before the stop:"
                        + string.Concat(played.LastLines.Select(line => $"\n  {line}"))));
        }

        Console.WriteLine($"{times} kills, {failures} faults");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// One round in each turn of the moments kills at a random moment, every other time after a while in which the
    /// settings could not be written; the others go round the moments, by kill and by closing.
    /// </summary>
    private static Stop StopOf(int round, TimeSpan delay, Random chance)
    {
        var rounds = 1 + (2 * PlayRun.Moments.Length);
        var turn = round % rounds;
        return turn == 0
            ? new(null, Close: false, delay, SettingsUnwritable: round / rounds % 2 == 1)
            : new(PlayRun.Moments[(turn - 1) / 2], Close: turn % 2 == 0, TimeSpan.FromSeconds(chance.NextDouble() * 2.5));
    }

    /// <summary>
    /// Plays on the folder and stops the game. Answers the furthest place that it reached long enough before, the coins and
    /// keys that the saved game may hold (those of its last moments, and the one before them) and the line of the moment
    /// that the stop was for, if it came long enough before.
    /// </summary>
    private static Played PlayAndStop(string folder, int seed, Stop stop)
    {
        string[] closing = stop is { Close: true, Moment: { } moment } ? [PlayRun.CloseAtOption, moment] : [];
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(KillCommand).Assembly.Location, "play", "--days", "50", "--seed", $"{seed}", "--data", folder, PlayRun.LedgerOption, .. closing])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var clock = Stopwatch.StartNew();
        var reached = new List<(TimeSpan At, Place? Place, string? Line)>();
        var holdings = new List<(TimeSpan At, string Held)>();
        var moments = new List<(TimeSpan At, string Line)>();
        var claims = new List<(TimeSpan At, string Line)>();
        var tail = new Queue<(TimeSpan At, string Line)>();
        process.OutputDataReceived += (_, line) =>
        {
            lock (reached)
            {
                if (line.Data is not { } text)
                {
                    return;
                }

                tail.Enqueue((clock.Elapsed, text));
                if (tail.Count > LinesKept)
                {
                    tail.Dequeue();
                }

                if (Place.After(text) is { } place)
                {
                    reached.Add((clock.Elapsed, place, text));
                }
                else if (text.StartsWith(PlayRun.BalanceLine, StringComparison.Ordinal))
                {
                    holdings.Add((clock.Elapsed, text[PlayRun.BalanceLine.Length..]));
                }
                else if (text.StartsWith(PlayRun.MomentLine, StringComparison.Ordinal))
                {
                    if (text.StartsWith($"{PlayRun.MomentLine}{stop.Moment} ", StringComparison.Ordinal))
                    {
                        moments.Add((clock.Elapsed, text[PlayRun.MomentLine.Length..]));
                    }

                    if (text.StartsWith($"{PlayRun.MomentLine}claim ", StringComparison.Ordinal))
                    {
                        claims.Add((clock.Elapsed, text[PlayRun.MomentLine.Length..]));
                    }
                }
            }
        };
        process.BeginOutputReadLine();
        if (stop.SettingsUnwritable)
        {
            // The settings are written through a draft beside them, which a folder in its place refuses.
            var draft = Path.Combine(folder, SettingsStore.FileName + ".new");
            process.WaitForExit(stop.After);
            Directory.CreateDirectory(draft);
            process.WaitForExit(Unwritable);
            Directory.Delete(draft);
            process.WaitForExit(AfterUnwritable);
        }
        else if (stop.Moment is null)
        {
            process.WaitForExit(stop.After);
        }
        else if (stop.Close)
        {
            process.WaitForExit(LongestWait);
        }
        else
        {
            while (clock.Elapsed < LongestWait && !process.HasExited && Reached() is null)
            {
                process.WaitForExit(TimeSpan.FromMilliseconds(50));
            }

            process.WaitForExit(stop.After);
        }

        var stoppedAt = clock.Elapsed;
        var closed = process.HasExited;
        if (!closed)
        {
            process.Kill(entireProcessTree: true);
        }

        process.WaitForExit();
        lock (reached)
        {
            // A game that closed wrote all it had as it went.
            var settledAt = closed ? TimeSpan.MaxValue : stoppedAt - (stop.SettingsUnwritable ? AfterUnwritable - Settled : Settled);
            var last = reached.LastOrDefault(entry => entry.At < settledAt);
            var before = holdings.FindLastIndex(entry => entry.At < settledAt);
            var possible = holdings.Skip(Math.Max(0, before)).Select(entry => entry.Held).Distinct().ToList();
            var settled = moments.FindLast(entry => entry.At < settledAt).Line;

            // A later claim, too close to the stop to be kept for certain, leaves the album's count open.
            var claim = claims.Count > 0 && claims[^1].At < settledAt ? claims[^1].Line : null;
            var lastLines = tail.Select(entry => $"{(entry.At - stoppedAt).TotalSeconds:+0.000;-0.000}s {entry.Line}").ToList();
            return new(last.Place, last.Line, possible, settled, claim, stoppedAt, moments.Count > 0, lastLines);
        }

        string? Reached()
        {
            lock (reached)
            {
                return moments.Count > 0 ? moments[0].Line : null;
            }
        }
    }

    /// <summary>
    /// The album holds one photo for each order served, and the last order paid long enough before the stop has its photo
    /// and its case there once, whichever moment the stop fell at.
    /// </summary>
    private static string? JudgeFiling(List<string> lines, string? claim)
    {
        if (lines.Find(line => line.StartsWith(MiscountLine, StringComparison.Ordinal)) is { } miscount)
        {
            return miscount[MiscountLine.Length..];
        }

        if (claim is null || Regex.Match(claim, @"day=(\d+) customer=(\d+) .*photos=(\d+) cases=(\d+) keeps=(\d)") is not { Success: true } paid)
        {
            return null;
        }

        var (day, customer) = (int.Parse(paid.Groups[1].Value), int.Parse(paid.Groups[2].Value));
        var (photos, cases) = (int.Parse(paid.Groups[3].Value) + 1, int.Parse(paid.Groups[4].Value) + int.Parse(paid.Groups[5].Value));
        var album = lines.Find(line => line.StartsWith($"{PhotosLine}day={day} ", StringComparison.Ordinal));
        var heldPhotos = album is null ? 0 : int.Parse(Regex.Match(album, @"photos=(\d+)").Groups[1].Value);
        var heldCases = lines.Find(line => line.StartsWith(CasesLine, StringComparison.Ordinal)) is { } kept
            ? FiledOrders.CasesIn(kept[CasesLine.Length..], day, customer)
            : 0;
        return (heldPhotos, heldCases) == (photos, cases)
            ? null
            : $"The order of day {day}, customer {customer}, paid before the stop, left {heldPhotos} photos of its day where"
                + $" {photos} belong, and {heldCases} cases where {cases} belong.";
    }

    /// <summary>Holdings that the game never held shortly before it stopped mean that coins or keys were paid twice or lost.</summary>
    private static string? JudgeHoldings(List<string> lines, List<string> possible)
    {
        var resumed = lines.Find(line => line.StartsWith(ResumedLine, StringComparison.Ordinal));
        if (resumed is null || possible.Count == 0 || HoldingsOf(resumed) is not { } held || possible.Contains(held))
        {
            return null;
        }

        return $"The game started again with {held}, where it had held {string.Join(" or ", possible)} before it stopped.";
    }

    /// <summary>The order that had shared its photo or won a key before the stop must not pay them again when served again.</summary>
    private static string? JudgeReplay(List<string> lines, string moment, string settled)
    {
        var replayed = lines.Find(line => line.StartsWith(ReplayedLine, StringComparison.Ordinal));
        if (replayed is null || VisitOf(replayed) != VisitOf(settled))
        {
            return null;
        }

        var paidAgain = moment == "share"
            ? Regex.IsMatch(replayed, @" shared=\d")
            : Regex.Match(replayed, @"keys-won=(\d+)") is { Success: true } won && int.Parse(won.Groups[1].Value) > 0;
        return paidAgain ? $"The order that paid its {moment} before the stop paid it again: {replayed}" : null;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static string VisitOf(string line) =>
        Regex.Match(line, @"day=\d+ customer=\d+ kind=\w+") is { Success: true } match ? match.Value : line;

    private static string? HoldingsOf(string line) =>
        Regex.Match(line, @"coins=(\d+) keys=(\d+)") is { Success: true } match
            ? $"{match.Groups[1].Value} keys {match.Groups[2].Value}"
            : null;

    /// <summary>What a round stops the game at: a random time, or a moment, after which it waits a little longer.</summary>
    private sealed record Stop(string? Moment, bool Close, TimeSpan After, bool SettingsUnwritable = false)
    {
        public override string ToString() => Moment is null
            ? SettingsUnwritable ? "kill after the settings were unwritable" : "kill"
            : $"{(Close ? "close" : "kill")} at {Moment}";
    }

    private sealed record Played(
        Place? Kept, string? LastOrder, List<string> Holdings, string? Settled, string? Claim, TimeSpan Lasted, bool Reached,
        List<string> LastLines);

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
