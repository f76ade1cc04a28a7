using System.Runtime.InteropServices;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

/// <summary>
/// The test reads the highest resident size of its own process, which a test running beside it in another thread would
/// raise: it runs alone, once the others are done.
/// </summary>
[Collection(nameof(RunsAlone))]
public class ResidentPeakTests
{
    private const long Work = 96 << 20, Megabytes = 1 << 20;

    /// <summary>
    /// The bench draws a screen a second time to check the first, which the game never does: what that takes must not
    /// count in the game's peak of memory, and what the game itself takes must.
    /// </summary>
    [Fact]
    public void ThePeakLeavesOutTheBenchsOwnWorkAndKeepsTheGames()
    {
        // Only Linux can start its count of the highest afresh.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        File.WriteAllText("/proc/self/clear_refs", "5");
        var peak = new ResidentPeak();
        var start = peak.Bytes;

        peak.Leaving(() => Touch(Work));
        Assert.InRange(peak.Bytes - start, long.MinValue, Work / 2);

        Touch(Work);
        Assert.InRange(peak.Bytes - start, Work - 8 * Megabytes, long.MaxValue);

        // A later stretch of the bench's own does not forget the game's highest before it.
        peak.Leaving(() => { });
        Assert.InRange(peak.Bytes - start, Work - 8 * Megabytes, long.MaxValue);

        static void Touch(long bytes)
        {
            var memory = Marshal.AllocHGlobal((nint)bytes);
            try
            {
                for (long i = 0; i < bytes; i += 4096)
                {
                    Marshal.WriteByte(memory, (int)i, 1);
                }
            }
            finally
            {
                Marshal.FreeHGlobal(memory);
            }
        }
    }
}
