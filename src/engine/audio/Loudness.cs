namespace CaseWorkshop.Engine.Audio;

/// <summary>Measures samples, and converts between decibels and plain factors.</summary>
public static class Loudness
{
    /// <summary>About the time over which the ear adds up a short sound.</summary>
    private const int WindowSamples = Mixer.SampleRate / 10;

    /// <summary>Takes away what the ear's weighting adds to a tone of 1 kHz.</summary>
    private const float ThousandHertzLift = -0.691f;

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float ToDecibels(float gain) => 20 * MathF.Log10(gain);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>
    /// The level of the loudest tenth of a second, in decibels below full scale, weighted as the ear hears: a hiss reads
    /// louder than a hum of the same power, as it sounds. A tone of 1 kHz reads as its plain level.
    /// </summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        var weighting = new EarWeighting();
        var weighted = new double[samples.Length];
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            weighted[i] = weighting.Next(samples[i]);
            double leaving = i >= WindowSamples ? weighted[i - WindowSamples] : 0;
            energy += weighted[i] * weighted[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return ToDecibels((float)Math.Sqrt(most / WindowSamples)) + ThousandHertzLift;
    }
}
