namespace CaseWorkshop.Tournament;

/// <summary>One entrant on the live standings.</summary>
public sealed class RealtimeLBitem : RealtimeLbListViewItem
{
    public required RankBadge rankText { get; init; }
    public required Label username { get; init; }
    public required Label scoreText { get; init; }
    public required Image Background { get; init; }
    public required Sprite normalBG { get; init; }
    public required Sprite myPlayerBG { get; init; }

    /// <summary>By the id, since a rival may have the player's name.</summary>
    public bool ShowsPlayer { get; private set; }

    public void SetDetails(string playerId, int rank, string name, long score)
    {
        ShowsPlayer = playerId == (QuenloController.Instance.getMyuserId() ?? "");
        rankText.Show(rank);
        (username.Text, scoreText.Text) = (name, $"{score}");
        Background.Sprite = ShowsPlayer ? myPlayerBG : normalBG;
    }
}
