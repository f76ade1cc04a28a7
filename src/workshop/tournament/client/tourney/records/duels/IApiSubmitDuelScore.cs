namespace CaseWorkshop.Tournament;

/// <summary>Both rows of a finished duel, and its outcome.</summary>
public interface IApiSubmitDuelScore
{
    IEnumerable<Tourney.IApiLeaderRecord> LeaderRecords { get; }
    IAPIDuelResult result { get; }

    /// <summary>In seconds.</summary>
    int delayInResultDisplay { get; }
}
