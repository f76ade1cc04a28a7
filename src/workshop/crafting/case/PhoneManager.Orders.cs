namespace CaseWorkshop.Crafting;

// Which case an order gets.
public sealed partial class PhoneManager
{
    /// <summary>The case that belongs to the order's maker, if that maker has one.</summary>
    public SceneObject? CaseOfOrder => MissionManager.Instance.PrepareType switch
    {
        PrepareType.Spray or PrepareType.Injection or PrepareType.LiquidGlitter => Phone_Glue,
        PrepareType.Acrylic => Phone_AcrylicModle,
        PrepareType.Marble => Phone_Marble,
        _ => null,
    };

    /// <summary>Builds the case of the order, in place of any built before.</summary>
    /// <param name="pIndex">The phone's position in the catalogue. It counts only for orders whose phone is picked.</param>
    public void Initialized(int pIndex, bool pShow)
    {
        // A returning customer brings a case of their own.
        if (MiniGameCleanDirty.Instance.nextReturn)
        {
            return;
        }

        ClearAllPhone();
        var phone = ChoosePhone(pIndex);
        switch (MissionManager.Instance.PrepareType)
        {
            case PrepareType.Spray or PrepareType.Injection or PrepareType.LiquidGlitter: BuildGlueCase(phone); break;
            case PrepareType.Acrylic: BuildAcrylicCase(phone); break;
            case PrepareType.Marble: Phone_Marble = BuildCase(MLStringDefine.PhoneMarble, phone); break;
        }

        if (pShow)
        {
            ShowPhone();
        }
    }

    public void AddChangeEvent() => GameSceneManager.Instance.StepVipSelect.ChangePhone += Initialized;

    public void RemoveChangeEvent() => GameSceneManager.Instance.StepVipSelect.ChangePhone -= Initialized;

    public void ShowPhone() => CaseOfOrder?.Show();

    private static PaintPhoneData ChoosePhone(int picked)
    {
        var mission = MissionManager.Instance;
        var isGlitterOrder = mission.PrepareType == PrepareType.LiquidGlitter && GameSettingPrefs.GlitterMaker;
        if (CustomerManager.Instance.VipStartGame || changePhone || isGlitterOrder)
        {
            (mission.PhoneIndex, mission.PaintPhoneData) = (picked, mission.localPhoneData.PaintPhoneDatas[picked]);
        }

        return mission.PaintPhoneData;
    }

    private static string GlueCaseTemplate()
    {
        if (GameSceneManager.SkipsGlue)
        {
            return MLStringDefine.PhoneGlueFirst;
        }

        if (MissionManager.Instance.PrepareType == PrepareType.LiquidGlitter)
        {
            return MLStringDefine.PhoneGlitter;
        }

        return GameSettingPrefs.Stencil_improvement && GameSettingPrefs.StencilPaint
            ? "Prefabs/phone_glue_improvement"
            : MLStringDefine.PhoneGlue;
    }

    private void BuildGlueCase(PaintPhoneData phone)
    {
        // The step after the choice glues the case, or paints it where the glue is skipped.
        PaintSurface.Prepare(phone.Mesh, GameSceneManager.SkipsGlue ? Workpiece.QuickSize : Workpiece.FullSize);
        Phone_Glue = BuildCase(GlueCaseTemplate(), phone);
        if (GameSettingPrefs.StencilPaint)
        {
            SetStencil();
        }
    }
}
