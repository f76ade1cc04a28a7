namespace CaseWorkshop.Engine.Audio;

public sealed partial class Signal
{
    /// <summary>The sharpness at which a filter has no peak of its own.</summary>
    private const float Flat = 0.707f;

    // Lengths without a common factor, so that the echoes never pile up on one pitch.
    private static readonly int[] WallEchoSamples = [1213, 1361, 1499, 1663];
    private static readonly int[] DiffusionSamples = [241, 587];

    /// <summary>Keeps what is below the pitch.</summary>
    public Signal Below(float hertz) => Below(_ => hertz);

    public Signal Below(Func<float, float> hertz) => Filter(hertz, Flat, low: 1, band: 0, high: 0);

    /// <summary>Keeps what is above the pitch.</summary>
    public Signal Above(float hertz) => Filter(_ => hertz, Flat, low: 0, band: 0, high: 1);

    /// <summary>Keeps what is near the pitch. From a sharpness of about 8, noise begins to whistle.</summary>
    public Signal Around(float hertz, float sharpness = 1) => Around(_ => hertz, sharpness);

    public Signal Around(Func<float, float> hertz, float sharpness = 1) =>
        Filter(hertz, sharpness, low: 0, band: 1 / sharpness, high: 0);

    /// <summary>Adds the ring of a small room, which lengthens the signal by that many seconds.</summary>
    public Signal InRoom(float wetness = 0.25f, float seconds = 0.7f)
    {
        float[] ring = new float[Samples.Length + SampleCount(seconds)];
        foreach (int delay in WallEchoSamples)
        {
            AddEchoes(ring, delay, feedback: MathF.Pow(0.001f, delay * SecondsPerSample / seconds));
        }

        foreach (int delay in DiffusionSamples)
        {
            Diffuse(ring, delay);
        }

        return this + new Signal(ring) * (wetness / 2);
    }

    /// <summary>A state-variable filter, which stays stable however fast its pitch moves.</summary>
    private Signal Filter(Func<float, float> hertz, float sharpness, float low, float band, float high)
    {
        float[] filtered = new float[Samples.Length];
        float damping = 1 / sharpness;
        float bandState = 0;
        float lowState = 0;
        for (int i = 0; i < filtered.Length; i++)
        {
            float step = MathF.Tan(MathF.PI * hertz(i * SecondsPerSample) * SecondsPerSample);
            float highPart = (Samples[i] - (damping + step) * bandState - lowState) / (1 + step * (damping + step));
            float bandPart = bandState + step * highPart;
            float lowPart = lowState + step * bandPart;
            bandState = bandPart + step * highPart;
            lowState = lowPart + step * bandPart;
            filtered[i] = low * lowPart + band * bandPart + high * highPart;
        }

        return new(filtered);
    }

    private void AddEchoes(float[] ring, int delay, float feedback)
    {
        const float brightness = 0.6f;
        float[] line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < ring.Length; i++)
        {
            ref float echo = ref line[i % delay];
            ring[i] += echo;
            dulled = float.Lerp(dulled, echo, brightness);
            echo = (i < Samples.Length ? Samples[i] : 0) + dulled * feedback;
        }
    }

    private static void Diffuse(float[] ring, int delay)
    {
        const float feedback = 0.5f;
        float[] line = new float[delay];
        for (int i = 0; i < ring.Length; i++)
        {
            ref float echo = ref line[i % delay];
            float fed = ring[i] + echo * feedback;
            ring[i] = echo - fed * feedback;
            echo = fed;
        }
    }
}
