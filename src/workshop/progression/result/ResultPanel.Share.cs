namespace CaseWorkshop.Progression;

// Sharing the photo, and the coins that it earns.
public sealed partial class ResultPanel
{
    internal const int coinReward = 200;

    /// <summary>The apostrophe is part of the name under which shares are counted.</summary>
    private const string ShareLocation = "level_end'";

    /// <summary>The reward that is paid only once is still to be had.</summary>
    private bool CanShareMultipleRewards = true;

    public required Button m_ShareBtn { get; init; }

    /// <summary>Announces the reward on the share button. The coins start from it.</summary>
    public required SceneObject ShareMultipleIcon { get; init; }

    /// <summary>
    /// The picture of the photo to share, made as it is first shared: a player paid for every share shares the same photo
    /// again and again, and each share made its picture anew, some twenty megabytes that piled up for the collector.
    /// </summary>
    private SharePhoto.Made? shared;

    private static bool SharingPays => GameSettingPrefs.ShareReward || GameSettingPrefs.ShareMultipleRewards;

    private void ShowShareReward()
    {
        ShareMultipleIcon.Active = SharingPays;
        m_ShareBtn.Clicked += () => SharePhoto.Share(SharedPicture(), OnShareMultipleRewardsEvent);
    }

    private SharePhoto.Made SharedPicture() => shared is { } made && made.Photo == Game.cacheTexture2D
        ? made
        : shared = SharePhoto.Make(m_photoBg.Sprite!, Game.cacheTexture2D!);

    private void OnShareMultipleRewardsEvent()
    {
        EventManager.ShareRewardEvent(ShareLocation, reward: SharingPays && CanShareMultipleRewards ? 1 : 0);
        var once = GameSettingPrefs.ShareReward && CanShareMultipleRewards;
        if (once)
        {
            ShareMultipleIcon.Hide();
            CanShareMultipleRewards = false;
        }

        // The order is served again after a stop before its claim, and its result screen with it: a share that paid then
        // does not pay again.
        var paying = once || GameSettingPrefs.ShareMultipleRewards;
        if (!paying || PaidAhead.WasPaid(PayAhead.Share))
        {
            return;
        }

        PaidAhead.Count(PayAhead.Share);
        if (once)
        {
            ShareFlyCoin(coinReward);
        }

        if (GameSettingPrefs.ShareMultipleRewards)
        {
            ShareFlyCoin(coinReward);
        }
    }

    private void ShareFlyCoin(int coins) => FlyCoin.Pay(coins, ShareMultipleIcon.Position, m_CoinBar.Child("CoinBar/Image"), this);
}
