namespace CaseWorkshop.Playtest;

/// <summary>
/// The times of a screen's frames, to a hundredth of a millisecond, in four bytes a frame: a long run plays hundreds of
/// thousands of frames, and what the meter holds counts in the figure for the game's memory. The bytes allocated are
/// kept only for the frames that are judged by them.
/// </summary>
public sealed class ScreenTimes(bool keepsAllBytes)
{
    private const double Step = 0.01;

    private readonly List<(ushort Whole, ushort Update)> frames = [];

    public List<long> IdleBytes { get; } = [];

    public List<long> AllBytes { get; } = [];

    public IEnumerable<double> Wholes => frames.Select(frame => frame.Whole * Step);

    public IEnumerable<double> Updates => frames.Select(frame => frame.Update * Step);

    /// <summary>The longest frame that loaded no scene; 0 while there was none.</summary>
    public double Longest { get; private set; }

    /// <summary>The longest frame that loaded a scene, which draws nothing new; null while none did.</summary>
    public double? LongestLoad { get; private set; }

    /// <param name="loads">Whether the frame loaded a scene.</param>
    public void Add(double whole, double update, long bytes, bool idle, bool loads)
    {
        frames.Add((Steps(whole), Steps(update)));
        if (loads)
        {
            LongestLoad = Math.Max(LongestLoad ?? 0, whole);
        }
        else
        {
            Longest = Math.Max(Longest, whole);
        }

        if (idle)
        {
            IdleBytes.Add(bytes);
        }

        if (keepsAllBytes)
        {
            AllBytes.Add(bytes);
        }
    }

    private static ushort Steps(double milliseconds) => (ushort)Math.Clamp(Math.Round(milliseconds / Step), 0, ushort.MaxValue);
}
