using CaseWorkshop.Playtest;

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
            // A loop goes on for as long as its tool is used, so it is made quieter than a cue.
            (float quietest, float loudest) = isMusic ? (-30f, -24.5f) : sound.IsSeamless ? (-28f, -20f) : (-24.5f, -13f);
            Assert.InRange(Loudness.Of(samples), quietest, loudest);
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

    /// <summary>
    /// Measured as the ear hears them against the music alone: a cue, at its loudest, is well over the music; a tool's
    /// loop, which goes on for as long as the tool is used, is heard with the music, and the two together are no more
    /// than the mix's budget allows over the music.
    /// </summary>
    [Fact]
    public void EveryCueIsHeardOverTheMusicAndNoToolDrownsIt() => Sandbox.Run(() =>
    {
        var desk = Assets.Load<MixingDesk>(SoundManagerPlayer.MixerPath);
        var music = Assets.Load<Sound>(MLStringDefine.BGM_Music);
        Assert.False(music.Samples.IsEmpty);
        var band = new SoundChannel(desk[nameof(SoundType.BGM)]) { Sound = music, Loops = true };
        band.Start();
        var musicLoudness = Integrated(Listen(music.Seconds));
        Assert.InRange(musicLoudness, -24, -20);
        band.Stop();
        Listen(0.1f);

        var effects = new SoundChannel(desk[nameof(SoundType.SFX)]);
        var levels = Assets.All.Where(resource => resource.Type == typeof(Sound) && resource.Path != MLStringDefine.BGM_Music)
            .Select(clip =>
            {
                var sound = (Sound)clip.Value;
                Assert.False(sound.Samples.IsEmpty);
                if (!sound.IsSeamless)
                {
                    effects.Overlay(sound);
                    return (clip.Path, sound.IsSeamless, Over: Loudness.Of(Listen(sound.Seconds)) - musicLoudness);
                }

                effects.Sound = sound;
                effects.Loops = true;
                effects.Start();
                var loop = Integrated(Listen(6));
                effects.Stop();
                Listen(0.1f);
                var together = 10 * Math.Log10(Math.Pow(10, musicLoudness / 10) + Math.Pow(10, loop / 10));
                return (clip.Path, sound.IsSeamless, Over: together - musicLoudness);
            })
            .ToList();
        Assert.All(levels, level => Assert.True(
            level.IsSeamless ? level.Over is >= 1 and <= MixRecording.MostOverMusic : level.Over >= 3,
            $"{level.Path} is {level.Over:F1} LU over the music"));
    });

    private static double Integrated(float[] samples)
    {
        var meter = new LoudnessMeter();
        meter.Add(samples);
        return meter.Integrated();
    }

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
