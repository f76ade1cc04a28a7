namespace CaseWorkshop.Progression;

/// <summary>One photo of the album, on the table that its case was made on.</summary>
public sealed class PhotoAlbumItemUI : Component
{
    private const float FadeSeconds = 0.3f;

    public required Image m_icon { get; init; }

    public required Image CaseShadow { get; init; }

    /// <summary>Fades the case in with its shadow.</summary>
    public required CanvasGroup Print { get; init; }

    public required Image m_photoBg { get; init; }

    public required SceneObject m_vip { get; init; }

    public required SceneObject m_boss { get; init; }

    public required SceneObject m_Auction { get; init; }

    public required Button m_shareButton { get; init; }

    public PhotoAlubmData? m_data { get; private set; }

    /// <summary>The picture of <see cref="m_data"/>, once it has been read.</summary>
    public Texture? Photo { get; private set; }

    /// <summary>Lets go of the photo before, so that a long album takes no more memory than a short one.</summary>
    public void Refresh(PhotoAlubmData? record)
    {
        m_data?.UnloadTexture(Show);
        m_data = record;
        Show(null);
        if (record is null)
        {
            return;
        }

        record.GetTexture(Show);
        m_photoBg.Sprite = record.GetBg();
        (m_vip.Active, m_boss.Active) = (record.m_isVip, record.m_isBoss);
        m_Auction.Active = GameSettingPrefs.AuctionGame && record.m_Auction;
    }

    protected override void OnStart() => m_shareButton.Clicked += Share;

    protected override void OnDestroy() => m_data?.UnloadTexture(Show);

    private void Show(Texture? photo)
    {
        Photo = photo;
        m_icon.Sprite = CaseShadow.Sprite = photo is null ? null : new(photo);
        Print.Owner.CancelTweens();
        Print.Alpha = 0;
        if (photo is not null)
        {
            Print.FadeTo(1, FadeSeconds, Ease.InOutSine);
        }
    }

    private void Share()
    {
        Log.Info("Share Photo ....");
        if (Photo is not null)
        {
            var sheet = SharePhoto.Share(m_photoBg.Sprite!, m_data?.ReadWholePhoto() ?? Photo, ReportShare);
            Owner.FindAbove<PhotoAlbumPopup>()?.MakeWayFor(sheet);
        }

        static void ReportShare() => EventManager.ShareRewardEvent("album", reward: 0, isMainPanel: true);
    }
}
