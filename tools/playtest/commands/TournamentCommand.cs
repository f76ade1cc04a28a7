/*
 * Runs the sample game against a local tournament service, either in a window for a person or as
 * an automatic tour with pictures. The presence of --shots decides between the two. Run sets the
 * orientation first, then creates the window, prepares the launcher, starts the service and only
 * then begins the sample scenes.
 */
using System.CommandLine;
using CaseWorkshop.Desktop;
using CaseWorkshop.Tournament.Sample;

namespace CaseWorkshop.Playtest;

/// <summary>./dev tournament</summary>
internal sealed class TournamentCommand : Command
{
    private readonly Option<bool> landscape = new("--landscape") { Description = "Turn the screen on its side." };
    private readonly Option<string?> data = new("--data") { Description = "Continue this data folder, not a temporary one." };
    private readonly Option<string?> shots = new("--shots") { Description = "Let the automatic player tour it, with pictures." };

    public TournamentCommand() : base("tournament", "Starts the local tournament service and opens the sample game on it.")
    {
        Add(landscape);
        Add(data);
        Add(shots);
        SetAction(given => Run(given.GetValue(landscape), given.GetValue(data), given.GetValue(shots)));
    }

    private static int Run(bool landscape, string? dataFolder, string? shots)
    {
        var faults = new FaultTally();
        Screen.Landscape = landscape;
        using var data = new ScratchFolder(dataFolder);
        using var display = shots is null ? null : VirtualDisplay.StartIfNeeded();
        // The hidden window takes its height from the screen, so the orientation has to be set by
        // now.
        using var window = shots is null ? new GameWindow() : new GameWindow(Screen.Height, hidden: true);
        Launcher.Prepare(new(data.Path));
        using var service = LocalTournaments.Start();
        SampleScenes.Begin();
        if (shots is null)
        {
            window.Run();
        }
        else
        {
            // Creates the folder if it is missing and accepts one that exists; pictures with the
            // same names are overwritten.
            Photograph(window, Directory.CreateDirectory(shots).FullName);
        }

        App.Stop();
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Returns no result, so a tour's outcome reaches the exit code only through the fault tally in
    /// Run.
    /// </summary>
    private static void Photograph(GameWindow window, string folder)
    {
        var player = new Player();
        var taken = 0;
        window.Renderer.SkipsFrames = true;
        // The handler is attached before the tour starts, so the first screen is caught too. The
        // counter rises before each name is built, giving 01-, 02- and so on, which sorts the
        // files in the order taken.
        player.Noticed += name =>
            File.WriteAllBytes(Path.Combine(folder, $"{++taken:D2}-{name}.png"), Png.Encode(window.Renderer.Screenshot()));
        Faults.Guard(new TournamentTour(player).SeeEverything);
    }
}
