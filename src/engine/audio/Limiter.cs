namespace CaseWorkshop.Engine.Audio;

/// <summary>
/// Keeps the mix under the ceiling without clipping it. It looks a few milliseconds ahead, so the mix is already turned
/// down smoothly when a loud moment arrives, and reads the peaks between samples, which a speaker makes too. Above a knee
/// below the ceiling, the level that it lets through bends over gently towards the ceiling, and never reaches it: even
/// twice the ceiling comes out 0.7 dB under it, so a loud moment is turned down as a whole rather than flattened.
/// </summary>
internal sealed class Limiter
{
    /// <summary>How far ahead it looks, and so how long the mix is delayed, besides the peak finder's delay.</summary>
    private const int LookAhead = Mixer.SampleRate / 200;

    /// <summary>The share of the way back to full gain that a turned-down mix makes in a sample: about 0.1 s to recover.</summary>
    private const float Recovery = 1f / (0.1f * Mixer.SampleRate);

    private static readonly float KneeLevel = Mixer.Ceiling * Loudness.ToGain(-4);

    private readonly PeakFinder peaks = new();

    /// <summary>
    /// The samples on their way through. The gain of a moment is an average over the look-ahead that ends with the
    /// newest sample read, and it suits the oldest of them.
    /// </summary>
    private readonly float[] delayed = new float[PeakFinder.Delay + LookAhead - 1];
    private int delayedNext;

    /// <summary>The lowest gain wanted over the look-ahead, kept as the gains that could still be the lowest.</summary>
    private readonly (int Index, float Gain)[] lowest = new (int, float)[LookAhead];
    private int lowestStart, lowestCount, index;

    /// <summary>The last gains after recovery, which are averaged so that every change of gain is a smooth ramp.</summary>
    private readonly float[] recent = new float[LookAhead];
    private int recentNext;
    private double recentSum = LookAhead;
    private float held = 1;

    public Limiter() => Array.Fill(recent, 1);

    /// <summary>Answers the largest sample that comes out for one at this level: itself up to the knee, then less.</summary>
    private static float Curve(float level)
    {
        float room = Mixer.Ceiling - KneeLevel;
        float over = (level - KneeLevel) / room;
        return level <= KneeLevel ? level : KneeLevel + room * over / (1 + over);
    }

    public void Process(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            float peak = peaks.Next(sample);
            KeepLowest(peak > KneeLevel ? Curve(peak) / peak : 1);

            // Each gain averaged here is no higher than what the oldest sample of the look-ahead wants, so it stays under.
            held = MathF.Min(lowest[lowestStart].Gain, held + (1 - held) * Recovery);
            recentSum += held - recent[recentNext];
            recent[recentNext] = held;
            recentNext = (recentNext + 1) % LookAhead;
            float gain = (float)(recentSum / LookAhead);

            float leaving = delayed[delayedNext];
            delayed[delayedNext] = sample;
            delayedNext = (delayedNext + 1) % delayed.Length;
            sample = leaving * gain;
        }
    }

    /// <summary>Adds a wanted gain to the window, and lets go of those that are out of it or can no longer be the lowest.</summary>
    private void KeepLowest(float gain)
    {
        if (lowestCount > 0 && lowest[lowestStart].Index <= index - LookAhead)
        {
            lowestStart = (lowestStart + 1) % LookAhead;
            lowestCount--;
        }

        while (lowestCount > 0 && lowest[(lowestStart + lowestCount - 1) % LookAhead].Gain >= gain)
        {
            lowestCount--;
        }

        lowest[(lowestStart + lowestCount) % LookAhead] = (index, gain);
        lowestCount++;
        index++;
    }
}
