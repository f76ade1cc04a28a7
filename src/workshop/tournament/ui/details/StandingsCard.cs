/*
 * Loads one leaderboard at a time and shows it as a ranked list. Fetch remembers the id, switches
 * to the loading state and asks the server. The reply ends the loading state, fills headers and
 * rows, and raises PlayerRanked if the player is among them. The refresh button repeats Fetch with
 * the remembered id.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The leaderboard on the details and result screens, with its refresh button.</summary>
public sealed class StandingsCard : Component
{
    private string leaderBoardId = "";

    public required LeaderBoardListView theList { get; init; }
    public required LeaderboardHeaders LBHeader { get; init; }
    public required SceneObject LbLoadingPanel { get; init; }
    public required SceneObject NoLBText { get; init; }
    public required Button LBrefreshButton { get; init; }
    public required Spinner RefreshSpinner { get; init; }

    /// <summary>The rows have arrived: the player's rank, and how many there are.</summary>
    public event Action<int, int>? PlayerRanked;

    public void ShowNone() => (NoLBText.Active, LBrefreshButton.Owner.Active) = (true, false);

    /// <summary>
    /// Also called by SubmitScore before it has a leaderboard id, so that old rows are gone while
    /// the score is being sent.
    /// </summary>
    public void ShowLoading()
    {
        theList.Clear();
        NoLBText.Hide();
        LeaderboardRefreshing(true);
    }

    public void Fetch(string id)
    {
        leaderBoardId = id;
        ShowLoading();
        this.Ask<Tourney.IApiLeaderRecordList>(
            (received, failed) => CommunicationController.Instance.GetLeaderBoard(id, received, failed), OnLeaderBoardRcvd);
    }

    protected override void OnCreate() => LBrefreshButton.Clicked += RefreshLeaderboard;

    private void RefreshLeaderboard() => Fetch(leaderBoardId);

    /// <summary>
    /// Keeps cover, spinner and button in step: the button can't be pressed while a request runs.
    /// Resetting the angle stops the icon from resting half turned.
    /// </summary>
    private void LeaderboardRefreshing(bool value)
    {
        (LbLoadingPanel.Active, RefreshSpinner.Enabled, LBrefreshButton.Interactable) = (value, value, !value);
        RefreshSpinner.Owner.LocalAngles = Vector3.Zero;
    }

    private void OnLeaderBoardRcvd(Tourney.IApiLeaderRecordList data)
    {
        var headers = data.LeaderBoardHeaders;
        var leaderBoardList = TourneyTerms.Ranked(data.LeaderRecords);
        LeaderboardRefreshing(false);
        LBHeader.SetLeaderBoardHeader(headers.ScoreText, headers.NameText, headers.RankText);
        theList.Show(leaderBoardList);
        // A player without a row raises no event, so listeners keep the rank they had. With
        // several rows, the last one counts.
        if (leaderBoardList.FindLast(row => row.PlayerId == QuenloController.Instance.getMyuserId()) is { } mine)
        {
            PlayerRanked?.Invoke(mine.Rank, leaderBoardList.Count);
        }
    }
}
