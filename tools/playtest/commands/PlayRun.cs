using System.Text.Json;
using System.Text.RegularExpressions;
using CaseWorkshop.Desktop;
using CaseWorkshop.Modes;

namespace CaseWorkshop.Playtest;

/// <summary>
/// One use of ./dev play. A clumsy player may quit the game; such a run is played in sittings, each in a process of
/// its own on the same data folder, exactly as a person would start the game again.
/// </summary>
internal sealed record PlayRun(Setup Setup, int Days, bool Clumsy, bool Window, string? Shots)
{
    public const string SittingOption = "--sitting";

    /// <summary>
    /// Prints the coins and keys held whenever they change, and the moments where a stop is most likely to lose a pay or
    /// make it twice, so that what a restart finds can be checked. The player then shares every photo.
    /// </summary>
    public const string LedgerOption = "--ledger";

    public const string BalanceLine = "balance ";

    /// <summary>With the ledger, a line at each moment where a stop must neither lose a pay nor make it twice.</summary>
    public const string MomentLine = "moment ";

    /// <summary>Closes the game, as its window would be, at the first of these moments.</summary>
    public const string CloseAtOption = "--close-at";

    /// <summary>The moments, in the order they come: "claim" is the start of an order's pay, while its coins fly.</summary>
    public static readonly string[] Moments = ["share", "key", "claim", "chest", "earphone"];

    private const string QuitLine = "quit days-left=";
    private const string PaidLine = "paid ";
    private const int MaxSittingsWithoutOrder = 25;

    public bool Ledger { get; init; }

    public string? CloseAt { get; init; }

    /// <summary>
    /// Of the window, which pictures are taken of: by default, full size for pictures alone, and as large as fits the
    /// monitor for play in real time.
    /// </summary>
    public int? Height { get; init; }

    public int? Width { get; init; }

    public string? Language { get; init; }

    public (int Orders, int Faults) Play()
    {
        var faults = new FaultTally();
        var player = new Player(Setup.Seed ?? 1)
        {
            Maker = Setup.Maker,
            IsClumsy = Clumsy,
            GoesShopping = true,
            SharesEveryPhoto = Ledger,
        };
        player.OrderDone += Console.WriteLine;

        using var display = Window || Shots is not null ? VirtualDisplay.StartIfNeeded() : null;
        using var window = Window || Shots is not null
            ? new GameWindow(Height ?? (Window ? null : Screen.Height), hidden: !Window, Width)
            : null;
        ShotOptions.Speak(Language);
        using var speakers = Window ? new Speakers() : null;
        using var service = Setup.Launch(Setup.Data!, Setup.FixedDate);
        if (window is not null)
        {
            ShowFrames(player, window);
        }

        if (Ledger)
        {
            PrintLedger(player);
        }

        using var shots = Shots is null ? null : new ShotTaker(player, window!.Renderer, Shots);
        PlayDays(player);
        App.Stop();
        return (player.Orders.Sum(order => order.Lines), faults.Count);
    }

    public int PlaySitting() => Play().Faults == 0 ? 0 : 1;

    public (int Orders, int Faults) PlayWithRestarts()
    {
        var (orders, faults, barren) = (0, 0, 0);
        var paidBeforeQuit = new HashSet<(int, int, string)>();
        for (var run = this; run is not null;)
        {
            var (lines, exitCode) = OwnProcess.Run(["play", SittingOption, JsonSerializer.Serialize(run)], Console.WriteLine);
            faults += CountPaidAgain(lines, paidBeforeQuit);
            var newOrders = lines.Count(line => line.StartsWith("order ", StringComparison.Ordinal));
            orders += newOrders;
            faults += Math.Max(lines.Count(line => line.StartsWith("fault ", StringComparison.Ordinal)), exitCode == 0 ? 0 : 1);
            barren = newOrders == 0 ? barren + 1 : 0;
            if (barren == MaxSittingsWithoutOrder)
            {
                Console.WriteLine("fault The game keeps quitting before an order is done.");
                return (orders, faults + 1);
            }

            var onward = Setup with { FromDay = null, Seed = run.Setup.Seed + 1 };
            run = lines.Find(line => line.StartsWith(QuitLine, StringComparison.Ordinal)) is { } quit
                ? run with { Days = int.Parse(quit[QuitLine.Length..]), Setup = onward }
                : null;
        }

        return (orders, faults);
    }

    /// <summary>
    /// An order that had paid when the game quit must not be served and paid again once it starts anew. Answers the faults.
    /// </summary>
    private static int CountPaidAgain(List<string> lines, HashSet<(int, int, string)> paidBeforeQuit)
    {
        var faults = 0;
        foreach (var line in lines)
        {
            if (OrderPlace(line) is not { } place)
            {
                continue;
            }

            if (line.StartsWith(PaidLine, StringComparison.Ordinal))
            {
                paidBeforeQuit.Add(place);
            }
            else if (paidBeforeQuit.Remove(place) && !line.Contains(" coins=0", StringComparison.Ordinal))
            {
                Console.WriteLine(
                    $"fault The order of day {place.Day}, customer {place.Customer} was paid again after the game started anew.");
                faults++;
            }
        }

        return faults;
    }

    /// <summary>An auction and a rude customer come before the slot's own customer, so the kind tells the orders apart.</summary>
    private static (int Day, int Customer, string Kind)? OrderPlace(string line)
    {
        var match = Regex.Match(line, @"^(?:paid )?order day=(\d+) customer=(\d+) kind=(?!earphone)(\w+)");
        return match.Success ? (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value), match.Groups[3].Value) : null;
    }

    /// <summary>Prints the coins and keys held whenever they change, and the moments as they come.</summary>
    private void PrintLedger(Player player)
    {
        var (step, shown, keys, shared) = (player.PlayFrame, ((int, int)?)null, KeychainControl.KeysHeld, 0);
        var (chests, earphone, paid, filed) = ((OpenChestPopup?)null, false, false, "");
        player.PlayFrame = () =>
        {
            step();
            var held = (GameSettingPrefs.CoinCount, KeychainControl.KeysHeld);
            if (held != shown)
            {
                shown = held;
                Console.WriteLine($"{BalanceLine}{held.CoinCount} keys {held.KeysHeld}");
            }

            var inOrder = GameSceneManager.Instance.Exists() && MissionManager.Instance.Exists();
            Mark("key", inOrder && KeychainControl.KeysHeld > keys);
            Mark("share", player.SharedInHand > shared);
            Mark("chest", Stage.Find<OpenChestPopup>() is { } popup && !ReferenceEquals(popup, chests));
            Mark("claim", inOrder && PaidOrder.IsNoted && !paid);
            Mark("earphone", AirPod_Manager.IsUnderWay && !earphone);
            (keys, shared, chests, earphone, paid) =
                (KeychainControl.KeysHeld, player.SharedInHand, Stage.Find<OpenChestPopup>(), AirPod_Manager.IsUnderWay, PaidOrder.IsNoted);

            // What the album and the cases held before the order was paid: the claim adds one photo, and a case if the
            // order keeps one.
            if (inOrder && !paid)
            {
                var keeps = MissionManager.Instance.PrepareType <= PrepareType.Stencil ? 1 : 0;
                filed = $" photos={FiledOrders.PhotosOf(GameSettingPrefs.ShowDay)}"
                    + $" cases={FiledOrders.CasesOf(GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex)} keeps={keeps}";
            }

            void Mark(string moment, bool now)
            {
                if (!now)
                {
                    return;
                }

                var kind = inOrder ? OrderWatch.Kind() : "none";
                Console.WriteLine(
                    $"{MomentLine}{moment} day={GameSettingPrefs.ShowDay} customer={GameSettingPrefs.SmallIndex} kind={kind}"
                    + (moment == "claim" ? filed : ""));
                if (moment == CloseAt)
                {
                    App.Quit();
                }
            }
        };
    }

    private void ShowFrames(Player player, GameWindow window)
    {
        var pacer = new FramePacer();
        window.TakesInput = false;
        window.Renderer.SkipsFrames = !Window;
        player.PlayFrame = () =>
        {
            window.TakeEvents();
            App.Step();
            if (Window)
            {
                window.Present();
                pacer.WaitForNextFrame(App.FramesPerSecond);
            }
        };
    }

    private void PlayDays(Player player)
    {
        var goal = GameSettingPrefs.ShowDay + Days;
        try
        {
            player.PlayDays(Days);
        }
        catch (QuitException)
        {
            if (player.PaidInHand is { } paid)
            {
                Console.WriteLine($"{PaidLine}{paid.ToString().Split('\n')[0]}");
            }

            Console.WriteLine($"{QuitLine}{goal - GameSettingPrefs.ShowDay}");
            if (!Clumsy && !Window && CloseAt is null)
            {
                Faults.Report("The game quit by itself.");
            }
        }
        catch (Exception failure)
        {
            Faults.Report(failure is StallException ? failure.Message : failure.ToString());
        }
    }
}
