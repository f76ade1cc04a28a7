namespace CaseWorkshop.Engine.Audio;

/// <summary>
/// Finds the peaks that a speaker makes between samples, by reading the signal at four times its rate: a smooth wave
/// can crest between two samples higher than either of them. It answers for a sample <see cref="Delay"/> behind the
/// newest, once the samples around that one have come in.
/// </summary>
internal sealed class PeakFinder
{
    /// <summary>How many samples on each side of a point the interpolation reads.</summary>
    public const int Delay = 16;

    private const int Span = 2 * Delay;
    private const int Rate = 4;

    /// <summary>How steeply the sinc is tapered: a trade between its ripple and how high it reaches.</summary>
    private const double Shape = 6;

    /// <summary>For each point between two samples, the weight of each sample around it.</summary>
    private static readonly float[][] Weights = [.. Enumerable.Range(1, Rate - 1).Select(point => WeightsAt((float)point / Rate))];

    /// <summary>Twice over, so that the last <see cref="Span"/> samples can always be read in one run.</summary>
    private readonly float[] history = new float[2 * Span];
    private int next;

    /// <summary>
    /// Takes the next sample, and answers the highest level from the sample <see cref="Delay"/> behind it up to the one
    /// after that one: the sample itself and the points between.
    /// </summary>
    public float Next(float sample)
    {
        history[next] = history[next + Span] = sample;
        next = (next + 1) % Span;

        // The oldest of the window is history[next]; the sample answered for sits at Delay - 1 within it.
        var window = history.AsSpan(next, Span);
        float peak = MathF.Abs(window[Delay - 1]);
        foreach (var weights in Weights)
        {
            float point = 0;
            for (int i = 0; i < Span; i++)
            {
                point += weights[i] * window[i];
            }

            peak = MathF.Max(peak, MathF.Abs(point));
        }

        return peak;
    }

    /// <summary>The modified Bessel function of the first kind and order zero, from its series.</summary>
    private static double Bessel(double x)
    {
        double sum = 1, term = 1;
        for (int k = 1; k < 30; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }

        return sum;
    }

    /// <summary>A windowed sinc around a point a share of the way from the sample at Delay - 1 to the next.</summary>
    private static float[] WeightsAt(float share)
    {
        var weights = new float[Span];
        for (int i = 0; i < Span; i++)
        {
            double distance = i - (Delay - 1) - share;
            double sinc = Math.Abs(distance) < 1e-9 ? 1 : Math.Sin(Math.PI * distance) / (Math.PI * distance);
            double reach = distance / Delay;
            double taper = Bessel(Shape * Math.Sqrt(Math.Max(0, 1 - reach * reach))) / Bessel(Shape);
            weights[i] = (float)(sinc * taper);
        }

        // A steady level must read as itself.
        float sum = weights.Sum();
        return Array.ConvertAll(weights, weight => weight / sum);
    }
}
