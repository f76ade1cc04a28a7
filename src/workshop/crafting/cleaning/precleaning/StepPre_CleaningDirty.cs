namespace CaseWorkshop.Crafting;

/// <summary>
/// The player mops the customer's own phone before the order. The order flow shows it and calls <see cref="Init"/>.
/// </summary>
public sealed class StepPre_CleaningDirty : Pre_CleaningBase
{
    public required Mopping Mopping { get; init; }

    public void Init()
    {
        if (CustomerManager.Instance.IsVipCustomer)
        {
            InitData();
        }
        else
        {
            QXPInterstitials.Show("preCleanstart", InitData);
        }

        EventManager.Pre_Clean_StateStarted();
    }

    private void InitData()
    {
        Open();
        Mopping.Finished += EndClean;
        Mopping.Begin(WarmUp._preCleaningPhoneCase!.m_PaintCase, WarmUp._prePhoneMaterialIndex, Haptic.Medium);
    }

    private void EndClean()
    {
        Game.KeyBar.Owner.Hide();
        UiLightManager.Instance.DestoryLight();
        Game.CreateEffectTip(Calculate);
        Game.FillAmount.SetFillValue(0);
        Game.FillObject.Hide();
        EventManager.Pre_Clean_StateCompleted();
    }
}
