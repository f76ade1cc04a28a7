namespace CaseWorkshop.Desktop;

/// <summary>
/// Gives back, after the frames that need it, what the software driver leaves behind in memory. It turns a new program
/// into code at its first draw, in that frame, and frees what that took; trimming the C heap costs milliseconds of the
/// main thread, so it waits for the end of a burst of compiling, and comes seldom.
/// </summary>
internal sealed class HeapTrims
{
    /// <summary>The fewest frames between two trims of the C heap after shaders were compiled.</summary>
    private const int FramesBetweenTrims = 300;

    /// <summary>
    /// How long no shader has to have been compiled for a burst of compiling to have ended: the next shader of a burst
    /// would read the code generator back in.
    /// </summary>
    private const int FramesAfterCompiling = 30;

    /// <summary>
    /// How often the C heap is trimmed where the driver has left much free inside it: a millisecond or so each time,
    /// which gives back some five megabytes that would otherwise stay in memory.
    /// </summary>
    private const int FramesBetweenLooseTrims = 120;

    private bool compiledSinceTrim;
    private int lastTrim = int.MinValue / 2, lastCompile = int.MinValue / 2;

    /// <summary>After a frame that was drawn; <paramref name="compiled"/> where it compiled a program.</summary>
    public void AfterFrame(bool compiled)
    {
        if (compiled)
        {
            (compiledSinceTrim, lastCompile) = (true, Clock.Frame);
        }
        else if (compiledSinceTrim && Clock.Frame - lastTrim > FramesBetweenTrims)
        {
            NativeHeap.TrimNow();
            (compiledSinceTrim, lastTrim) = (false, Clock.Frame);
        }
        else if (Clock.Frame - lastTrim > FramesBetweenLooseTrims && NativeHeap.TrimIfLoose())
        {
            lastTrim = Clock.Frame;
        }

        // The code generator's own code, read in for the burst, stays resident after it unless it is handed back.
        if (Clock.Frame - lastCompile == FramesAfterCompiling)
        {
            MappedCode.HandBackSwollenSoon();
        }
    }
}
