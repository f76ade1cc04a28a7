/*
 * Refuses each request with false, zero or null and does nothing else. It holds no state, so
 * DesktopPlugin can share one instance among three services.
 */
namespace CaseWorkshop.Services;

/// <summary>The kinds of ad that a desktop never has.</summary>
internal sealed class NeverReady : IBannerService, IFullScreenAdService, ICampaignService
{
    /// <summary>
    /// Implemented explicitly because a class cannot have both a property and a method named
    /// IsReady.
    /// </summary>
    bool IFullScreenAdService.IsReady => false;

    public bool Show(string location) => false;

    public bool Show() => false;

    public bool Hide() => false;

    public int GetAdHeight() => 0;

    public bool IsReady(string location) => false;

    public string? GetProperties(string location) => null;

    public void OnShown(string videoId, string location) { }

    public void OnHidden(string videoId) { }

    public void OnClicked(string videoId) { }
}
