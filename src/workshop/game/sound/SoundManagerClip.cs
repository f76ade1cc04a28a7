namespace CaseWorkshop.Game;

/// <summary>One entry of a layer's pool: the name of the clip last played on it, and a channel that entries may share.</summary>
public sealed class SoundManagerClip(SoundChannel channel)
{
    public string AudioClipPath { get; set; } = "";

    public SoundChannel Channel => channel;

    public bool IsPaused { get; private set; }

    public void LoadSoundClip() => channel.Sound = Assets.Load<Sound>(AudioClipPath);

    public void PauseClip()
    {
        IsPaused = true;
        channel.Pause();
    }

    public void UnPauseClip()
    {
        IsPaused = false;
        channel.Resume();
    }

    public void MuteClip() => channel.IsMuted = true;

    public void UnmuteClip() => channel.IsMuted = false;

    public bool IsPlaying(string clipName) => AudioClipPath == clipName && channel.IsPlaying;
}
