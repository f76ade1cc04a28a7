namespace CaseWorkshop.Services;

/// <summary>Supplies the short videos for the framed area of the counter screen.</summary>
public interface ICampaignService
{
    bool IsReady(string location);

    /// <summary>A JSON object with "videoId", "path" and "localFile".</summary>
    string? GetProperties(string location);

    void OnShown(string videoId, string location);

    void OnHidden(string videoId);

    void OnClicked(string videoId);
}
