using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

// Into the earphone job and out of it. The books on the whole visit stay open until it is finished or skipped.
public sealed partial class GameSceneManager
{
    /// <summary>The request appears this long before the customer has finished asking.</summary>
    private const float RequestLeadSeconds = 2;

    private const float CheerSeconds = 1, PopItCheerSeconds = 2;

    /// <summary>Where skins are offered after each order, they take the place of the job.</summary>
    private static bool AsksForEarphoneCase =>
        !PopSkinPanelControl.IsSwitchedOn && GameSettingPrefs.AirPod && AirPod_Manager.Instance.IsAirPodLevel();

    /// <summary>Leaves the counter for the bench a second time, and undoes what showing off the phone case has left.</summary>
    public void ReturnToBench()
    {
        StageAnimator.Enabled = false;
        PhoneManager.Instance.PhoneRoot.Child(StageClips.Lift).ResetPlacement();
        SceneCharactor.Hide();
        Desk.Show();
        ShadowCamera.Show();
        (DragUi.Enabled, CanvasGroup.BlocksPointer, ShieldPaint) = (false, true, false);

        // These are on the phone case, where the job's undo must not find them.
        _2DSticker.Clear();
        _3DSticker.Clear();
    }

    /// <summary>Lifts the shadows and the sparkle that lie on the work, for a case that is higher than a phone's.</summary>
    public void RaiseWorkLevel(float height)
    {
        ShadowCamera.LocalPosition += height * Vector3.UnitZ;
        PhoneStar.LocalPosition += height * Vector3.UnitZ;
    }

    /// <summary>Closes the books by what the phone case was made with, since the job has replaced the maker.</summary>
    public void AirPod_Calculate() => Calculate(
        AirPod_Manager.Instance.TemptPhoneCasePrepareType,
        AirPod_Manager.Instance.phoneStencil,
        MissionManager.Instance.phoneIsInjection);

    private static IEnumerable<Wait> AskForEarphoneCase(int stars)
    {
        Assets.WarmUp(EarphoneCases.Prepare);
        Customer.Play();
        yield return PlayCustomer(stars == 3 ? "photo01" : "girl_wave_02");
        Customer.SetAirPodCase();
        yield return PlayCustomer("sad_happy_in", -RequestLeadSeconds);
    }

    private void OpenEarphoneRequest()
    {
        // The earphone case is an order of its own in the same scene: what the phone case alone needed can go, while the
        // scene's own content stays for the next order.
        RecentContent.Pause();

        // What the phone case held is garbage now, and is given back before the earphone case and the auction need room.
        GameGcClear.HandBack();
        GameSettingPrefs.StencilPaint = false;
        AirPod_UIPanel.Create().Initialized();
        AirPod_Manager.Instance.isLoad = true;
        Log.Info("----Create-AirPod-----");
        FillAmount.SetFillValue(0);
        FillObject.Hide();
    }

    private void AirPod_OnEnd()
    {
        ClearBench();
        ShortTimeHUD.Destroy();
        if (GameSettingPrefs.DayIndex <= 1)
        {
            AfterStage(MLStringDefine.AnimNameStage02, AirPod_DoOverGame);
        }
        else if (Route == PrepareType.PopIt)
        {
            AirPod_sOnPopItResult();
        }
        else
        {
            OnAirPod_GlueResult();
        }
    }

    private void OnAirPod_GlueResult()
    {
        EnterResultState();
        AfterStage(MLStringDefine.AnimNameStage02, AirPod_DoOverGame);
    }

    private void AirPod_sOnPopItResult()
    {
        EnterResultState();
        AfterStage(MLStringDefine.AnimNameStage02, () =>
        {
            AirPod_StepPopItPlay.Owner.Show();
            AirPod_StepPopItPlay.Init(AirPod_DoOverGame);
        });
    }

    private void AirPod_DoOverGame()
    {
        Celebrate();
        Owner.After(Route == PrepareType.PopIt ? PopItCheerSeconds : CheerSeconds, () =>
        {
            ParticleSystem.Hide();
            AirPod_ResetScene();
        });
    }

    private void AirPod_ResetScene()
    {
        PaidOrder.NoteEarphoneCaseMade(AirPod_Manager.Instance.AirPodCurrentPodIt);
        DelayCallCalcu();
        Customer.SetCraftedAirPodCase();
        ReturnToCounter();
        Run(AirPod_DoFaceAfter());
    }

    private IEnumerable<Wait> AirPod_DoFaceAfter()
    {
        yield return Wait.For(AwaitFaceReward("airpods_standby"));
        yield return PlayCustomer("airpods", LingerSeconds);
        AirPod_DoReset();
    }

    private void AirPod_DoReset()
    {
        EventManager.AirPod_OptionalMissionCompleted();
        AirPod_Calculate();
        AirPod_Manager.Instance.AirPodEnd();
        Stage.Load(MLStringDefine.ClearMemory);
    }
}
