namespace CaseWorkshop.Tournament;

/// <summary>What one entry, rank or claim is worth.</summary>
public interface IApiRewardObject
{
    Tourney.IApiReward Virtual { get; }
    Tourney.IApiReward InGame { get; }
}
