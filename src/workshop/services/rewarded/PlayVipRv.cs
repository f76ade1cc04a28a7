namespace CaseWorkshop.Services;

/// <summary>
/// Lets the player try a locked palette item during a VIP order, for a video. Its location is the name of its object
/// up to the first underscore, which is read when it starts so that the icon can be named first.
/// </summary>
public sealed class PlayVipRv : Component
{
    private bool onlyIcon;
    private bool isWatched;

    /// <summary>Raised after every video; <see cref="CanShow"/> tells how it ended.</summary>
    public event Action<PlayVipRv>? RvResultCallBack;

    public required Button m_EnableRv { get; init; }

    public required Button m_DisAbleRv { get; init; }

    /// <summary>The faces that go with the two buttons.</summary>
    public required SceneObject VipTry { get; init; }

    public required SceneObject DisVipTry { get; init; }

    /// <summary>Areas that widen the two buttons; they are moved under them on the first frame.</summary>
    public SceneObject? AllBtn { get; init; }

    public SceneObject? DisAllBtn { get; init; }

    /// <summary>The lock overlays, which go when the video has been watched.</summary>
    public SceneObject? VipMask { get; init; }

    public SceneObject? normask { get; init; }

    public SceneObject? special { get; init; }

    /// <summary>The icon's own buttons, for the palette to enable and click once the item is won.</summary>
    public Button? ClickBtn { get; init; }

    public Button? ThisBtn { get; init; }

    public CommonRvButton? rvButton { get; init; }

    /// <summary>When off, the video plays at <see cref="m_Location"/> and nothing is reported.</summary>
    public bool SendRv { get; init; } = true;

    public string m_Location { get; set; } = "";

    /// <summary>The last video was watched to its end.</summary>
    public bool CanShow { get; private set; }

    private string Key => Owner.Name.Split('_')[0];

    private bool IsOnOffer => !onlyIcon && !isWatched && EventManager.IsVipOrder;

    public void ShowOnlyIcon()
    {
        onlyIcon = true;
        ShowOffer(available: false, unavailable: false);
    }

    public void EnableSpecial(bool shown) => special?.Active = shown;

    protected override void OnStart()
    {
        AllBtn?.AttachTo(m_EnableRv.Owner, keepPlace: true);
        DisAllBtn?.AttachTo(m_DisAbleRv.Owner, keepPlace: true);
        m_EnableRv.Clicked += Play;
        m_DisAbleRv.Clicked += TextTip.ShowVideoUnavailable;
        QXPRewardedAds.ReadyEvent += OnReadyChanged;
        OnReadyChanged(QXPRewardedAds.IsReady());
        if (IsOnOffer && SendRv)
        {
            RewardedVideo.ReportImpression(Key);
        }
    }

    protected override void OnDestroy()
    {
        QXPRewardedAds.ReadyEvent -= OnReadyChanged;
        m_EnableRv.Clicked -= Play;
    }

    private void OnReadyChanged(bool ready)
    {
        if (IsOnOffer)
        {
            ShowOffer(available: ready, unavailable: !ready);
        }
    }

    private void ShowOffer(bool available, bool unavailable)
    {
        m_EnableRv.Owner.Active = VipTry.Active = available;
        m_DisAbleRv.Owner.Active = DisVipTry.Active = unavailable;
    }

    private void Play()
    {
        if (SendRv)
        {
            RewardedVideo.Watch(Key, OnResult);
        }
        else
        {
            QXPRewardedAds.Show(m_Location, OnResult);
        }
    }

    private void OnResult(bool watched)
    {
        CanShow = watched;
        if (watched)
        {
            isWatched = true;
            VipMask?.Hide();
            normask?.Hide();
        }

        RvResultCallBack?.Invoke(this);
    }
}
