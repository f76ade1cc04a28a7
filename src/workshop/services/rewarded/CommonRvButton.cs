namespace CaseWorkshop.Services;

/// <summary>
/// An offer for a video, as two buttons of which one shows: the offer while a video is ready, a grey one otherwise.
/// Once watched it stays grey.
/// </summary>
public sealed class CommonRvButton : Component
{
    private bool isUsedUp;

    /// <summary>Raised on a tap, before the video.</summary>
    public event Action? OnClick;

    /// <summary>Raised with whether the reward is due.</summary>
    public event Action<bool>? OnRvCallBack;

    public required Button rvAvailable { get; init; }

    public required Button rvUnAvilable { get; init; }

    public Label? rvText { get; init; }

    public Label? rvUnText { get; init; }

    /// <summary>The key of the text on both labels.</summary>
    public string? m_buttonText { get; init; }

    public string m_Location { get; private set; } = "";

    /// <summary>Shown while the video plays, to swallow taps.</summary>
    public SceneObject? m_Mask { get; init; }

    public string m_commonSound { get; init; } = MLStringDefine.General_Tap;

    public string m_Lock { get; init; } = "tap_lock_item";

    public bool isShock { get; init; }

    /// <summary>The leaderboard points of the plain choice, and those of the video that take their place.</summary>
    public SceneObject? Tran_leaderboard { get; init; }

    public SceneObject? Tran_leaderboard_rv { get; init; }

    /// <summary>The themed offer. Both buttons fill it, so it can be given any size.</summary>
    public static CommonRvButton Build(string? textKey, string location = "")
    {
        var available = Widgets.VideoButton().Named("Available").Stretch();
        var unavailable = Widgets.VideoButton(ready: false).Named("Unavailable").Stretch();
        return new CommonRvButton
        {
            rvAvailable = available,
            rvUnAvilable = unavailable,
            rvText = available.Caption,
            rvUnText = unavailable.Caption,
            m_buttonText = textKey,
            m_Location = location,
        }.Sized(400, 120).Holding(available, unavailable);
    }

    public void SetLocation(string location) => m_Location = location;

    /// <summary>Puts another text, given by its key, on the buttons.</summary>
    public void SetMultiRv(string key)
    {
        var text = LocalizationMgr.Instance.GetLocalization(key);
        rvText?.Text = text;
        rvUnText?.Text = text;
    }

    protected override void OnCreate()
    {
        rvAvailable.Clicked += Watch;
        rvUnAvilable.Clicked += ExplainUnavailable;
        if (m_buttonText is not null)
        {
            SetMultiRv(m_buttonText);
        }

        if (GameSettingPrefs.Quenlo_POC_with_Full_Score_UI)
        {
            Tran_leaderboard?.Hide();
            Tran_leaderboard_rv?.Show();
        }

        m_Mask?.Hide();
        OnReadyChanged(QXPRewardedAds.IsReady());
        QXPRewardedAds.ReadyEvent += OnReadyChanged;
    }

    protected override void OnTick()
    {
        if (Keys.Typed is "t" or "T" && CommonDebugData.InGodMode && !isUsedUp)
        {
            ShowAvailable(!rvAvailable.Owner.Active);
        }
    }

    protected override void OnDestroy() => QXPRewardedAds.ReadyEvent -= OnReadyChanged;

    private void OnReadyChanged(bool ready)
    {
        ShowAvailable(ready);
        if (ready)
        {
            RewardedVideo.ReportImpression(m_Location);
        }
    }

    private void ShowAvailable(bool available) => (rvAvailable.Owner.Active, rvUnAvilable.Owner.Active) = (available, !available);

    private void ExplainUnavailable()
    {
        if (GameSceneManager.Instance.Exists())
        {
            GameSceneManager.Instance.SoundManager.PlaySFX(m_Lock);
            TextTip.ShowVideoUnavailable();
        }
    }

    private void Watch()
    {
        OnClick?.Invoke();
        if (isShock)
        {
            Util.Haptic(new(), Haptic.Heavy);
        }

        GameSceneManager.Instance.IfExists()?.SoundManager.PlaySFX(m_commonSound);
        m_Mask?.Show();
        RewardedVideo.Watch(m_Location, OnResult);
    }

    private void OnResult(bool watched)
    {
        m_Mask?.Hide();
        if (watched)
        {
            isUsedUp = true;
            QXPRewardedAds.ReadyEvent -= OnReadyChanged;
            ShowAvailable(false);
            rvUnAvilable.Interactable = false;
        }

        OnRvCallBack?.Invoke(watched);
    }
}
