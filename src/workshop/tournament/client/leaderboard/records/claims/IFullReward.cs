namespace CaseWorkshop.Tournament;

/// <summary>A reward, and the result that earned it.</summary>
public interface IFullReward
{
    string MetaData { get; }
    IReward RewardData { get; }
    long score { get; }
    string PartitionKey { get; }
    string DisplayScore { get; }
    long Rank { get; }
    bool IsClaimed { get; }
    string CreateTime { get; }
}
