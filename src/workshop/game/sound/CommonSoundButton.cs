namespace CaseWorkshop.Game;

/// <summary>
/// Plays a tap sound when its element is pressed or clicked, and passes both on. Outside the main scene it is silent.
/// </summary>
public class CommonSoundButton : Element, IPressable, IClickable
{
    /// <summary>When the sound is due.</summary>
    public enum AudioPlayType
    {
        PressDown,
        Click,
    }

    public event Action? OnPointDownEvent;

    public event Action? OnClickEvent;

    public AudioPlayType m_soundPlayType { get; init; } = AudioPlayType.Click;

    public string m_commonSound { get; set; } = MLStringDefine.General_Tap;

    public virtual void OnPointerDown(PointerEvent touch)
    {
        OnButtonPress(true);
        OnPointDownEvent?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent touch) => OnButtonPress(false);

    public virtual void OnPointerClick(PointerEvent touch)
    {
        OnClick();
        OnClickEvent?.Invoke();
    }

    public void OnButtonClick() => OnClick();

    public void PlayTapSound() => GameSceneManager.Instance.IfExists()?.SoundManager.PlaySFX(m_commonSound);

    protected virtual void OnButtonPress(bool press)
    {
        if (press && m_soundPlayType == AudioPlayType.PressDown)
        {
            PlayTapSound();
        }
    }

    protected virtual void OnClick()
    {
        if (m_soundPlayType == AudioPlayType.Click)
        {
            PlayTapSound();
        }
    }
}
