/*
 * Holds the leaderboard terms in memory, replaced as a whole by each update and searched by id.
 */
namespace CaseWorkshop.Tournament;

/// <summary>Keeps the terms of the game's leaderboards, as the last list gave them.</summary>
public sealed class LeaderboardDataContain : Utility.ComponentSingleton<LeaderboardDataContain>
{
    public List<LeaderBoardMasterData> LBMasterData { get; private set; } = [];

    public void UpdateLBMasterData(ILeaderboardList _Master)
    {
        Debug.Log("UpdateLBMasterData Hit >>>>>>");
        // A new list is made instead of clearing the old one, so whoever holds the earlier list
        // keeps it unchanged.
        LBMasterData = [];
        foreach (var element in _Master.LeaderBoardList)
        {
            Log.Info($"Updating master LbData Loop Hit >>>>>{element.Name}");
            LBMasterData.Add(new(element));
        }
    }

    /// <summary>
    /// Null when the last list has no such id.
    /// </summary>
    public LeaderBoardMasterData? GetMasterLBDatawithLBID(string LBID) => LBMasterData.Find(board => board.LeaderboardID == LBID);
}
