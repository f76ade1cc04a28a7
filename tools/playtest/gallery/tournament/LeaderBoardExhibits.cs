/*
 * Follows the leaderboard popup through loading, reel and rest, with a picture of each, feeding it
 * made-up rows in place of a reply.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Playtest;

/// <summary>The game's leaderboard over the counter, from loading to rest.</summary>
internal static class LeaderBoardExhibits
{
    [Exhibit("Tournament/GameLeaderBoard")]
    private static void Popup()
    {
        ShowPoints(true);
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (2, 1);
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(2.6f);
        Gallery.Snap("counter");

        var popup = LeaderBoardPopup.Creat();
        Gallery.Pass(0.5f);
        Gallery.Snap("loading");
        // Has to come after the "loading" picture, since this hands the popup its rows.
        LeaderBoardManager.Instance.OnGetLeaderBoardInfoEvent(RequestState.Succeed, [.. Enumerable.Range(1, 20).Select(Row)]);
        Gallery.Pass(0.65f);
        Gallery.Snap("reel");
        // The reel's length is not assumed: time passes in steps of 0.1 until the popup itself
        // says that it rests.
        while (!popup.IsSettled)
        {
            Gallery.Pass(0.1f);
        }

        Gallery.Pass(0.7f);
        Gallery.Snap("settled");

        ShowPoints(false);
        GameSettingPrefs.ShowDay = 1;

        // Scores fall evenly with rank: 12,285 for the first, 10,440 for the player's own row at
        // rank 4 and 600 for the twentieth.
        static PlayeInfoStruct Row(int rank) => new() { _Ranking = rank, _Score = 12_900 - 615 * rank, _Myself = rank == 4 };
    }

    private static void ShowPoints(bool on)
    {
        Switches.Set(nameof(GameSettingPrefs.LeaderBoard), on);
        Switches.Set(nameof(GameSettingPrefs.Quenlo_POC_with_Full_Score_UI), on);
    }
}
