namespace CaseWorkshop.Tournament;

/// <summary>The rewards that wait to be claimed.</summary>
public interface IAPIUnclaimedRewards
{
    IEnumerable<IAPIUnclaimedRewardObject> UnclaimedRewards { get; }
}
