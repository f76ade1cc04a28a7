using CaseWorkshop.Engine.Timing;

namespace CaseWorkshop.Engine.Audio;

/// <summary>
/// Plays one main sound, looped or not, and any number of overlapping one-shots into a layer. Whether it plays is
/// worked out from the game's clock and never asked of the speakers, so the rules behave alike with and without them.
/// </summary>
public sealed class SoundChannel(MixLayer layer)
{
    private const float LowestPitch = 0.1f;

    private double? mainEndsAt;
    private double oneShotsEndAt;
    private double pausedAt;

    /// <summary>The main sound, which <see cref="Start"/> plays.</summary>
    public Sound? Sound { get; set; }

    /// <summary>Whether the main sound repeats. One-shots never do.</summary>
    public bool Loops
    {
        get;
        set
        {
            if (value != field)
            {
                SettleMainSound();
                field = value;
            }
        }
    }

    /// <summary>The playback speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = MathF.Max(value, LowestPitch); } = 1;

    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && (Now < oneShotsEndAt || (mainEndsAt is { } end && (Loops || Now < end)));

    internal float Gain => IsMuted ? 0 : Volume * layer.Gain;

    private static double Now => Clock.RealElapsed;

    /// <summary>Plays the main sound from its beginning, in place of its earlier copy.</summary>
    public void Start()
    {
        Resume();
        Mixer.Release(this, includingOneShots: false);
        mainEndsAt = Sound is null ? null : Now + Sound.Seconds / Pitch;
        if (Sound is not null)
        {
            Mixer.Start(new Voice(this, Sound, isOneShot: false));
        }
    }

    /// <summary>Plays a sound once, on top of whatever the channel is playing.</summary>
    public void Overlay(Sound sound)
    {
        Resume();
        oneShotsEndAt = Math.Max(oneShotsEndAt, Now + sound.Seconds / Pitch);
        Mixer.Start(new Voice(this, sound, isOneShot: true));
    }

    public void Stop()
    {
        Mixer.Release(this, includingOneShots: true);
        mainEndsAt = null;
        oneShotsEndAt = 0;
        IsPaused = false;
    }

    public void Pause()
    {
        if (!IsPaused)
        {
            IsPaused = true;
            pausedAt = Now;
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            IsPaused = false;
            mainEndsAt += Now - pausedAt;
            oneShotsEndAt += Now - pausedAt;
        }
    }

    /// <summary>Before looping is switched: a loop will finish its present round, and an ended sound stays ended.</summary>
    private void SettleMainSound()
    {
        if (mainEndsAt is not { } end || Now < end)
        {
            return;
        }

        double round = (Sound?.Seconds ?? 0) / Pitch;
        mainEndsAt = Loops && round > 0 ? Now + round - (Now - end) % round : null;
    }
}
