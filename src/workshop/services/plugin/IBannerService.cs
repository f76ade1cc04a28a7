namespace CaseWorkshop.Services;

/// <summary>The strip of advertising along the bottom of the screen.</summary>
public interface IBannerService
{
    bool Show();

    bool Hide();

    int GetAdHeight();
}
