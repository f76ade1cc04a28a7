using CaseWorkshop.Tournament;

namespace CaseWorkshop.Game;

// Closing the books on a visit, which happens once for each load of the main scene, whichever way the visit ends.
//
// An order is done at one moment, the start of its pay. In the frame of that moment the pay goes into the balance, the
// photo and the case for cleaning go into the save document, and the settings note all that the order files: the order
// itself, whose counters move on when the customer leaves, and the photo and the case, until the document holds them.
// A start after a stop completes what a note says and was not yet filed, each part once.
public sealed partial class GameSceneManager
{
    private bool photoFiled, caseFiled, payBegun;

    /// <summary>The books are closed.</summary>
    public bool HadShowUnLock { get; private set; }

    /// <summary>Files the photo and the case, unless the pay did, and moves the counters on to the next customer.</summary>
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
    }

    /// <summary>
    /// The order in hand is done: its pay begins in this frame. Files its photo and case, and notes the order, so that a
    /// game stopped before the customer has left neither loses them nor serves and pays it again.
    /// </summary>
    public void NotePaid()
    {
        PaidOrder.Note(
            Finished(Route, GameSettingPrefs.StencilPaint, Route == PrepareType.Injection),
            MissionManager.Instance.DailyMission.DailyPhoneCount,
            CustomerManager.Instance.IsVipCustomer);
        PaidAhead.PayBegins();
        if (GameSettingPrefs.Pre_Cleaning)
        {
            MiniGamePre_Cleaning.Instance.OnSave();
        }

        payBegun = true;
        FilePhoto(CustomerManager.Instance.VipStartGame);
        FileCase();
    }

    /// <summary>The record of the finished case is ready, with its pictures written; an order paid already files it at once.</summary>
    public void KeepCase(CleanData record)
    {
        cacheCleanData = record;
        if (payBegun)
        {
            FileCase();
        }
    }

    private static FinishedOrder Finished(PrepareType route, bool stencil, bool injection) =>
        new(route, CustomerManager.Instance.VipStartGame, stencil, injection, MissionManager.Instance.ComPeleteAllRequire);

    /// <summary>Puts the photo of the case in the album, once a visit.</summary>
    public void FilePhoto(bool vip)
    {
        if (photoFiled || cacheTexture2D is not { } photo)
        {
            return;
        }

        photoFiled = true;
        var table = SkinSaveData.GetInstance().GetSkinSelection(SkinType.Table);
        var entry = new PhotoAlubmData(GameSettingPrefs.ShowDay, vip, table, isBoss: false);
        // An album entry without its picture would show an empty print.
        if (TextureAssetUtils.SavePhoto(photo, entry.GetFileName()))
        {
            SaveData.AddPhotoAlubmData(entry);
            FiledPart.Note(new(GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, entry, null));
        }
    }

    /// <summary>Keeps the case for the day its owner brings it back, once a visit.</summary>
    private void FileCase()
    {
        if (!caseFiled && cacheCleanData.DayIndex != 0)
        {
            caseFiled = true;
            SaveData.AddCleanData(cacheCleanData);
            FiledPart.Note(new(GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, null, cacheCleanData));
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
