/*
 * Launches the game in the chosen state, with no fixed date and no default seed, and blocks in the
 * window's loop; any fault counted meanwhile makes the exit code 1.
 */
using System.CommandLine;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>./dev open</summary>
internal sealed class OpenCommand() : SetupCommand("open", "Sets the game up and hands the window to you.")
{
    protected override int Run(ParseResult given, Setup setup)
    {
        var faults = new FaultTally();
        using var data = new ScratchFolder(setup.Data);
        using var window = new GameWindow();
        using var service = setup.Launch(data.Path, date: null);
        window.Run();
        App.Stop();
        return faults.Count == 0 ? 0 : 1;
    }
}
