/*
 * Keeps one strip sized to the banner. Build makes a layer whose strip has no height yet. The
 * first living instance stays across scenes and listens to the banner's status event, while a
 * later one destroys itself. Each event stores the height in a static field and resizes the strip.
 */
namespace CaseWorkshop.Game;

/// <summary>The strip behind the banner. It outlives scenes and follows the banner's height.</summary>
public sealed class BackgroundController : Component
{
    private const float Overhang = 10;
    private const int SortOrder = 300;

    private static int backgroundLastHeight;

    public static BackgroundController? Instance { get; private set; }

    public required SceneObject backgroundImage { get; init; }

    public static SceneObject Build()
    {
        var strip = new Image { Color = Theme.Ink }.Named("Strip").Across(Anchor.Bottom, height: 0).Pivoted(Anchor.Center);
        return Widgets.Layer("BannerBackground", SortOrder, strip).With(new BackgroundController { backgroundImage = strip });
    }

    public void ShowBannersBackground(int bannerHeight)
    {
        backgroundLastHeight = bannerHeight;
        var height = bannerHeight > 0 ? bannerHeight + 2 * Overhang : 0;
        Log.Info($"ShowBannersBackground:: Banner Height:: {bannerHeight}");
        Log.Info($"ShowBannersBackground:: Banner Height:: {height}");

        var backgroundRect = backgroundImage.Box;
        backgroundRect.Height = height;
        // The pivot is at the centre, so this offset puts the foot 10 below the edge and the top
        // 10 above the banner. A banner of 100 gives a height of 120 and an offset of 50, which
        // spans -10 to 110.
        backgroundRect.Offset = backgroundRect.Offset.WithY(height > 0 ? height / 2 - Overhang : 0);
        backgroundImage.Show();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
        Log.Info("BackgroundController: following the banner");
        QXPBanners.OnStatusChangeEvent += ShowBannersBackground;
        // The static field outlives any instance, so a new one takes up the last known height
        // without waiting for the next event.
        if (backgroundLastHeight > 0)
        {
            ShowBannersBackground(backgroundLastHeight);
        }
    }

    protected override void OnDestroy()
    {
        QXPBanners.OnStatusChangeEvent -= ShowBannersBackground;
        Log.Info("BackgroundController: removed");
    }
}
