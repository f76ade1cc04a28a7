using System.Diagnostics;

namespace CaseWorkshop.Playtest;

/// <summary>Runs this tool again, for whatever needs a game that starts from nothing.</summary>
internal static class OwnProcess
{
    /// <param name="onLine">Hears each line of its output as it comes.</param>
    public static (List<string> Lines, int ExitCode) Run(
        string[] arguments, Action<string> onLine, params (string, string)[] variables)
    {
        var start =
            new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            onLine(line);
        }

        process.WaitForExit();
        return (lines, process.ExitCode);
    }
}
