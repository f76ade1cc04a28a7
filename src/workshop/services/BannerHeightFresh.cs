namespace CaseWorkshop.Services;

/// <summary>Gives its box the height of the strip that is kept free for the banner, whatever the banner reports.</summary>
public sealed class BannerHeightFresh : Element
{
    private const float StripHeight = 125;

    protected override void OnStart()
    {
        if (CommonDebugData.SkipInterstitialEnabled)
        {
            Owner.Hide();
            Box.Height = 0;
            return;
        }

        Log.Info($"广告Height:{QXPBanners.GetAdHeight()}");
        Box.Height = StripHeight;
    }
}
