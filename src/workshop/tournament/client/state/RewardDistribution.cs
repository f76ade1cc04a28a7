namespace CaseWorkshop.Tournament;

/// <summary>What a range of ranks wins.</summary>
public sealed class RewardDistribution(Tourney.IApiRewardDistribution data)
{
    public int Start_Rank { get; } = data.StartRank;
    public int End_Rank { get; } = data.EndRank;
    public string CurrencyType { get; } = data.VirtualRewards.Key;
    public int WinAmount { get; } = data.VirtualRewards.Value;
    public string InGameType { get; } = data.InGameRewards.Key;
    public int InGameAmount { get; } = data.InGameRewards.Value;
}
