/*
 * Passes a scene's sound requests to one player that outlives the scene, so successive scenes
 * share its channels and layer volumes. At the start it applies the mute preferences, listens for
 * pauses and starts the music; when destroyed it only stops listening.
 */
namespace CaseWorkshop.Game;

/// <summary>
/// A scene's handle on the <see cref="SoundManagerPlayer"/>. When it starts it applies the player's sound settings and
/// starts the music, which it mutes for as long as an ad plays.
/// </summary>
public sealed class SoundManager : Component
{
    private const float Muted = MixLayer.SilentDecibels;
    private const float Normal = 0;

    /// <summary>
    /// Looked up on first use, then kept in the backing field.
    /// </summary>
    private SoundManagerPlayer Player => field ??= FindOrCreatePlayer();

    /// <summary>A one-shot always plays; a loop that is already playing just goes on.</summary>
    public void PlaySFX(string clipName, bool loop = false)
    {
        if (!loop || !IsPlayingSFX(clipName))
        {
            Player.PlaySound(clipName, SoundType.SFX, loop);
        }
    }

    public bool IsPlayingSFX(string clipName) => Player.IsPlaying(clipName, SoundType.SFX);

    /// <summary>
    /// Read from the pool entries, so a clip has a length only once it has been played and while an
    /// entry still carries its name; otherwise this is 0.
    /// </summary>
    public float ClipLength(string clipName) => Player.GetClipLength(clipName, SoundType.SFX);

    public void StopSFX(string clipName) => Player.StopSFX(clipName);

    /// <summary>Stops every effect. The music goes on.</summary>
    public void StopSFX() => Player.StopAllSoundsOnLayer(SoundType.SFX);

    public void StopLoopSFX() => Player.StopLoopSFX();

    public void MuteBGM() => Player.SetLayerVolume(SoundType.BGM, Muted);

    public void CancleMuteBGM() => Player.SetLayerVolume(SoundType.BGM, Normal);

    public void MuteSFX() => Player.SetLayerVolume(SoundType.SFX, Muted);

    public void CancleMuteSFX() => Player.SetLayerVolume(SoundType.SFX, Normal);

    /// <summary>
    /// When every music entry is busy, the one with this clip is reused and its channel started
    /// again, so no second copy plays over it.
    /// </summary>
    public void PlayBgmLoop() => Player.PlaySound(MLStringDefine.BGM_Music, SoundType.BGM, looping: true);

    public void PlayDryer() => Player.PlaySound(MLStringDefine.Dry_SFX, SoundType.SFX, looping: true);

    public void PlaySpraySFX() => Player.PlaySound(MLStringDefine.Spray_Sfx, SoundType.SFX, looping: true);

    public void PlayGeneralSFX() => PlaySFX(MLStringDefine.General_Tap);

    public void PlayHappySFX() => PlaySFX(MLStringDefine.Level_up);

    public void PlayQuestpopupopen() => PlaySFX(MLStringDefine.Quest_popup_open);

    public void PlayWriteEndSFX() => PlaySFX(MLStringDefine.Write_End_SFX);

    protected override void OnStart()
    {
        // Muting lowers the layer and stops nothing, so the music still starts below and is heard
        // as soon as it is switched on.
        if (!GameSettingPrefs.IsBGM)
        {
            MuteBGM();
        }

        if (!GameSettingPrefs.IsSFX)
        {
            MuteSFX();
        }

        QXPCore.PauseGameMusicEvent += OnPauseGameMusic;
        PlayBgmLoop();
    }

    /// <summary>
    /// Without this the event would keep the destroyed component and go on calling it.
    /// </summary>
    protected override void OnDestroy() => QXPCore.PauseGameMusicEvent -= OnPauseGameMusic;

    /// <summary>
    /// The name is the key: the next scene finds the kept object by it.
    /// </summary>
    private static SoundManagerPlayer FindOrCreatePlayer() =>
        (Stage.FindObject(nameof(SoundManagerPlayer)) ?? new SceneObject(nameof(SoundManagerPlayer)).KeepAcrossScenes())
            .GetOrAdd<SoundManagerPlayer>();

    /// <summary>
    /// The end of a pause does not overrule the player: with pause false and IsBGM false, the layer
    /// stays muted.
    /// </summary>
    private void OnPauseGameMusic(bool pause) =>
        Player.SetLayerVolume(SoundType.BGM, pause || !GameSettingPrefs.IsBGM ? Muted : Normal);
}
