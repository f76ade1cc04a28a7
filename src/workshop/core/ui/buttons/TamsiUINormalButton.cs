namespace CaseWorkshop.Core;

/// <summary>The kit's button: it grows while held, may swap its sprite, and passes itself to its click handlers.</summary>
public class TamsiUINormalButton : Element, IPressable, IClickable
{
    private const float PressSeconds = 0.15f;

    private Tween? pressTween;

    /// <summary>When the tap sound is due.</summary>
    public enum AudioPlayType
    {
        PressDown = 0,
        Click = 1,
    }

    public TamsiUIButtonIDProperty buttonId { get; set; } = new();

    public TamsiOptionalFloatProperty pressScale { get; init; } = new(1.1f);

    public Vector3 m_OriginalScale { get; set; } = Vector3.One;

    public TamsiOptionalSpriteProperty pressSprite { get; init; } = new();

    /// <summary>The image whose sprite is swapped.</summary>
    public Image? MainImage { get; init; }

    public Sprite? m_OriginalSprite { get; set; }

    public bool handleClick { get; set; } = true;

    public TamsiUIButtonAudioProperty clickAudio { get; init; } = new();

    public AudioPlayType audioPlayType { get; init; }

    public bool UseButtonID => buttonId.FirstUsed;

    public TamsiUIButtonID ButtonID
    {
        get => buttonId.First;
        set => buttonId = new(value);
    }

    public string? ButtonKey
    {
        get => buttonId.Second;
        set => buttonId = new(value);
    }

    public Camera? uiCamera => MainImage?.Owner.FindAbove<Canvas>()?.ViewCamera;

    public virtual bool IsTouchEnabled => true;

    public event Action<TamsiUINormalButton>? OnClickEvent;

    public virtual void OnPointerDown(PointerEvent touch) => OnButtonPress(true);

    public virtual void OnPointerUp(PointerEvent touch) => OnButtonPress(false);

    public virtual void OnPointerClick(PointerEvent touch) => OnButtonClick();

    /// <summary>Clicks it from code, provided it is the button with that identity.</summary>
    public void OnTriggerClick(TamsiUIButtonIDProperty id)
    {
        if (handleClick && buttonId.ValueIsEquals(id))
        {
            OnClick();
        }
    }

    /// <summary>Silent unless overridden: the game's buttons play their sounds in their click handlers.</summary>
    public virtual void PlayTapSound() { }

    protected void OnButtonClick()
    {
        if (IsTouchEnabled && handleClick)
        {
            OnClick();
        }
    }

    /// <summary>A release is never refused, so that the button always gets its resting look back.</summary>
    protected virtual void OnButtonPress(bool press)
    {
        if (press && !IsTouchEnabled)
        {
            return;
        }

        if (press)
        {
            PlayTapSoundAt(AudioPlayType.PressDown);
        }

        if (pressScale.Used)
        {
            pressTween?.Cancel();
            pressTween = Owner.ScaleTo(m_OriginalScale * (press ? pressScale.Value : 1), PressSeconds).InRealTime();
        }

        if (pressSprite.Used)
        {
            SwitchSpriteOnPress(press);
        }
    }

    protected virtual void SwitchSpriteOnPress(bool press) => MainImage?.Sprite = press ? pressSprite.Value : m_OriginalSprite;

    protected virtual void OnClick()
    {
        PlayTapSoundAt(AudioPlayType.Click);
        OnClickEvent?.Invoke(this);
    }

    protected override void OnCopied() => pressTween = null;

    protected void PlayTapSoundAt(AudioPlayType moment)
    {
        if (audioPlayType == moment)
        {
            PlayTapSound();
        }
    }
}
