using System.Runtime.InteropServices;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Keeps the C library of Linux from hoarding what the graphics driver has freed. A software renderer takes every
/// texture and mesh from that heap, which otherwise only ever grows.
/// </summary>
public static partial class NativeHeap
{
    private const int MapThresholdOption = -3, ArenaLimitOption = -8, TrimThresholdOption = -1;

    /// <summary>Blocks from this size on go straight back to the system when they are freed.</summary>
    private const int LargeBlock = 256 << 10;

    /// <summary>Left at the top of the heap, for what the driver takes and frees again in every frame.</summary>
    private const int Reserve = 16 << 20;

    /// <summary>Left at the top of any heap while threads of their own work on the C heap; see <see cref="GivingBack"/>.</summary>
    private const int LeftWhileGivingBack = 256 << 10;

    /// <summary>Free space inside the heap beyond which it is trimmed when asked whether it is loose.</summary>
    private const int LooseBytes = 8 << 20;

    private static readonly bool IsTunable = OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    private static readonly bool Tells = IsTunable
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out _);

    private static bool keptSmall;

    /// <summary>
    /// Call first of all, before the program starts threads of its own. The C library gives each new thread a heap of its
    /// own while there are few, and keeps to the limit that it works out once they are eight, whatever is set later: a
    /// limit set as the window opened came too late, and some seventy heaps held ten megabytes and more between them.
    /// The runtime's own threads, started before, keep the few heaps that they have, and the later threads are dealt
    /// among those (see <see cref="GivingBack"/>).
    /// </summary>
    public static void KeepSmall()
    {
        if (IsTunable && !keptSmall)
        {
            keptSmall = true;
            _ = SetOption(MapThresholdOption, LargeBlock);
            _ = SetOption(TrimThresholdOption, Reserve);
            _ = SetOption(ArenaLimitOption, 1);
            Stage.Loaded += scene => TrimNow();
        }
    }

    /// <summary>
    /// Gives back the free space inside the heap, such as what the driver's code generator leaves behind it: a maker's
    /// first shaders take some twenty megabytes there, which would otherwise stay to the next scene.
    /// </summary>
    public static void TrimNow()
    {
        if (IsTunable)
        {
            _ = Trim(0);
        }
    }

    /// <summary>
    /// Runs work that threads of its own do with the C heap, such as the driver's code generators, and gives back all
    /// that they free as they free it. The runtime starts threads before the program can limit the heaps, and the C
    /// library gives each of those a heap of its own; the threads started later are dealt among them. A trim gives back
    /// what lies free inside every heap, but at the top of the main one alone, and the others keep free at their tops
    /// up to the space that is left there for the main thread's frames: the code generators of a load's three threads
    /// left some twenty megabytes so, through the rest of the run. The heaps go back to that once the work is done.
    /// </summary>
    public static void GivingBack(Action work)
    {
        if (!keptSmall)
        {
            work();
            return;
        }

        _ = SetOption(TrimThresholdOption, LeftWhileGivingBack);
        try
        {
            work();
        }
        finally
        {
            _ = SetOption(TrimThresholdOption, Reserve);
            TrimNow();
        }
    }

    /// <summary>
    /// Trims the heap where more than a few megabytes lie free inside it, and answers whether it did. The software
    /// renderer sorts each frame's triangles into small blocks that it takes from the heap and frees again, and the
    /// holes that they leave between blocks that live longer stay in memory until a trim gives them back.
    /// </summary>
    public static bool TrimIfLoose()
    {
        if (!Tells || Info().FreeInside < LooseBytes)
        {
            return false;
        }

        _ = Trim(0);
        return true;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapInfo Info();

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint kept);

    /// <summary>What the C library tells of its heap, in bytes, field by field as it lays them out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct HeapInfo(
        nuint Arena, nuint OrdinaryBlocks, nuint FastBlocks, nuint MappedBlocks, nuint MappedBytes, nuint MostUsed,
        nuint FastFreeBytes, nuint UsedBytes, nuint FreeInside, nuint ReleasableAtTop);
}
