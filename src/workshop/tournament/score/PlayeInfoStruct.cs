namespace CaseWorkshop.Tournament;

/// <summary>One row of the leaderboard.</summary>
public sealed class PlayeInfoStruct
{
    public string _Name = "";
    public long _Score;

    /// <summary>1 is the best.</summary>
    public long _Ranking;

    public bool _Myself;
}
