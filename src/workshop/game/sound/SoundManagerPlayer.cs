namespace CaseWorkshop.Game;

/// <summary>Plays every sound of the game, on a pool of channels for each layer. It outlives all scenes.</summary>
public sealed class SoundManagerPlayer : Component
{
    public const string MixerPath = "AudioMixer";

    /// <summary>In decibels, over the clips' own loudness.</summary>
    public const float MusicLevel = 9.3f, EffectsLevel = 4;

    private readonly Dictionary<SoundType, List<SoundManagerClip>> layers = new() { [SoundType.BGM] = [], [SoundType.SFX] = [] };

    public MixingDesk MasterMixer { get; init; } = Assets.Load<MixingDesk>(MixerPath);

    /// <summary>A loop restarts its channel; a one-shot overlaps with what the channel already plays.</summary>
    public SoundManagerClip PlaySound(string clipName, SoundType layer, bool looping)
    {
        var entry = FindFreeAudioSource(layer, clipName);
        entry.AudioClipPath = clipName;
        entry.LoadSoundClip();
        entry.Channel.Loops = looping;
        if (looping)
        {
            entry.Channel.Start();
        }
        else if (entry.Channel.Sound is { } sound)
        {
            entry.Channel.Overlay(sound);
        }

        return entry;
    }

    /// <summary>The first idle entry. When all are busy, the one that plays the same clip, or else a new one.</summary>
    public SoundManagerClip FindFreeAudioSource(SoundType layer, string clipName)
    {
        SoundManagerClip? sameClip = null;
        foreach (var entry in layers[layer])
        {
            if (!entry.Channel.IsPlaying && !entry.IsPaused)
            {
                return entry;
            }

            sameClip = entry.AudioClipPath == clipName ? entry : sameClip;
        }

        if (sameClip is not null)
        {
            return sameClip;
        }

        var added = new SoundManagerClip(new(GetAudioGroup(layer)));
        layers[layer].Add(added);
        return added;
    }

    public MixLayer GetAudioGroup(SoundType layer)
    {
        Log.Info($"SetAudioGroup to: {layer}");
        return MasterMixer[layer.ToString()];
    }

    public void SetLayerVolume(SoundType layer, float decibels) => MasterMixer[layer.ToString()].Decibels = decibels;

    public float GetClipLength(string clipName, SoundType layer) =>
        layers[layer].FindLast(entry => entry.AudioClipPath == clipName)?.Channel.Sound?.Seconds ?? 0;

    // This and StopSFX are asked every frame by the tools, so they make no closure.
    public bool IsPlaying(string clipName, SoundType layer)
    {
        foreach (var entry in layers[layer])
        {
            if (entry.IsPlaying(clipName))
            {
                return true;
            }
        }

        return false;
    }

    public void StopSFX(string clipName)
    {
        foreach (var entry in layers[SoundType.SFX])
        {
            if (entry.IsPlaying(clipName))
            {
                entry.Channel.Stop();
            }
        }
    }

    public void StopLoopSFX()
    {
        foreach (var entry in layers[SoundType.SFX])
        {
            if (entry.Channel.Loops)
            {
                entry.Channel.Stop();
            }
        }
    }

    public void StopAllSoundsOnLayer(SoundType layer) => layers[layer].ForEach(static entry => entry.Channel.Stop());

    /// <summary>
    /// The clips are made quiet enough to be stacked. These levels bring the music alone to about -19.5 LUFS at the
    /// speakers and an order to about -16, with no tool more than 4 LU over the music (see ./dev mix); the mixer's
    /// limiter takes care of the moments when much sounds at once.
    /// </summary>
    [Resource(MixerPath)]
    private static MixingDesk Desk() =>
        new(new MixLayer(nameof(SoundType.BGM), level: MusicLevel), new MixLayer(nameof(SoundType.SFX), level: EffectsLevel));
}
