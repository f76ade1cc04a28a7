namespace CaseWorkshop.Tests.Art;

public class SoundTests
{
    [Fact]
    public void EveryClipIsCleanAndAsLoudAsItsKind() => Sandbox.Run(() =>
    {
        var clips = Assets.All.Where(resource => resource.Type == typeof(Sound)).ToList();
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var sound = (Sound)clip.Value;
            var samples = sound.Samples.ToArray();
            var isMusic = clip.Path == MLStringDefine.BGM_Music;
            Assert.Equal(sound.Seconds, (float)samples.Length / Mixer.SampleRate, tolerance: 0.001f);
            Assert.InRange(Loudness.Peak(samples), 0.05f, 0.9f);
            Assert.InRange(Loudness.Of(samples), isMusic ? -30 : -24.5f, isMusic ? -24.5f : -13);
            Assert.InRange(samples.Average(), -0.002f, 0.002f);
            if (sound.IsSeamless)
            {
                AssertSeamless(samples);
            }
            else
            {
                Assert.Equal((0, 0), (samples[0], samples[^1]));
                Assert.InRange(Loudness.Peak(samples.AsSpan(^50)), 0, 0.01f);
            }
        });
        Assert.InRange(Assets.Load<Sound>(MLStringDefine.BGM_Music).Seconds, 30, 120);
    });

    [Fact]
    public void EveryEffectIsHeardOverTheMusicOfTheGame() => Sandbox.Run(() =>
    {
        var desk = Assets.Load<MixingDesk>("AudioMixer");
        var music = Assets.Load<Sound>(MLStringDefine.BGM_Music);
        Assert.False(music.Samples.IsEmpty);
        var band = new SoundChannel(desk[nameof(SoundType.BGM)]) { Sound = music, Loops = true };
        band.Start();
        var musicLevel = Loudness.ToDecibels(MathF.Sqrt(Listen(music.Seconds).Average(sample => sample * sample)));
        Assert.InRange(musicLevel, -23, -19);
        band.Stop();
        Listen(0.1f);

        var effects = new SoundChannel(desk[nameof(SoundType.SFX)]);
        var levels = Assets.All.Where(resource => resource.Type == typeof(Sound) && resource.Path != MLStringDefine.BGM_Music)
            .Select(clip =>
            {
                var sound = (Sound)clip.Value;
                Assert.False(sound.Samples.IsEmpty);
                effects.Overlay(sound);
                var heard = Loudness.Of(Listen(sound.Seconds));
                return (clip.Path, Over: heard - musicLevel);
            })
            .ToList();
        Assert.All(levels, level => Assert.True(level.Over >= 3, $"{level.Path} is only {level.Over:F1} dB over the music"));
    });

    private static float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        Mixer.Pull(samples);
        return samples;
    }

    /// <summary>The step over the loop point is no greater than the steps that the sound makes around it anyway.</summary>
    private static void AssertSeamless(float[] samples)
    {
        var usualStep = new[] { samples[..200], samples[^200..] }
            .Max(stretch => stretch.Zip(stretch.Skip(1), (before, after) => MathF.Abs(after - before)).Max());
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, usualStep * 1.2f);
    }
}
