namespace CaseWorkshop.Tournament;

/// <summary>How a duel ended for the player.</summary>
public interface IAPIDuelResult
{
    /// <summary>"won", "lose" or "draw", in any letter case.</summary>
    string resultDisplay { get; }

    IApiRewardObject rewardList { get; }
    int Rank { get; }
    IAPIIntervalData replayData { get; }
}
