namespace CaseWorkshop.Tournament.Leaderboard;

/// <summary>An amount of a currency or an item. An empty key means none.</summary>
public interface IApiReward
{
    string Key { get; }
    int Value { get; }
}
