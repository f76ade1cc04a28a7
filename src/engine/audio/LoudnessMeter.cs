namespace CaseWorkshop.Engine.Audio;

/// <summary>
/// Measures loudness as broadcasters do: each channel is weighted as the ear hears (a gentle lift of the treble and a cut
/// of the deepest bass), its power is taken over 400 ms blocks that start every 100 ms, and the channels' powers are
/// added. Over a longer stretch, blocks under -70 LUFS are left out, and then those more than 10 LU under the rest, so
/// that pauses do not make a programme seem quieter than it sounds. It also keeps the peaks, between samples too.
/// </summary>
public sealed class LoudnessMeter
{
    /// <summary>Blocks quieter than this are silence, whatever surrounds them.</summary>
    public const double SilenceGate = -70;

    /// <summary>Blocks this much quieter than the stretch they lie in are left out of it.</summary>
    public const double QuietGate = -10;

    /// <summary>A block of a full-scale sine of 997 Hz in one channel reads -3.01 LUFS with this offset.</summary>
    private const double Offset = -0.691;

    private const int TenthsPerMomentary = 4;
    private const int TenthsPerShortTerm = 30;

    private readonly int channels;
    private readonly int tenthSamples;
    private readonly EarWeighting[] weightings;
    private readonly PeakFinder[] peakFinders;
    private readonly List<double> tenths = [];
    private double power;
    private int inTenth;

    public LoudnessMeter(int channels = 1, int sampleRate = Mixer.SampleRate)
    {
        this.channels = channels;
        tenthSamples = sampleRate / 10;
        weightings = [.. Enumerable.Range(0, channels).Select(_ => new EarWeighting(sampleRate))];
        peakFinders = [.. Enumerable.Range(0, channels).Select(_ => new PeakFinder())];
    }

    /// <summary>How many whole tenths of a second have been measured.</summary>
    public int Tenths => tenths.Count;

    /// <summary>The highest sample, as a plain factor of full scale.</summary>
    public float SamplePeak { get; private set; }

    /// <summary>The highest level between samples too, as a plain factor of full scale.</summary>
    public float TruePeak { get; private set; }

    /// <summary>Takes samples, one of each channel in turn.</summary>
    public void Add(ReadOnlySpan<float> interleaved)
    {
        for (int i = 0; i + channels <= interleaved.Length; i += channels)
        {
            for (int channel = 0; channel < channels; channel++)
            {
                float sample = interleaved[i + channel];
                SamplePeak = MathF.Max(SamplePeak, MathF.Abs(sample));
                TruePeak = MathF.Max(TruePeak, peakFinders[channel].Next(sample));
                double weighted = weightings[channel].Next(sample);
                power += weighted * weighted;
            }

            if (++inTenth == tenthSamples)
            {
                tenths.Add(power / tenthSamples);
                (power, inTenth) = (0, 0);
            }
        }
    }

    /// <summary>The gated loudness, in LUFS, of the blocks that lie wholly within these tenths; by default all of them.</summary>
    public double Integrated(int from = 0, int? to = null) => Integrated(Within(from, to));

    /// <summary>The gated loudness of the blocks that a test picks by their first tenth and their length in tenths.</summary>
    public double Integrated(Func<int, int, bool> picks)
    {
        var blocks = Blocks(TenthsPerMomentary, picks).Where(block => ToLufs(block) > SilenceGate).ToList();
        if (blocks.Count == 0)
        {
            return double.NegativeInfinity;
        }

        double gate = ToLufs(blocks.Average()) + QuietGate;
        return ToLufs(blocks.Where(block => ToLufs(block) > gate).Average());
    }

    /// <summary>The loudest 400 ms within these tenths.</summary>
    public double MostMomentary(int from = 0, int? to = null) => MostMomentary(Within(from, to));

    public double MostMomentary(Func<int, int, bool> picks) => Most(Blocks(TenthsPerMomentary, picks));

    /// <summary>The loudest three seconds within these tenths.</summary>
    public double MostShortTerm(int from = 0, int? to = null) => MostShortTerm(Within(from, to));

    public double MostShortTerm(Func<int, int, bool> picks) => Most(Blocks(TenthsPerShortTerm, picks));

    public static double ToLufs(double power) => Offset + 10 * Math.Log10(power);

    private static double Most(IEnumerable<double> blocks) =>
        blocks.DefaultIfEmpty(0).Max() is var most and > 0 ? ToLufs(most) : double.NegativeInfinity;

    private static Func<int, int, bool> Within(int from, int? to) =>
        (start, length) => start >= from && (to is not { } end || start + length <= end);

    /// <summary>The mean power of each run of tenths of this length, a tenth apart, that is picked.</summary>
    private IEnumerable<double> Blocks(int length, Func<int, int, bool> picks)
    {
        for (int start = 0; start + length <= Tenths; start++)
        {
            if (!picks(start, length))
            {
                continue;
            }

            double sum = 0;
            for (int i = start; i < start + length; i++)
            {
                sum += tenths[i];
            }

            yield return sum / length;
        }
    }
}
