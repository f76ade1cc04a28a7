namespace CaseWorkshop.Tournament;

/// <summary>One player's row of a server leaderboard, for display.</summary>
public sealed class LeaderBoardData(Leaderboard.IApiLeaderRecord _leaderData)
{
    public string PlayerId { get; } = _leaderData.PlayerId;
    public long Rank { get; } = _leaderData.Rank;
    public long Score { get; } = _leaderData.Score;
    public string Username { get; } = _leaderData.Username;
    public string AvatarUrl { get; } = _leaderData.AvatarUrl;
    public string MetaData { get; } = _leaderData.MetaData;

    /// <summary>Set by whoever downloads it.</summary>
    public Sprite? avatarSprite { get; set; }
}
