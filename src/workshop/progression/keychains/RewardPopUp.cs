/*
 * Offers keychains to try on the case and settles whether the last one tried stays. Create spawns
 * the popup once and Init fills it; Try hangs a keychain, and OnRvStateChange then picks which of
 * the two video buttons is seen. Get starts the video and OnVideo keeps or removes the keychain by
 * its result, while Decline, offered after DeclineDelay, removes it. Both ways out raise
 * OnTriggerNext and report the step as completed, except that a video not watched through reports
 * nothing.
 */
namespace CaseWorkshop.Progression;

/// <summary>Lets the player try any keychain on the case, and keep it there, for this order only, by watching a video.</summary>
public sealed class RewardPopUp : Component
{
    internal const string TemplatePath = "UIPrefabs/RewardPopUp", IconPath = "UIPrefabs/RvRewardIcon";

    private const string m_rvKey = "phone_decoration";
    private const float DeclineDelay = 4;

    private static RewardPopUp? _target;

    private SceneObject? decoration;
    private Tween? declineDelay;
    private bool m_haveSend;

    /// <summary>The offer has been taken or declined.</summary>
    public event Action? OnTriggerNext;

    public event Action? OnAdClick;

    public required SceneObject Content { get; init; }

    public required Image ImageBg { get; init; }

    /// <summary>Keeps the keychain, for a video.</summary>
    public required Button _aviable { get; init; }

    /// <summary>Stands in while there is no video or no keychain.</summary>
    public required Button _unAviable { get; init; }

    public required Button m_NoNeedText { get; init; }

    public static RewardPopUp Create()
    {
        if (!_target.Exists())
        {
            Log.Info("Reward Popup Create ...........");
            _target = Template.Spawn<RewardPopUp>(TemplatePath, GameSceneManager.Instance._Canvas);
            _target.Init();
        }

        return _target;
    }

    public static void Clear() => _target.IfExists()?.Owner.Destroy();

    protected override void OnStart()
    {
        m_NoNeedText.Box.Offset = new(0, AutoAdapt.GetHeight);
        ImageBg.Box.Offset = new(0, m_NoNeedText.Box.Height + AutoAdapt.GetHeight);
        declineDelay = Owner.After(DeclineDelay, m_NoNeedText.Owner.Show);
        m_NoNeedText.Clicked += Decline;
        EventManager.SendStateStarted(KeyChainTool.StateId);
    }

    protected override void OnDestroy()
    {
        // The event belongs to QXPRewardedAds and outlives the popup, so a handler left on it
        // would go on being called for destroyed buttons.
        QXPRewardedAds.ReadyEvent -= OnRvStateChange;
        if (_target == this)
        {
            _target = null;
        }
    }

    private static void ExplainUnavailable()
    {
        // CreatDecoration sets KeyChain, so a tap before any keychain hangs on the case gets no
        // message.
        if (GameSceneManager.Instance.KeyChain.Exists())
        {
            TextTip.ShowVideoUnavailable();
        }
    }

    private void Init()
    {
        QXPRewardedAds.ReadyEvent += OnRvStateChange;
        OnRvStateChange(ready: false);
        _aviable.Clicked += Get;
        _unAviable.Clicked += ExplainUnavailable;
        var keychains = KeychainGLDData.GetInstance().KeychainDates.Values;
        // Short-timed keychains are left out even when they can be used, unlike in KeychainPopUp;
        // locked ones are listed without a padlock.
        foreach (var keychain in keychains.Where(one => one.State != KeychainState.ShortTimed).OrderBy(one => one.ID))
        {
            var item = Template.Spawn(IconPath, Content).With(new PrefabName { DecorationName = keychain.ID });
            item.Child("Icon").Get<Image>().Sprite = Sprite.Load(keychain.GetIconPath());
            item.Child(MLStringDefine.Select).Get<Image>().Sprite = Sprite.Load(keychain.GetSelectIconPath());
            item.Child("Icon").Get<Button>().Clicked += () => Try(item);
        }
    }

    private void OnRvStateChange(bool ready)
    {
        // Exactly one of the two buttons is active: with a video ready but no keychain tried, it
        // is still _unAviable.
        _aviable.Owner.Active = ready && decoration.Exists();
        _unAviable.Owner.Active = !_aviable.Owner.Active;
    }

    private void Try(SceneObject chosen)
    {
        foreach (var item in Content.Children)
        {
            item.Child(MLStringDefine.Select).Active = item == chosen;
        }

        decoration?.Destroy();
        decoration = KeyChainTool.CreatDecoration(chosen);
        // Asked afresh, because the decoration has just changed and ReadyEvent need not fire for
        // that.
        OnRvStateChange(QXPRewardedAds.IsReady());
        // The impression is reported at the first try only, however many keychains follow.
        if (!m_haveSend)
        {
            m_haveSend = true;
            RewardedVideo.ReportImpression(m_rvKey);
        }
    }

    private void Get()
    {
        // Read once, so that the log, the buttons and the branch below agree even if an OnAdClick
        // handler takes time.
        var ready = QXPRewardedAds.IsReady();
        OnAdClick?.Invoke();
        Log.Info($"RvIsReady:{ready}");
        OnRvStateChange(ready);
        if (ready)
        {
            // Otherwise the decline button could still appear once the video has been started.
            declineDelay?.Cancel();
            RewardedVideo.Watch(m_rvKey, OnVideo);
        }
        else
        {
            EventManager.SendRvEvent(MLStringDefine.RvClicked, m_rvKey);
        }
    }

    private void OnVideo(bool watched)
    {
        if (watched)
        {
            EventManager.SendStateCompleted(KeyChainTool.StateId);
        }
        else
        {
            // The keychain was hung before the video, so it has to be taken off again;
            // OnTriggerNext follows either way.
            decoration?.Destroy();
        }

        OnTriggerNext?.Invoke();
    }

    private void Decline()
    {
        GameSceneManager.Instance.DestroyMove();
        m_NoNeedText.Owner.Hide();
        decoration?.Destroy();
        OnTriggerNext?.Invoke();
        EventManager.SendStateCompleted(KeyChainTool.StateId);
    }
}
