using System.Diagnostics;

namespace CaseWorkshop.Playtest;

/// <summary>
/// The bytes of the process that are in memory now, read from the system's own count without allocating, so that it
/// can be asked after every frame. Zero where the system does not tell.
/// </summary>
internal sealed class ResidentSet
{
    private const string Statistics = "/proc/self/statm";

    private readonly Microsoft.Win32.SafeHandles.SafeFileHandle? file =
        OperatingSystem.IsLinux() && File.Exists(Statistics) ? File.OpenHandle(Statistics) : null;

    private readonly byte[] text = new byte[128];

    public long Read()
    {
        if (file is null)
        {
            return 0;
        }

        // The second number is the resident pages.
        var length = RandomAccess.Read(file, text, 0);
        var (field, pages) = (0, 0L);
        for (var i = 0; i < length && field < 2; i++)
        {
            if (text[i] == ' ')
            {
                field++;
            }
            else if (field == 1)
            {
                pages = pages * 10 + text[i] - '0';
            }
        }

        return pages * Environment.SystemPageSize;
    }
}

/// <summary>
/// The highest that the process's memory has been, leaving out the stretches where the bench does work of its own, such
/// as drawing a screen twice to check it, which the game never does. Where the system cannot start its count of the
/// highest afresh, those stretches stay in.
/// </summary>
public sealed class ResidentPeak
{
    private const string Reset = "/proc/self/clear_refs";

    private long outside;

    public long Bytes => Math.Max(outside, SystemPeak());

    /// <summary>Does the work, then has the system count its highest again from what is in memory once it is done.</summary>
    public void Leaving(Action work)
    {
        outside = Math.Max(outside, SystemPeak());
        try
        {
            work();
        }
        finally
        {
            if (OperatingSystem.IsLinux() && File.Exists(Reset))
            {
                File.WriteAllText(Reset, "5");
            }
        }
    }

    private static long SystemPeak()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }
}
