namespace CaseWorkshop.Tests.Engine;

public class LoudnessMeterTests
{
    /// <summary>
    /// A full-scale sine of 997 Hz in one channel reads -3.01 LUFS; the same in two channels has twice the power, and
    /// 20 dB less is 20 LU less. Every way of reading a steady tone agrees.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 44100, -3.01)]
    [InlineData(2, 0, 44100, 0.0)]
    [InlineData(1, -20, 44100, -23.01)]
    [InlineData(2, -20, 44100, -20.0)]
    [InlineData(1, 0, 48000, -3.01)]
    [InlineData(2, -20, 48000, -20.0)]
    public void ASteadyToneReadsItsKnownLoudness(int channels, float decibels, int sampleRate, double lufs)
    {
        var meter = new LoudnessMeter(channels, sampleRate);
        meter.Add(Sine(997, decibels, seconds: 5, channels, sampleRate));

        Assert.Equal(lufs, meter.Integrated(), precision: 2);
        Assert.Equal(lufs, meter.MostMomentary(), precision: 2);
        Assert.Equal(lufs, meter.MostShortTerm(), precision: 2);
        Assert.Equal(Loudness.ToGain(decibels), meter.SamplePeak, tolerance: 0.001f);
    }

    [Fact]
    public void TheGatesLeaveOutSilenceAndTheQuietPassages()
    {
        var whisper = new LoudnessMeter();
        whisper.Add(Sine(997, -75, seconds: 3));
        Assert.Equal(double.NegativeInfinity, whisper.Integrated());
        Assert.True(whisper.MostMomentary() < LoudnessMeter.SilenceGate);

        // Half of it 20 dB quieter: left out, but for the blocks that straddle the change. Ungated it would read -26.
        var meter = new LoudnessMeter();
        meter.Add(Sine(997, -20, seconds: 10));
        meter.Add(Sine(997, -40, seconds: 10));
        Assert.Equal(-23.08, meter.Integrated(), precision: 1);
        Assert.Equal(-43.01, meter.Integrated(from: 110), precision: 2);
        Assert.Equal(-23.01, meter.MostShortTerm(), precision: 2);
    }

    /// <summary>
    /// A wave that crests between its samples, at points between them that it may crest at. It fades in, as a wave that
    /// starts at once would overshoot at its start, between samples too.
    /// </summary>
    [Theory]
    [InlineData(11025, 45)]
    [InlineData(11025, 22.5)]
    [InlineData(5512.5, 22.5)]
    [InlineData(14700, 0)]
    public void TheTruePeakIsFoundBetweenSamples(double hertz, double phaseDegrees)
    {
        var meter = new LoudnessMeter();
        var samples = Enumerable.Range(0, Mixer.SampleRate)
            .Select(i => Math.Min(i / 2000f, 0.5f) * (float)Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate + phaseDegrees * Math.PI / 180))
            .ToArray();
        meter.Add(samples);

        Assert.Equal(0.5f, meter.TruePeak, tolerance: 0.005f);
        Assert.InRange(meter.SamplePeak, 0.3f, 0.475f);
    }

    private static float[] Sine(double hertz, float decibels, float seconds, int channels = 1, int sampleRate = Mixer.SampleRate)
    {
        float amplitude = Loudness.ToGain(decibels);
        var samples = new float[(int)(seconds * sampleRate) * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = amplitude * (float)Math.Sin(Math.Tau * hertz * (i / channels) / sampleRate);
        }

        return samples;
    }
}
