using CaseWorkshop.Tournament;

namespace CaseWorkshop.Game;

// Closing the books on a visit, which happens once for each load of the main scene, whichever way the visit ends.
public sealed partial class GameSceneManager
{
    /// <summary>The books are closed.</summary>
    public bool HadShowUnLock { get; private set; }

    /// <summary>Files the photo and the case, and moves the counters on to the next customer.</summary>
    public void Calculate() => Calculate(Route, GameSettingPrefs.StencilPaint, Route == PrepareType.Injection);

    private void Calculate(PrepareType route, bool stencil, bool injection)
    {
        if (HadShowUnLock)
        {
            return;
        }

        var vip = CustomerManager.Instance.VipStartGame;
        if (GameSettingPrefs.LeaderBoard)
        {
            LeaderBoardManager.Instance.LevelCompleteEvent(vip ? ScoreLocation.CompleteVIPLevel : ScoreLocation.CompleteRegularLevel);
            LeaderBoardManager.Instance.Save();
        }

        FilePhoto(vip);
        FileCase();
        Finished(route, stencil, injection).Count();
        OrderCalendar.MoveOn(MissionManager.Instance.DailyMission.DailyPhoneCount);
        CloseBooks();
        if (GameSettingPrefs.Pre_Cleaning)
        {
            MiniGamePre_Cleaning.Instance.OnSave();
        }
    }

    /// <summary>Notes that the order in hand is being paid, so that a game stopped before the end does not pay it again.</summary>
    public void NotePaid()
    {
        PaidOrder.Note(
            Finished(Route, GameSettingPrefs.StencilPaint, Route == PrepareType.Injection),
            MissionManager.Instance.DailyMission.DailyPhoneCount,
            CustomerManager.Instance.IsVipCustomer);
        PaidAhead.PayBegins();
    }

    private static FinishedOrder Finished(PrepareType route, bool stencil, bool injection) =>
        new(route, CustomerManager.Instance.VipStartGame, stencil, injection, MissionManager.Instance.ComPeleteAllRequire);

    /// <summary>Puts the photo of the case in the album.</summary>
    public void FilePhoto(bool vip)
    {
        var table = SkinSaveData.GetInstance().GetSkinSelection(SkinType.Table);
        var entry = new PhotoAlubmData(GameSettingPrefs.ShowDay, vip, table, isBoss: false);
        // An album entry without its picture would show an empty print.
        if (cacheTexture2D is { } photo && TextureAssetUtils.SavePhoto(photo, entry.GetFileName()))
        {
            SaveData.AddPhotoAlubmData(entry);
        }
    }

    private void FileCase()
    {
        if (cacheCleanData.DayIndex != 0)
        {
            SaveData.AddCleanData(cacheCleanData);
        }
    }

    private void CloseBooks()
    {
        HadShowUnLock = true;
        PaidAhead.Forget();
        RecordMakedInfo.ResetData();
        MissionManager.QShow &= !CommonDebugData.InGodMode;
        GameSettingPrefs.StencilPaint = false;
        GameSettingPrefs.GlobalMask = false;
        GameSettingPrefs.DebugForStencil = false;
        if (GameSettingPrefs.Daily_3_days)
        {
            ThreeDayRewardData.GetInstance().ClearInstance();
        }
    }
}
