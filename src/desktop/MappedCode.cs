using System.Globalization;
using System.Runtime.InteropServices;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Hands back to Linux the pages of mapped code and read-only data that this process holds without having changed them.
/// The system reads a library in a whole neighbourhood at a time, and the start-up code of a large one is spread all
/// over it: the software renderer's code generator alone stays some fifty megabytes resident, most of which never runs
/// again. A page that is still in use comes back from its file at its next touch.
/// </summary>
public static partial class MappedCode
{
    private const string Details = "/proc/self/smaps", Mappings = "/proc/self/maps";

    private const int DontNeed = 4;

    /// <summary>
    /// Between two mappings: the pages in use come back a few at a time then, and no frame waits for many of them at once.
    /// </summary>
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    private static readonly bool IsPossible = OperatingSystem.IsLinux() && File.Exists(Details);

    /// <summary>
    /// How long the pages of a mapping stay before they are handed back again, at most. A maker's first shaders bring in
    /// some twenty megabytes of the code generator, which would otherwise stay to the end of the order.
    /// </summary>
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(20);

    /// <summary>
    /// What a mapping holds resident, beyond which it is handed back as soon as the shaders of a burst have been
    /// compiled. Only the code generator brings in so much at a time; the runtime's and the driver's busiest code stay
    /// under a few megabytes each.
    /// </summary>
    private const long SwollenBytes = 8 << 20;

    private static readonly AutoResetEvent Wanted = new(initialState: false);

    private static int isFollowing, isSwollenWanted, isSlowWanted;

    /// <summary>
    /// Hands back what is unused every little while, and at once after every round of content (between two orders in
    /// the game) and as each scene comes in: the launch runs far more code than the rest of the game.
    /// </summary>
    public static void FollowRounds()
    {
        if (IsPossible && Interlocked.Exchange(ref isFollowing, 1) == 0)
        {
            RecentContent.RoundEnded += WantSlowPass;
            Stage.Loaded += _ => WantSlowPass();
            new Thread(HandBackEveryWhile) { IsBackground = true, Name = "Mapped code", Priority = ThreadPriority.BelowNormal }
                .Start();
        }
    }

    /// <summary>
    /// Asks for the pages of a mapping that has swollen to be handed back now, not at the next pass. Call it when a burst
    /// of compiling ends: the code generator brings some twenty megabytes of its code in for a maker's first shaders,
    /// which would otherwise stay for the rest of the pass, and come on top of whatever the next screen takes.
    /// </summary>
    public static void HandBackSwollenSoon()
    {
        if (isFollowing == 1)
        {
            Volatile.Write(ref isSwollenWanted, 1);
            _ = Wanted.Set();
        }
    }

    private static void WantSlowPass()
    {
        Volatile.Write(ref isSlowWanted, 1);
        _ = Wanted.Set();
    }

    private static void HandBackEveryWhile()
    {
        while (true)
        {
            var timedOut = !Wanted.WaitOne(Rest);
            if (Interlocked.Exchange(ref isSwollenWanted, 0) == 1)
            {
                HandBackSwollen();
            }

            if (Interlocked.Exchange(ref isSlowWanted, 0) == 1 || timedOut)
            {
                HandBackSlowly();
            }
        }
    }

    private static void HandBackSwollen()
    {
        try
        {
            foreach (var (line, start, length, _) in Swollen(File.ReadLines(Details)))
            {
                if (File.ReadLines(Mappings).Contains(line))
                {
                    _ = Advise(start, length, DontNeed);
                }
            }
        }
        catch (IOException)
        {
        }
    }

    private static void HandBackSlowly()
    {
        try
        {
            // In the order of the listing, which mixes busy mappings with idle ones: the largest first would bring the
            // busiest code back all at once, and slow a few seconds of frames.
            foreach (var (line, start, length, _) in Unchanged(File.ReadLines(Details)))
            {
                Thread.Sleep(Pause);

                // Only a mapping that is still there as it was: where a file has been let go, something else may live now.
                if (File.ReadLines(Mappings).Contains(line))
                {
                    _ = Advise(start, length, DontNeed);
                }
            }
        }
        catch (IOException)
        {
            // The listings can vanish under a sandbox; then the pages simply stay.
        }
    }

    /// <summary>
    /// Mappings of a file that can't be written and of which no page has been copied, with some pages resident: a page
    /// that the process has changed would be lost, and one that it can write may be changed at any moment. Shared ones
    /// count too, such as the runtime's view of each assembly, but only of a file on disk: a page of shared memory has
    /// nowhere else to live, and would stay in memory, only no longer counted as this process's.
    /// </summary>
    /// <param name="details">The lines of the process's own detailed listing of its mappings.</param>
    public static List<(string Line, nint Start, nuint Length, long Resident)> Unchanged(IEnumerable<string> details)
    {
        List<(string, nint, nuint, long)> found = [];
        (string Line, nint Start, nuint Length)? mapping = null;
        var resident = 0L;
        foreach (var line in details)
        {
            if (IsMappingLine(line))
            {
                mapping = UnwrittenFileMapping(line);
                resident = 0;
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                resident = Kilobytes(line) << 10;
            }
            else if (line.StartsWith("Private_Dirty:", StringComparison.Ordinal))
            {
                if (mapping is { } unchanged && resident > 0 && Kilobytes(line) is 0)
                {
                    found.Add((unchanged.Line, unchanged.Start, unchanged.Length, resident));
                }

                mapping = null;
            }
        }

        return found;
    }

    /// <summary>The unchanged mappings that hold more than a few megabytes resident, as the code generator's does after a compile.</summary>
    /// <param name="details">The lines of the process's own detailed listing of its mappings.</param>
    public static IEnumerable<(string Line, nint Start, nuint Length, long Resident)> Swollen(IEnumerable<string> details) =>
        Unchanged(details).Where(mapping => mapping.Resident > SwollenBytes);

    /// <summary>The first line about a mapping starts with its address; the lines after it with a capitalised name.</summary>
    private static bool IsMappingLine(string line) =>
        line.Length > 0 && (char.IsAsciiDigit(line[0]) || char.IsAsciiHexDigitLower(line[0]));

    /// <summary>
    /// "start-end rights offset device inode path", for a mapping of a file that can be read but not written; when shared,
    /// of a file on disk rather than of shared memory.
    /// </summary>
    private static (string, nint, nuint)? UnwrittenFileMapping(string line)
    {
        if (line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is not [var range, var rights, _, _, var inode, var path]
            || rights is not ['r', '-', _, 'p' or 's'] || inode == "0" || (rights[3] == 's' && !IsOnDisk(path.Trim())))
        {
            return null;
        }

        var dash = range.IndexOf('-', StringComparison.Ordinal);
        var start = ulong.Parse(range.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        var end = ulong.Parse(range.AsSpan(dash + 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return (line, (nint)start, (nuint)(end - start));
    }

    /// <summary>Shared memory shows as a file that has been deleted, or one under the system's folder for it.</summary>
    private static bool IsOnDisk(string path) => path.StartsWith('/') && !path.EndsWith("(deleted)", StringComparison.Ordinal)
        && !path.StartsWith("/dev/shm/", StringComparison.Ordinal);

    /// <summary>The number of a line such as "Rss:   8292 kB", or -1 for a line of another shape.</summary>
    private static long Kilobytes(string line)
    {
        var value = line.AsSpan(line.IndexOf(':', StringComparison.Ordinal) + 1).Trim();
        return value.EndsWith(" kB", StringComparison.Ordinal)
            && long.TryParse(value[..^3], NumberStyles.None, CultureInfo.InvariantCulture, out var count)
                ? count
                : -1;
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
