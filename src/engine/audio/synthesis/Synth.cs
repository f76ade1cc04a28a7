namespace CaseWorkshop.Engine.Audio;

/// <summary>
/// Finishes a signal as a clip: cut to length, free of clicks at its ends or its loop point, and brought to a loudness
/// (see <see cref="Loudness.Of"/>), so that a recipe need only get the balance of its own ingredients right.
/// </summary>
public static class Synth
{
    /// <summary>How much longer than the loop the signal given to <see cref="Drone"/> is asked to be.</summary>
    private const float OverlapSeconds = 0.2f;

    /// <summary>
    /// A clip peaks no higher than this, whatever loudness it asks for, which leaves room for the level of its layer: a
    /// sharp click made as loud as a chime would otherwise drive the mixer's limiter hard on its own.
    /// </summary>
    private const float HighestPeak = 0.8f;
    private const float RumbleHertz = 30;

    /// <summary>A sound that plays once, from silence to silence.</summary>
    public static Sound Once(float seconds, float decibels, Func<Signal> recipe) => new(seconds, isSeamless: false, () =>
    {
        float[] samples = Resize(recipe().Above(RumbleHertz).Samples, seconds);
        FadeEnds(samples, attack: Signal.SampleCount(0.001f), release: Signal.SampleCount(MathF.Min(0.12f, seconds / 5)));
        return Level(samples, decibels);
    });

    /// <summary>
    /// A steady noise that loops. The recipe fills the time it is given; the surplus is blended into the start.
    /// </summary>
    public static Sound Drone(float seconds, float decibels, Func<float, Signal> recipe) => new(seconds, isSeamless: true, () =>
    {
        float[] source = Resize(recipe(seconds + OverlapSeconds).Above(RumbleHertz).Samples, seconds + OverlapSeconds);
        float[] samples = Resize(source, seconds);
        int overlap = source.Length - samples.Length;
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            samples[i] = source[i] * rising + source[samples.Length + i] * falling;
        }

        return Level(samples, decibels);
    });

    /// <summary>Music or a rhythm that loops: whatever rings on past the end sounds over the start.</summary>
    public static Sound Round(float seconds, float decibels, Func<Signal> recipe) => new(seconds, isSeamless: true, () =>
    {
        float[] source = recipe().Samples;
        float[] samples = new float[Signal.SampleCount(seconds)];
        for (int i = 0; i < source.Length; i++)
        {
            samples[i % samples.Length] += source[i];
        }

        return Level(samples, decibels);
    });

    private static float[] Resize(float[] samples, float seconds)
    {
        Array.Resize(ref samples, Signal.SampleCount(seconds));
        return samples;
    }

    private static void FadeEnds(float[] samples, int attack, int release)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= MathF.Min(1, MathF.Min((float)i / attack, (samples.Length - 1f - i) / release));
        }
    }

    private static float[] Level(float[] samples, float decibels)
    {
        float gain = MathF.Min(Loudness.ToGain(decibels - Loudness.Of(samples)), HighestPeak / Loudness.Peak(samples));
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
