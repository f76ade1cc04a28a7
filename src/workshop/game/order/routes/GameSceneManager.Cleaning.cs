/*
 * Runs two cleaning visits through one entrance: the phone comes in by a stage animation, and its
 * cleaning step opens when that ends. A returning customer has either a charging job or a dirt
 * job, and the same flag later picks how the clean result is shown at the counter. That visit ends
 * by offering skins or by loading the next stage.
 */
namespace CaseWorkshop.Game;

// The cleaning jobs, which have no chain: a returning customer's whole visit, and the warm-up before an order.
public sealed partial class GameSceneManager
{
    public StepCleanDirty _StepCleanDirty => Step<StepCleanDirty>("Step/StepCleanDirty");

    public StepCleanCharing _StepCleanCharing => Step<StepCleanCharing>("Step/StepCleanCharing");

    public required StepPre_CleaningDirty _StepPreCleaning { get; init; }

    private static MiniGameCleanDirty ReturningClient => MiniGameCleanDirty.Instance;

    /// <summary>
    /// Needs the returning customer's phone to exist already. The charging flag picks the step and
    /// the entrance together, so the two must stay paired.
    /// </summary>
    public void BeginCleaning()
    {
        UiLightManager.Instance.CreatLight();
        CleanBase job = ReturningClient.Charging ? _StepCleanCharing : _StepCleanDirty;
        var entrance = ReturningClient.Charging ? MLStringDefine.AnimNameStage07 : MLStringDefine.AnimNameStage01;
        BringIn(ReturningClient.DirtyPhone!, entrance, job, job.Init);
    }

    public void BeginPreCleaning()
    {
        UiLightManager.Instance.CreatPre_CleaingLight();
        var phone = MiniGamePre_Cleaning.Instance.Pre_CleanPhone!;
        BringIn(phone, MLStringDefine.AnimNameStage01, _StepPreCleaning, _StepPreCleaning.Init);
    }

    /// <summary>Back at the counter, the customer admires the clean case and leaves.</summary>
    public void SeeOffReturningClient()
    {
        // The bench is cleared before the return to the counter, and the customer's own phone is
        // then made to look clean: a charging port is blown out if one is found, other phones get
        // the black dirt texture.
        ParticleSystem.Hide();
        ReturningClient.DirtyPhone!.Hide();
        ReturnToCounter();
        Customer.PlayDirty();
        if (ReturningClient.Charging)
        {
            Customer.Owner.FindBelow<ChargingPort>()?.BlowClean();
        }
        else
        {
            Customer.UpdateMaterial(ReturningClient.CurData.OriginType, DirtMaterials.textureBlack);
        }

        Run(LetReturningClientGo());
    }

    private static IEnumerable<Wait> LetReturningClientGo()
    {
        yield return PlayCustomer("photo01");
        yield return PlayCustomer("irl_go");
        if (PopSkinPanelControl.IsSwitchedOn
            || GameSettingPrefs.All_ads_skin_coin_combo || GameSettingPrefs.All_ads_skin_RV_combo)
        {
            PopSkinPanelControl.OfferOrMoveOn();
        }
        else
        {
            Stage.Load(MLStringDefine.ClearMemory);
        }
    }

    /// <summary>
    /// The step is shown and started only in the callback, so it can't be worked on while the phone
    /// is still moving in. The animator is enabled first because the entrance plays on it.
    /// </summary>
    private void BringIn(SceneObject phone, string entrance, CleaningJob job, Action init)
    {
        UiLightManager.Instance.SetLight(1);
        phone.Show();
        StageAnimator.Enabled = true;
        CanvasGroup.Alpha = 1;
        AfterStage(entrance, () =>
        {
            job.Owner.Show();
            init();
        });
    }
}
