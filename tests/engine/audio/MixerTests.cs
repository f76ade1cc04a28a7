/*
 * Checks when sounds start and end, how loud the mix comes out, and which pitch a note name has.
 * Steady makes a sound of one constant level, so that a single sample of the output tells the gain
 * applied to it. Time moves in two ways: the first test passes frames and reads IsPlaying, while
 * the others take samples out of the mixer with Listen, where each call goes on from where the
 * last one ended.
 */
namespace CaseWorkshop.Tests.Engine;

public class MixerTests
{
    [Fact]
    public void WhetherASoundPlaysFollowsTheFramesWithoutSpeakers() => Sandbox.Run(() =>
    {
        // At pitch 2 the one-second sound lasts 0.5 s. It plays 0.3 s, keeps its place through the
        // five paused seconds, and ends within the next 0.3 s.
        var channel = new SoundChannel(new("Effects")) { Sound = Steady(0.5f, seconds: 1), Pitch = 2 };
        channel.Start();
        Frames.PassSeconds(0.3f);
        channel.Pause();
        Frames.PassSeconds(5);
        channel.Resume();
        Assert.True(channel.IsPlaying);
        Frames.PassSeconds(0.3f);
        Assert.False(channel.IsPlaying);

        // Turning looping on does not revive a sound that has ended; it takes another Start.
        channel.Loops = true;
        Assert.False(channel.IsPlaying);
        channel.Start();
        Frames.PassSeconds(10.1f);
        Assert.True(channel.IsPlaying);
        // The lap under way still plays out: 10.1 s is 0.1 s into a lap of 0.5 s, so the sound
        // ends 0.4 s later.
        channel.Loops = false;
        Frames.PassSeconds(0.5f);
        Assert.False(channel.IsPlaying);
    });

    [Fact]
    public void OneShotsAddUpWithoutClippingAndEnd() => Sandbox.Run(() =>
    {
        var channel = new SoundChannel(new("Effects"));
        var sound = Steady(0.2f, seconds: 0.3f);
        Listen(0.01f);
        channel.Overlay(sound);
        channel.Overlay(sound);
        Assert.Equal(0.4f, Listen(0.1f)[^1], tolerance: 0.001f);

        // With the first two still sounding, ten sounds of 0.2 add up to 2, which has to come out
        // at or under the ceiling.
        for (var i = 0; i < 8; i++)
        {
            channel.Overlay(sound);
        }

        Assert.InRange(Loudness.Peak(Listen(0.1f)), 0.75f, Mixer.Ceiling);
        Assert.Equal(0, Listen(0.3f)[^1]);
    });

    [Fact]
    public void ALoopFollowsItsLayerAndStopsWithoutAClick() => Sandbox.Run(() =>
    {
        var layer = new MixLayer("Music") { Decibels = -20 };
        var channel = new SoundChannel(layer) { Sound = Steady(0.5f, seconds: 0.1f), Loops = true };
        channel.Start();
        // -20 dB is a gain of 0.1, which makes 0.05 of 0.5. The sound lasts 0.1 s, so hearing it
        // after a second also shows that it loops.
        Assert.Equal(0.05f, Listen(1)[^1], tolerance: 0.001f);

        layer.Decibels = MixLayer.SilentDecibels;
        Assert.Equal(0, Listen(0.1f)[^1]);

        layer.Decibels = 0;
        Listen(0.1f);
        channel.Stop();
        var tail = Listen(0.1f);
        // Ten samples after Stop the level is still close to 0.5, and at the end it is zero: a
        // drop straight to zero would be heard as a click.
        Assert.InRange(tail[10], 0.45f, 0.5f);
        Assert.Equal(0, tail[^1]);
    });

    [Fact]
    public void ALoudMomentTurnsTheMixDownAndItComesBack() => Sandbox.Run(() =>
    {
        // A level of 6 dB about doubles the sound, from 0.15 to 0.3.
        var bed = new SoundChannel(new("Music", level: 6)) { Sound = Steady(0.15f, seconds: 0.1f), Loops = true };
        bed.Start();
        Assert.Equal(0.3f, Listen(0.5f)[^1], tolerance: 0.001f);

        var burst = new SoundChannel(new("Effects"));
        for (var i = 0; i < 3; i++)
        {
            burst.Overlay(Steady(0.9f, seconds: 0.2f));
        }

        // Ten times the level of the music, yet not flattened at the ceiling: turned down to a little under it.
        var loud = Listen(0.2f);
        Assert.InRange(Loudness.Peak(loud), 0.75f, Mixer.Ceiling * 0.97f);
        Assert.InRange(loud[^100], 0.75f, Mixer.Ceiling * 0.97f);

        // Right after it the music is still turned down, and soon it is back at its own level.
        var after = Listen(1);
        Assert.InRange(after[Mixer.SampleRate / 100], 0.05f, 0.2f);
        Assert.Equal(0.3f, after[^1], tolerance: 0.001f);
    });

    /// <summary>
    /// A tone far over the ceiling comes out as the same tone, only quieter: its crest stays that of a sine, as a
    /// flattened one would not, and it stays under the ceiling between samples too, where a high tone crests.
    /// </summary>
    [Theory]
    [InlineData(1000, 2)]
    [InlineData(300, 6)]
    [InlineData(11025, 1)]
    [InlineData(14700, 0.9)]
    [InlineData(5000, 0.7)]
    public void ALoudToneIsTurnedDownWithoutBeingFlattened(float hertz, float amplitude) => Sandbox.Run(() =>
    {
        Listen(0.01f);
        var tone = new Sound(1, isSeamless: false, () =>
            [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Mixer.SampleRate + 0.8f))]);
        Assert.False(tone.Samples.IsEmpty);
        new SoundChannel(new("Effects")).Overlay(tone);

        // The first fifth of a second is left out, as the gain may still be settling there. The
        // tone lasts a second, so it does not end within the 0.9 s heard.
        var steady = Listen(0.9f)[(Mixer.SampleRate / 5)..];
        var meter = new LoudnessMeter();
        meter.Add(steady);
        Assert.InRange(meter.TruePeak, 0.5f, Mixer.Ceiling);
        // A sine's peak is √2 times its RMS, and flattening lowers that ratio. Higher tones have
        // few samples to a wave, which may miss the crest, so the ratio is checked for low tones
        // alone.
        if (hertz < 2000)
        {
            var rms = MathF.Sqrt(steady.Average(sample => sample * sample));
            Assert.Equal(MathF.Sqrt(2), Loudness.Peak(steady) / rms, tolerance: 0.01f);
        }
    });

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("F#5", 739.99)]
    [InlineData("Bb2", 116.54)]
    public void NotesHaveTheirPitch(string note, double hertz) => Assert.Equal(hertz, Score.Hertz(note), precision: 2);

    private static Sound Steady(float level, float seconds)
    {
        var sound = new Sound(seconds, isSeamless: false, () => [.. Enumerable.Repeat(level, (int)(seconds * Mixer.SampleRate))]);
        Assert.False(sound.Samples.IsEmpty);
        return sound;
    }

    private static float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        Mixer.Pull(samples);
        return samples;
    }
}
