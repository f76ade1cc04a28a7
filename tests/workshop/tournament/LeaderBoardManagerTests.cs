/*
 * Checks the points earned by decorating and the rows handed on after a fetch. The first test adds
 * and removes decorations twice and compares the total with the manager's own GetScore values. The
 * second sends rows in reverse order through the manager and inspects what its subscribers
 * receive.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Tests.Tournament;

public class LeaderBoardManagerTests
{
    [Fact]
    public void DecorationsScoreOnceAndLoseTheirPointsWhenTakenOff() => Sandbox.Run(() =>
    {
        var score = Stage.Add(new()).Add<LeaderBoardManager>();
        for (var i = 0; i < 2; i++)
        {
            score.AddPlaceStickerScore("sticker_star");
            score.AddPlaceStickerScore("sticker_heart");
            score.AddPlace3DDecorationScore("decoration_bow");
            score.AddPlaceKeychainOnPhoneScore();
        }

        // There is one entry for each distinct decoration, since the second round of the loop must
        // add nothing.
        ScoreLocation[] earned =
        [
            ScoreLocation.PlaceSticker, ScoreLocation.PlaceSticker,
            ScoreLocation.Place3DDecoration, ScoreLocation.PlaceKeychainOnPhone,
        ];
        score.Save();
        Assert.Equal(earned.Sum(score.GetScore), GameSettingPrefs.OfflineLeaderBoardScore);

        for (var i = 0; i < 2; i++)
        {
            score.ReduceStickerScore("sticker_star");
            score.ClearSticker();
            score.ReducePlaceKeychainOnPhoneScore();
        }

        // The second round has nothing left to take off, and the total must still be exactly 0.
        Assert.Equal(0, score.CurrentScore);
    });

    [Fact]
    public void FetchedRowsAreRankedAndOtherPlayersRenamed() => Sandbox.Run(() =>
    {
        var rows = Enumerable.Range(0, 24)
            .Select(i => new PlayeInfoStruct { _Name = "as fetched", _Ranking = 24 - i, _Myself = i == 18 }).ToList();
        var score = Stage.Add(new()).Add<LeaderBoardManager>();
        score.GetLeaderBoardInfoEvent += (_, shown) => rows = shown!;

        score.OnGetLeaderBoardInfoEvent(RequestState.Succeed, rows);

        // Rank is 24 - i, so the own row at i = 18 has rank 6 and lands at index 5.
        Assert.Equal("YOU", rows[5]._Name);
        Assert.Equal("as fetched", rows[22]._Name);
        // Intersect counts distinct names, so 21 different list names leave three of the 24 rows:
        // the own one and two more, index 22 among them.
        Assert.Equal(21, rows.Select(row => row._Name).Intersect(UserNameGLD.GetInstance().UserNames.Values).Count());
    });
}
