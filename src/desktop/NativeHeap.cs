using System.Runtime.InteropServices;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Keeps the C library of Linux from hoarding what the graphics driver has freed. A software renderer takes every
/// texture and mesh from that heap, which otherwise only ever grows.
/// </summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3, ArenaLimitOption = -8, TrimThresholdOption = -1;

    /// <summary>Blocks from this size on go straight back to the system when they are freed.</summary>
    private const int LargeBlock = 256 << 10;

    /// <summary>Left at the top of the heap, for what the driver takes and frees again in every frame.</summary>
    private const int Reserve = 16 << 20;

    private static readonly bool IsTunable = OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    /// <summary>Call before the driver starts its threads.</summary>
    public static void KeepSmall()
    {
        if (IsTunable)
        {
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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint kept);
}
