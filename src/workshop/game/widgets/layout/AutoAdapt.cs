namespace CaseWorkshop.Game;

/// <summary>Lifts a panel by the strip that is kept free for the banner.</summary>
public sealed class AutoAdapt : Element
{
    public const float BannerHeight = 125;

    public static float GetHeight => CommonDebugData.SkipInterstitialEnabled ? 0 : BannerHeight;

    protected override void OnStart() => Box.Offset = new(0, GetHeight);
}
