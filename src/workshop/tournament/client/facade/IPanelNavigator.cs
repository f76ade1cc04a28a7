namespace CaseWorkshop.Tournament;

/// <summary>What the client asks of the tournament screens.</summary>
public interface IPanelNavigator
{
    void SetParentPanel(SceneObject parent);

    /// <summary>Closes every screen and shows one.</summary>
    void ShowPanel(
        Panels panelName, Panels prevPanel = Panels.None, Dictionary<string, string>? metaData = null,
        bool checkUnclaimed = false, bool friendlyCompleted = false);

    void SubmitScore(string tourneyId, long Score, int subScore, string displayScore, Panels Previous);

    void SubmitDuelScore(string tourneyId, long Score, int subScore, string displayScore, ReplayData? replayData);
}
