using CaseWorkshop.Modes;
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Game;

/// <summary>
/// Leads from the tap on start to the first step: the flash, the request, the case and its entrance. It goes on after
/// the counter screen is gone, so it holds nothing of it.
/// </summary>
public static class OrderOpening
{
    private const string ImprovedPopItEntrance = "stage2_1_improvepopit";

    private static GameSceneManager Scene => GameSceneManager.Instance;

    private static PhoneManager Phones => PhoneManager.Instance;

    private static PrepareType Maker => MissionManager.Instance.PrepareType;

    public static void Begin()
    {
        if (GameSettingPrefs.DayIndex < 2)
        {
            DoAction();
        }
        else
        {
            SplashWhite.Creat().ShowSplashWhite(DoAction);
        }

        // A rude customer earns no points, and their panel reports the start.
        if (RevengeManger.LevelRevengeEnable)
        {
            return;
        }

        if (GameSettingPrefs.LeaderBoard)
        {
            AddScore();
        }

        // From the second day on, the pre-cleaning game has already reported the start.
        if (!GameSettingPrefs.Pre_Cleaning || GameSettingPrefs.DayIndex < 2)
        {
            ReportStart();
        }
    }

    public static void DoAction()
    {
        var mayChoose = GameSettingPrefs.DayIndex >= MakersInReach.FirstChoiceDay && MissionManager.Instance.PaintSelect;
        if (!RevengeManger.LevelRevengeEnable && (mayChoose || CustomerManager.Instance.VipStartGame))
        {
            PopUpSelect();
        }
        else
        {
            OnSelectCallBack();
        }
    }

    /// <summary>With the maker settled, builds the request, the chain of steps and the case.</summary>
    public static void OnSelectCallBack()
    {
        MakersInReach.Settle(MakersInReach.Of(Maker, GameSettingPrefs.StencilPaint));
        var isGlitter = GameSettingPrefs.GlitterMaker && Maker == PrepareType.LiquidGlitter;
        var hasRandomCase = isGlitter && !CustomerManager.Instance.VipStartGame;
        if (isGlitter)
        {
            Phones.Initialized(hasRandomCase ? Dice.Pick(GlitterShells.Phones) : 0, pShow: false);
        }

        Scene.SoundManager.StopSFX();
        MissionManager.Instance.InitMission();
        Scene.InitNextBtnClick();
        if (!hasRandomCase)
        {
            Phones.Initialized(0, pShow: false);
        }

        if (Maker == PrepareType.Spray && GameSettingPrefs.StencilPaint)
        {
            Phones.SetStencil();
        }

        CaseOfMaker()?.Show();
        if (Maker == PrepareType.PopIt)
        {
            Assets.WarmUp(PopItToys.Prepare);
            StepPopItBase.Instance.CreatPhone(PopItPhoneConfig.Load().PopItConfigs[0]);
        }

        DoGame();
    }

    public static void DoGame()
    {
        var isImprovedPopIt = Maker == PrepareType.PopIt && GameSettingPrefs.ImprovePopit;
        var stage = Phones.PhoneRoot.Get<Animator>();
        stage.Enabled = true;
        stage.Owner.After(stage.Play(isImprovedPopIt ? ImprovedPopItEntrance : MLStringDefine.AnimNameStage01).Length, DoBegin);
        Scene.CanvasGroup.Alpha = 1;
    }

    public static void DoBegin()
    {
        ShortTimeHUD.Create(isAdaptive: true);
        if (!GameSceneManager.StartsWithSelection)
        {
            Scene.BeginFirstStep();
            return;
        }

        Scene.StepVipSelect.Owner.Show();
        if (Maker == PrepareType.PopIt)
        {
            Scene.StepVipSelect.OnPopItStart(StepPopItBase.Instance.ChangePhone);
        }
        else
        {
            Scene.StepVipSelect.StepStart();
        }
    }

    private static void PopUpSelect()
    {
        Phones.PhoneRoot.Get<Animator>().Enabled = false;
        PopUpFeatureSelect();
    }

    private static void PopUpFeatureSelect()
    {
        Scene.FillObject.Hide();
        Scene.LockBar.Hide();
        var popup = FeatureSelectPopUp.Creat();
        popup.Init();
        popup.OnFeatureItemClick += OnSelectCallBack;
        Assets.WarmUp(PopItToys.PrepareFirst);

        // The player may choose acrylic where the day planned another maker, and its layers come out with the case.
        MissionManager.Instance.PaintPhoneData.PrepareCase(withAcrylicLayers: true);
    }

    private static SceneObject? CaseOfMaker() => Maker switch
    {
        PrepareType.Spray or PrepareType.Injection or PrepareType.LiquidGlitter => Phones.Phone_Glue,
        PrepareType.Acrylic => Phones.Phone_AcrylicModle,
        PrepareType.Marble => Phones.Phone_Marble,
        _ => null,
    };

    private static void AddScore()
    {
        if (CustomerManager.Instance.IsVipCustomer)
        {
            LeaderBoardManager.Instance.AddVipGameScore();
        }
        else
        {
            LeaderBoardManager.Instance.AddRegularLevelScore();
        }
    }

    public static void ReportStart()
    {
        if (CustomerManager.Instance.IsVipCustomer)
        {
            EventManager.SendVipLevelStarted(GameSettingPrefs.VipTotalTimes + 1);
        }
        else
        {
            EventManager.SendMissionStarted();
        }
    }
}
