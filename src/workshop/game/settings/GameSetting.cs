/*
 * Opens and closes the settings panel and flips three saved switches. The isOpen flag guards Show
 * and Hide, so a real change of state adds or removes one back-key handler and raises one event. A
 * switch click changes the preference first, then the sound layer if it has one, and last redraws
 * the faces from the preferences.
 */
namespace CaseWorkshop.Game;

/// <summary>
/// The settings panel: vibration, music and sound effects. It is there from the start, at no size, until it is shown.
/// </summary>
public sealed class GameSetting : Component
{
    private const float FadeSeconds = 0.1f;

    private bool isOpen;

    /// <summary>
    /// Static, so a subscriber stays referenced until it removes itself, even after the panel is
    /// gone.
    /// </summary>
    public static event Action? Opened;

    public static event Action? Closed;

    public required CanvasGroup CanvasGroup { get; init; }

    public required Button ShockBtn { get; init; }

    public required Button BGM { get; init; }

    public required Button SFX { get; init; }

    public required Button BackBtn { get; init; }

    private static SoundManager Sounds => GameSceneManager.Instance.SoundManager;

    public void Show()
    {
        // Opened again while open, it stays one panel with one place on the back key's stack: one press closes it.
        if (isOpen)
        {
            return;
        }

        isOpen = true;
        Owner.BringToFront();
        TweenShowUI.ShowUI(CanvasGroup, FadeSeconds, Ease.InQuad, Ease.InQuad);
        // When the back key calls Hide, Hide takes this entry off itself; InvokeEvent sees the
        // count fall, say from 1 to 0, and removes nothing more.
        BackButtonControl.AddEvent(Hide);
        Opened?.Invoke();
    }

    public void Hide()
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        TweenShowUI.HideUI(CanvasGroup, FadeSeconds, Ease.InQuad, Ease.InQuad);
        BackButtonControl.RemoveEvent(Hide);
        Closed?.Invoke();
    }

    protected override void OnStart()
    {
        BackBtn.Clicked += Hide;
        ShockBtn.Clicked += ToggleVibration;
        BGM.Clicked += ToggleMusic;
        SFX.Clicked += ToggleEffects;
        // The faces must match the saved preferences from the start, whichever sprites the layout
        // gave the buttons.
        ShowSwitches();
    }

    /// <summary>
    /// A panel destroyed while open would leave its handler on the back key's stack. If it is
    /// closed, there is nothing to remove.
    /// </summary>
    protected override void OnDestroy() => BackButtonControl.RemoveEvent(Hide);

    private void ToggleVibration()
    {
        GameSettingPrefs.IsShock = !GameSettingPrefs.IsShock;
        ShowSwitches();
    }

    private void ToggleMusic()
    {
        // Flipped first because the next line reads the new value: on becomes false, so the music
        // is muted.
        GameSettingPrefs.IsBGM = !GameSettingPrefs.IsBGM;
        (GameSettingPrefs.IsBGM ? Sounds.CancleMuteBGM : (Action)Sounds.MuteBGM)();
        ShowSwitches();
    }

    private void ToggleEffects()
    {
        GameSettingPrefs.IsSFX = !GameSettingPrefs.IsSFX;
        (GameSettingPrefs.IsSFX ? Sounds.CancleMuteSFX : (Action)Sounds.MuteSFX)();
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        ShowFace(ShockBtn, GameSettingPrefs.IsShock ? MLStringDefine.ShockBtn : MLStringDefine.NoShockBtn);
        ShowFace(BGM, GameSettingPrefs.IsBGM ? MLStringDefine.BGMBtn : MLStringDefine.NoBGMBtn);
        ShowFace(SFX, GameSettingPrefs.IsSFX ? MLStringDefine.SFXBtn : MLStringDefine.NoSFXBtn);
    }

    private static void ShowFace(Button button, string path) => Util.SetSprite(button.Owner.Get<Image>(), path);
}
