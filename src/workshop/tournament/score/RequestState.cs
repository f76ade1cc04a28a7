namespace CaseWorkshop.Tournament;

/// <summary>How a request for the leaderboard ended.</summary>
public enum RequestState
{
    NotNetwork = 0,
    NetworLatency = 1,
    Succeed = 2,
}
