using System.Diagnostics;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class DevHelpTests
{
    /// <summary>Every command answers for itself, the one left out of the list too, and the list says what may be left out.</summary>
    [Theory]
    [InlineData("--help", "  gallery <DIR> [<FILTER>...]  Renders")]
    [InlineData("gallery --help", "gallery <DIR> [<FILTER>...] [options]")]
    [InlineData("play --help", "--days <days>")]
    [InlineData("open --help", "--from-day <from-day>")]
    [InlineData("bench --help", "Usage:")]
    [InlineData("tournament --help", "Usage:")]
    [InlineData("kill --help", "--times <times>")]
    public void HelpIsPrinted(string arguments, string shown)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Player).Assembly.Location, .. arguments.Split(' ')])
        {
            RedirectStandardOutput = true,
        };
        using var dev = Process.Start(start)!;
        var help = dev.StandardOutput.ReadToEnd();
        dev.WaitForExit();

        Assert.Equal(0, dev.ExitCode);
        Assert.Contains(shown, help);
    }
}
