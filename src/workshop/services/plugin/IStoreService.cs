namespace CaseWorkshop.Services;

/// <summary>The store that the game came from, and the judge of whether a prompt to rate it may appear now.</summary>
public interface IStoreService
{
    bool ShouldShow(string source);

    void OnShow(string source);

    void OnClose(string source);

    void ShowInAppReview();

    void OpenStorePage();
}
