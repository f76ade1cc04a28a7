namespace CaseWorkshop.Engine.Audio;

/// <summary>
/// The ear's weighting as two filters: a shelf that lifts the treble by 4 dB above about 1.7 kHz, as the head does,
/// then a high-pass at about 38 Hz. Worked out for the sample rate from the filters' corner, gain and width.
/// </summary>
internal sealed class EarWeighting
{
    private readonly Biquad shelf;
    private readonly Biquad highPass;

    public EarWeighting(int sampleRate = Mixer.SampleRate)
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / sampleRate);
        double q = 0.7071752369554196;
        double high = Math.Pow(10, 3.999843853973347 / 20);
        double band = Math.Pow(high, 0.4996667741545416);
        double under = 1 + k / q + k * k;
        shelf = new(
            (high + band * k / q + k * k) / under, 2 * (k * k - high) / under, (high - band * k / q + k * k) / under,
            2 * (k * k - 1) / under, (1 - k / q + k * k) / under);

        k = Math.Tan(Math.PI * 38.13547087602444 / sampleRate);
        q = 0.5003270373238773;
        under = 1 + k / q + k * k;
        highPass = new(1, -2, 1, 2 * (k * k - 1) / under, (1 - k / q + k * k) / under);
    }

    public double Next(double sample) => highPass.Next(shelf.Next(sample));
}

internal sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
{
    private double inPast, inPaster, outPast, outPaster;

    public double Next(double sample)
    {
        double result = b0 * sample + b1 * inPast + b2 * inPaster - a1 * outPast - a2 * outPaster;
        (inPaster, inPast, outPaster, outPast) = (inPast, sample, outPast, result);
        return result;
    }
}
