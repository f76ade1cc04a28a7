namespace CaseWorkshop.Game;

/// <summary>An icon to choose from. A locked one can be tried once, for a video. Its owner fills in the pictures.</summary>
public sealed class CommonSelectIcon : Component
{
    /// <summary>The try has been granted.</summary>
    public event Action? RvResultCallBack;

    public required Button m_EnableRv { get; init; }

    /// <summary>Stands in while no video is ready.</summary>
    public required Button m_DisAbleRv { get; init; }

    public required Image Image_Icon { get; init; }

    public required Image Image_lock { get; init; }

    public required Image Image_Select { get; init; }

    public required Image Image_LeaderBoard { get; init; }

    /// <summary>The marks that go with the two buttons.</summary>
    public required SceneObject Try { get; init; }

    public required SceneObject DisTry { get; init; }

    public bool rvState { get; private set; }

    /// <summary>The location of the video.</summary>
    public string m_Rvkey { get; init; } = "tryKeychain";

    public void Init(bool unlocked)
    {
        if (unlocked)
        {
            return;
        }

        InitState(QXPRewardedAds.IsReady());
        m_EnableRv.Clicked += PlayRv;
        m_DisAbleRv.Clicked += TextTip.ShowVideoUnavailable;
        RewardedVideo.ReportImpression(m_Rvkey);
        QXPRewardedAds.ReadyEvent += InitState;
    }

    protected override void OnDestroy() => QXPRewardedAds.ReadyEvent -= InitState;

    private void InitState(bool ready)
    {
        if (GameSettingPrefs.KeychainTry && !rvState)
        {
            Try.Active = m_EnableRv.Owner.Active = ready;
            DisTry.Active = m_DisAbleRv.Owner.Active = !ready;
        }
    }

    private void PlayRv() => RewardedVideo.Watch(m_Rvkey, TryCallBack);

    private void TryCallBack(bool watched)
    {
        if (watched)
        {
            rvState = true;
            RvResultCallBack?.Invoke();
            Try.Active = DisTry.Active = false;
        }
    }
}
