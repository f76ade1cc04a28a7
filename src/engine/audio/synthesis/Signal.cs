namespace CaseWorkshop.Engine.Audio;

/// <summary>
/// A stretch of sound under construction. It begins as a tone or as noise, every operation answers a new signal, and
/// <c>+</c> plays two together. <see cref="Synth"/> turns the result into a clip. Times are seconds, pitches hertz.
/// </summary>
public sealed partial class Signal
{
    private const float SecondsPerSample = 1f / Mixer.SampleRate;

    /// <summary>The shortest fade that does not click.</summary>
    private const float ClickFreeSeconds = 0.003f;

    /// <summary>A plucked signal ends 50 dB below its start, which is this many powers of e.</summary>
    private const float PluckDecay = 5.8f;

    private Signal(float[] samples) => Samples = samples;

    public float Seconds => Samples.Length * SecondsPerSample;

    internal float[] Samples { get; }

    public static Signal operator +(Signal first, Signal second) => Sum([(0, first), (0, second)]);

    public static Signal operator *(Signal signal, float gain) => signal.Shape(_ => gain);

    /// <summary>A sine wave, with optional strengths of its second, third and further harmonics.</summary>
    public static Signal Tone(float seconds, float hertz, params float[] overtones) => Tone(seconds, _ => hertz, overtones);

    /// <summary>A tone whose pitch is a function of time.</summary>
    public static Signal Tone(float seconds, Func<float, float> hertz, params float[] overtones)
    {
        float[] samples = new float[SampleCount(seconds)];
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Sin(phase);
            for (int overtone = 0; overtone < overtones.Length; overtone++)
            {
                samples[i] += overtones[overtone] * MathF.Sin(phase * (overtone + 2));
            }

            phase = (phase + MathF.Tau * hertz(i * SecondsPerSample) * SecondsPerSample) % MathF.Tau;
        }

        return new(samples);
    }

    /// <summary>A tone that slides evenly, as the ear hears it, from one pitch to another.</summary>
    public static Signal Glide(float seconds, float from, float to, params float[] overtones) =>
        Tone(seconds, Slide(seconds, from, to), overtones);

    /// <summary>A pitch over time for a tone or a filter: the same musical interval in every moment.</summary>
    public static Func<float, float> Slide(float seconds, float from, float to) =>
        time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1));

    /// <summary>White noise. The same seed always gives the same noise.</summary>
    public static Signal Hiss(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        float[] samples = new float[SampleCount(seconds)];
        foreach (ref float sample in samples.AsSpan())
        {
            sample = random.NextSingle() * 2 - 1;
        }

        return new(samples);
    }

    /// <summary>
    /// Small sounds strewn over a time, one to each equal slot: drops, crackles, twinkles. Each grain is made from a
    /// number between 0 and 1, and gets a random strength.
    /// </summary>
    public static Signal Scatter(float seconds, int count, Func<float, Signal> grain, int seed = 1)
    {
        var random = new Random(seed);
        return Sum(Enumerable.Range(0, count).Select(slot =>
        {
            float start = (slot + random.NextSingle()) * seconds / count;
            return (start, grain(random.NextSingle()) * float.Lerp(0.35f, 1, random.NextSingle()));
        }));
    }

    /// <summary>Plays each signal from its own starting time.</summary>
    public static Signal Sum(IEnumerable<(float Start, Signal Signal)> parts)
    {
        var placed = parts.Select(part => (Offset: SampleCount(part.Start), part.Signal.Samples)).ToList();
        float[] sum = new float[placed.Max(part => part.Offset + part.Samples.Length)];
        foreach (var (offset, samples) in placed)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                sum[offset + i] += samples[i];
            }
        }

        return new(sum);
    }

    /// <summary>The same signal, starting later.</summary>
    public Signal After(float seconds) => Sum([(seconds, this)]);

    /// <summary>Multiplies by a strength that is a function of time.</summary>
    public Signal Shape(Func<float, float> strength)
    {
        float[] shaped = new float[Samples.Length];
        for (int i = 0; i < shaped.Length; i++)
        {
            shaped[i] = Samples[i] * strength(i * SecondsPerSample);
        }

        return new(shaped);
    }

    /// <summary>Strikes at once and dies away over the signal's length.</summary>
    public Signal Pluck(float attack = ClickFreeSeconds) =>
        Shape(time => MathF.Exp(-PluckDecay * time / Seconds) * Fade(time, attack, ClickFreeSeconds));

    /// <summary>Fades in at the start and out at the end.</summary>
    public Signal Swell(float attack, float release) => Shape(time => Fade(time, attack, release));

    /// <summary>Makes the strength waver; at depth 1 it dips to silence.</summary>
    public Signal Flutter(float hertz, float depth) =>
        Shape(time => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

    internal static int SampleCount(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    private float Fade(float time, float attack, float release) =>
        Smooth(time / attack) * Smooth((Seconds - SecondsPerSample - time) / release);

    private static float Smooth(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);
}
