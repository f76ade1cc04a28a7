/*
 * Plays whole days with the automatic player and turns the orders and faults into a summary and an
 * exit code. A steady run plays in this process. A clumsy run goes through PlayWithRestarts, which
 * starts this same command again for each sitting, passes the run as JSON in a hidden option, and
 * reads the result from the printed lines and the exit code.
 */
using System.CommandLine;
using System.Text.Json;

namespace CaseWorkshop.Playtest;

/// <summary>./dev play</summary>
internal sealed class PlayCommand() : SetupCommand(
    "play", Purpose, Days, Clumsy, Window, Shots, ShotOptions.Height, ShotOptions.Width, ShotOptions.Language, Continue, Ledger,
    CloseAt)
{
    private const string Purpose = "Lets the automatic player play, and prints a line for each order.";

    private static readonly Option<int> Days = new("--days")
    {
        Description = "How many days.",
        DefaultValueFactory = _ => 1,
        Validators = { RefuseBelowOne },
    };
    private static readonly Option<bool> Clumsy = new("--random") { Description = "Mix in stray taps, drags and the back key." };
    private static readonly Option<bool> Window = new("--window") { Description = "Play in a window, in real time." };
    private static readonly Option<string?> Shots = new("--shots") { Description = "Save a picture of every screen here." };
    private static readonly Option<string?> Continue = new(PlayRun.SittingOption) { Hidden = true };
    private static readonly Option<bool> Ledger = new(PlayRun.LedgerOption) { Hidden = true };
    private static readonly Option<string?> CloseAt = new(PlayRun.CloseAtOption) { Hidden = true };

    protected override int Run(ParseResult given, Setup setup)
    {
        // A sitting takes all its settings from the JSON and ignores the other options. It returns
        // before a scratch folder is made, because the record already names the folder that the
        // sittings share.
        if (given.GetValue(Continue) is { } sitting)
        {
            return JsonSerializer.Deserialize<PlayRun>(sitting)!.PlaySitting();
        }

        using var data = new ScratchFolder(setup.Data);
        // Data always receives the real path, even of a temporary folder, since Play launches from
        // it and each restart must find the same progress. The seed is filled in because each
        // restart adds 1 to it: 1, 2, 3 and so on.
        var run = new PlayRun(
            setup with { Seed = setup.Seed ?? 1, Data = data.Path },
            given.GetValue(Days),
            given.GetValue(Clumsy),
            given.GetValue(Window),
            given.GetValue(Shots))
        {
            Ledger = given.GetValue(Ledger),
            CloseAt = given.GetValue(CloseAt),
            Height = given.GetValue(ShotOptions.Height),
            Width = given.GetValue(ShotOptions.Width),
            Language = given.GetValue(ShotOptions.Language),
        };
        var (orders, faults) = run.Clumsy ? run.PlayWithRestarts() : run.Play();

        // Every day has a customer, so a run that saw none served played nothing that it could check.
        if (orders == 0 && run.CloseAt is null)
        {
            Console.WriteLine($"fault {run.Days} {(run.Days == 1 ? "day" : "days")} of play finished no order.");
            faults++;
        }

        Console.WriteLine($"{orders} orders, {faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
