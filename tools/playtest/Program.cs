/*
 * Builds the command line of the developers' tool from one command object per task and runs the
 * one that the arguments name.
 */
using System.CommandLine;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>The developers' tool behind ./dev.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        NativeHeap.KeepSmall();
        var dev = new RootCommand("The developers' tool of Case Workshop, run as ./dev.")
        {
            new GalleryCommand(),
            new PlayCommand(),
            new OpenCommand(),
            new TournamentCommand(),
            new BenchCommand(),
            new KillCommand(),
            new MixCommand(),
        };
        DevHelp.Serve(dev);
        try
        {
            // The library's own handler is off so that exceptions reach the catch: the two
            // expected kinds end as a plain message and exit code 1.
            return dev.Parse(arguments).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (failure is DesktopException or DataFolderBusyException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
