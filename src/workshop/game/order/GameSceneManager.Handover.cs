using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

// From the result screen back to the counter, where the customer takes the case and leaves.
public sealed partial class GameSceneManager
{
    private const float LingerSeconds = 1;

    /// <summary>The time that the coins of the last face get to land.</summary>
    private const float LastTipSeconds = 1.3f;

    private FaceRewardPopUp? _faceRewardPopUp;

    private static PhoneGirlAnim Customer => CustomerManager.Instance.PlayerModle!.Get<PhoneGirlAnim>();

    /// <summary>Puts the case into the customer's hand, back at the counter, and lets them react to it.</summary>
    public void ResetScene()
    {
        // The rating looks at the case, so it has to be taken while the bench still has it.
        var stars = MissionManager.Instance.StarNum;
        Customer.SetCraftedPhone();
        var phones = PhoneManager.Instance;
        phones.Phone_Glue = phones.Phone_AcrylicModle = phones.Phone_Marble = StepPopItBase.Instance.PopItPhone = null;
        DelayCallCalcu();
        ReturnToCounter();
        Run(RevengeManger.LevelRevengeEnable ? Revenge_DoFaceAfter() : DoFaceAfter(stars));
    }

    /// <summary>Plays a clip of the customer, and answers the wait for its end.</summary>
    private static Wait PlayCustomer(string clip, float extraSeconds = 0) =>
        Wait.Seconds(CustomerManager.Instance.PlayerAnim!.Play(clip).Length + extraSeconds);

    private void ReturnToCounter()
    {
        ShowResultLight(false);
        Recod.HandShowGlue = Recod.HandShowSpray = Recod.HandShowSticker = Recod.HandShowAcrylic = false;
        CanvasGroup.Alpha = 0;
        StageAnimator.Enabled = false;
        MainCamera.Owner.Placed(0, 3.675f, -1.5f).Turned(45, 180, 0).Scaled(2.5f);
        SceneCharactor.Show();
        Desk.Hide();

        LetGoOfSteps();

        // The bench's work and the panels of the result are garbage now. The counter's pictures are made again as it
        // comes back into view, and come on top of whatever the order left in memory unless that is given back first.
        GameGcClear.HandBack();
    }

    /// <summary>A VIP tips in faces.</summary>
    private void DelayCallCalcu()
    {
        if (CustomerManager.Instance.VipStartGame)
        {
            _faceRewardPopUp = FaceRewardPopUp.Creat();
            _faceRewardPopUp.Init();
        }
    }

    /// <summary>The customer stands by until the faces are gone. Without any, it ends at once.</summary>
    private IEnumerable<Wait> AwaitFaceReward(string standby = PhoneGirlAnim.StandbyState)
    {
        if (_faceRewardPopUp.Exists())
        {
            CustomerManager.Instance.PlayerAnim!.Play(standby);
            yield return Wait.Seconds(_faceRewardPopUp.timer + LastTipSeconds);
            _faceRewardPopUp.Owner.Destroy();
        }
    }

    private IEnumerable<Wait> DoFaceAfter(int stars)
    {
        yield return Wait.For(AwaitFaceReward());
        Log.Info("DoFaceAfter");
        if (AsksForEarphoneCase)
        {
            yield return Wait.For(AskForEarphoneCase(stars));
        }
        else if (stars < 3)
        {
            yield return PlayCustomer("girl_wave", LingerSeconds);
        }
        else
        {
            Customer.Play();
            yield return PlayCustomer("photo01");
            yield return PlayCustomer("irl_go");
        }

        DoReset();
    }

    private void DoReset()
    {
        if (AsksForEarphoneCase && !AirPod_Manager.Instance.isLoad)
        {
            OpenEarphoneRequest();
            return;
        }

        Calculate();
        if (PopSkinPanelControl.IsSwitchedOn)
        {
            Log.Info("----PopSkinPanel----");
            PopSkinPanelControl.OfferOrMoveOn();
            return;
        }

        if (GameSettingPrefs.AirPod && GameSettingPrefs.AirPod_specific_levels)
        {
            AirPod_Manager.Instance.SetAirPodCustomersCout();
        }

        Stage.Load(MLStringDefine.ClearMemory);
    }
}
