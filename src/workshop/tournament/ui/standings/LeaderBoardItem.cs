/*
 * Fills one row of the standings; LeaderBoardListView has FillItem called for each row it shows,
 * and a call sets every part afresh because rows are reused for other entrants.
 */
namespace CaseWorkshop.Tournament;

/// <summary>One entrant's rank, name and score. The player's own row is lit.</summary>
public sealed class LeaderBoardItem : LeaderBoardListViewItem
{
    public required RankBadge Rank { get; init; }
    public required Label Name { get; init; }
    public required Label Score { get; init; }
    public required SceneObject Highlight { get; init; }
    public required SceneObject divider { get; init; }

    public void FillItem(leaderBoardData data, bool last)
    {
        var isMine = data.PlayerId == QuenloController.Instance.getMyuserId();
        Log.Info($"DisplayScore : {data.DisplayScore}");
        Rank.Show(data.Rank);
        Name.Text = isMine ? "You" : data.Username;
        // A prepared text wins; when it is empty, the bare number is shown.
        Score.Text = data.DisplayScore == "" ? $"{data.Score}" : data.DisplayScore;
        Highlight.Active = isMine;
        divider.Active = !last;
    }
}
