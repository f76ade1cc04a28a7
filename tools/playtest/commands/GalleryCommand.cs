/*
 * Starts the game in a hidden window on scratch data, has the gallery written to the given folder,
 * and turns the faults counted on the way into the exit code.
 */
using System.CommandLine;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>./dev gallery</summary>
internal sealed class GalleryCommand : Command
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the files go." };

    private readonly Argument<string[]> filters = new("FILTER")
    {
        Description = "Only what has one of these in its name.",
        Arity = ArgumentArity.ZeroOrMore,
    };

    public GalleryCommand() : base("gallery", "Renders every screen, model and picture to PNG files and every sound to WAV.")
    {
        // Arguments bind in the order added: "gallery out menu shop" takes "out" as the folder,
        // "menu" and "shop" as filters.
        Add(folder);
        Add(filters);
        Add(ShotOptions.Height);
        Add(ShotOptions.Width);
        Add(ShotOptions.Language);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var faults = new FaultTally();
        // Disposal runs backwards from the window, so this folder outlasts the window and display.
        using var data = new ScratchFolder();
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = new GameWindow(
            arguments.GetValue(ShotOptions.Height) ?? Screen.Height,
            hidden: true,
            arguments.GetValue(ShotOptions.Width))
        {
            TakesInput = false,
        };
        ShotOptions.Speak(arguments.GetValue(ShotOptions.Language));
        Launcher.Prepare(new(data.Path) { Seed = 1 });
        Gallery.Write(window, arguments.GetRequiredValue(folder), arguments.GetValue(filters) ?? []);
        App.Stop();
        // One counted fault is enough for exit code 1, even with files written.
        return faults.Count == 0 ? 0 : 1;
    }
}
