/*
 * Fetches one leaderboard when the screen opens and shows it under a title. Each enabling starts
 * GetLeaderBoard, which waits for LeaderBoardID, asks the service through Ask and passes the reply
 * to LeaderBoardSuccess; that picks the title, and StartLeaderBoard fills the list. The opener
 * must set LeaderBoardID and, unless it is the tournament tab, call SetPrevpanel before the reply
 * comes.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The standings of one tournament entry, on a screen of their own.</summary>
public sealed class LeaderBoardPanel : Element
{
    /// <summary>
    /// Decides two things: which table the title is looked up in, and where the close button leads.
    /// </summary>
    private Panels prevPanel = Panels.TourneyPanel;

    public required LeaderBoardListView theList { get; init; }
    public required LeaderboardHeaders Headers { get; init; }
    public required Button CloseBtn { get; init; }
    public required Label LeaderBoardText { get; init; }
    public required SceneObject Loading { get; init; }

    /// <summary>The screen waits until this is set.</summary>
    public string LeaderBoardID { get; set; } = "";

    private static UserDataContainer State => UserDataContainer.Instance;

    public void SetPrevpanel(Panels prevPanelDet) => prevPanel = prevPanelDet;

    protected override void OnCreate() => CloseBtn.Clicked += onCloseClicked;

    protected override void OnEnable() => Run(GetLeaderBoard());

    protected override void OnStart() => CanvasScaleChange.Fit(this);

    private IEnumerable<Wait> GetLeaderBoard()
    {
        // The opener may set the id after the screen is enabled.
        yield return Wait.While(() => LeaderBoardID == "");
        this.Ask<Tourney.IApiLeaderRecordList>(
            (received, failed) => CommunicationController.Instance.GetLeaderBoard(LeaderBoardID, received, failed),
            LeaderBoardSuccess);
    }

    private void LeaderBoardSuccess(Tourney.IApiLeaderRecordList leaderBoard)
    {
        Loading.Hide();
        if (prevPanel is Panels.TourneyPanel or Panels.CompletedPanel)
        {
            StartLeaderBoard(leaderBoard, prevPanel == Panels.TourneyPanel ? RunningTitle() : CompletedTitle());
        }
    }

    /// <summary>
    /// The last joined entry with this id gives the title; if the table has none, the title is
    /// empty and the rows still appear.
    /// </summary>
    private string RunningTitle() => State.UpdatedTourneyData.Values
        .LastOrDefault(entry => entry.isJoined && entry._joinedTourneyData?.LeaderBoardID == LeaderBoardID)
        ?._tournament is { } terms ? $"{terms.TourneyName} : {terms.Description}" : "";

    private string CompletedTitle() =>
        State.CompletedTourney.LastOrDefault(entry => entry.LeaderBoardID == LeaderBoardID)?.TourneyName ?? "";

    private void StartLeaderBoard(Tourney.IApiLeaderRecordList data, string title)
    {
        LeaderBoardID = data.leaderboardId;
        LeaderBoardText.Text = title;
        // The nulls keep the standard titles; the call is needed because it also reveals the
        // header band.
        Headers.SetLeaderBoardHeader(null, null, null);
        theList.Show(TourneyTerms.Ranked(data.LeaderRecords));
    }

    private void onCloseClicked() => UIPanelController.Instance.ShowPanel(prevPanel, Panels.None, []);
}
