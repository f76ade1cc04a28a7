/*
 * Carries an accepted request to the first working step through a chain of callbacks. Begin clears
 * the bench and shows the maker selection; choosing there runs OnSelectCallBack, which prepares
 * the job and starts the stage animation through DoGame. When that animation's time is up, Open
 * plays the entrance of the chosen kind of case, and its end leads to DoBegin.
 */
namespace CaseWorkshop.Modes;

/// <summary>Leads from the accepted request to the job's first step: the bench, the maker, the case and its entrance.</summary>
internal static class EarphoneOpening
{
    private const float SettleSeconds = 0.1f;

    private static GameSceneManager Scene => GameSceneManager.Instance;

    private static PhoneManager Phones => PhoneManager.Instance;

    /// <summary>
    /// Asked afresh on each use, so OnSelectCallBack and Open both follow what MissionManager holds
    /// at that moment.
    /// </summary>
    private static bool IsPopIt => MissionManager.Instance.PrepareType == PrepareType.PopIt;

    public static void Begin()
    {
        EventManager.AirPod_OptionalMissionStarted();
        Scene.ReturnToBench();
        Clear();
        AirPod_Manager.Instance.AirPodStepStart = true;
        var popup = AirPod_FeatureSelectPopUp.Creat();
        popup.Init();
        popup.OnFeatureItemClick += OnSelectCallBack;
    }

    private static void Clear()
    {
        UiLightManager.Instance.DestoryLight();
        FloatRvUi.Instance.ClearFloatRV();
        Scene.RemoveAllBubble();
    }

    private static void OnSelectCallBack()
    {
        Scene.SoundManager.StopSFX();
        MissionManager.Instance.InitMission();
        Scene.AirPod_InitNextBtnClick();
        Scene.KeyBar.Owner.Hide();
        Scene.LeaderBoard.IfExists()?.Hide();
        Phones.AirPods_Initialized();
        if (IsPopIt)
        {
            StepPopItBase.Instance.AirPod_CreatPhone(AirPod_Manager.Instance.TakeNextPopIt());
        }
        else if (GameSettingPrefs.StencilPaint)
        {
            Phones.AirPod_SetStencil();
        }

        Scene.RaiseWorkLevel(IsPopIt ? EarphoneCases.PopItHeight : EarphoneCases.SprayHeight);
        DoGame();
    }

    private static void DoGame()
    {
        var stage = Phones.PhoneRoot.Get<Animator>();
        stage.Enabled = true;
        // The wait is the length of the clip that Play has just started, so a changed stage clip
        // needs no new number here.
        stage.Owner.After(stage.Play(MLStringDefine.AnimNameStage01).Length, Open);
        Scene.CanvasGroup.Alpha = 1;
    }

    private static void Open()
    {
        if (!IsPopIt)
        {
            Phones.Phone_Glue!.Get<AirPod_Cases>().StepSpray_PlayAni(DoBegin);
            return;
        }

        var toy = StepPopItBase.Instance.PopItPhone!;
        toy.Get<AirPod_Cases>().StepPopIt_PlayAni(() =>
        {
            // A toy built at the entrance height of 0.17 sinks by 0.07 to its working height; the
            // first step is begun right after this is started.
            toy.SlideToZ(EarphoneCases.PopItHeight, SettleSeconds);
            DoBegin();
        });
    }

    private static void DoBegin() => Scene.AirPod_BeginFirstStep();
}
