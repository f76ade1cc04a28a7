/*
 * Gives the stencil card earphone artwork and its own unlock day, while a flag on AirPod_Manager
 * can open it sooner and switches OfferTry to the early call.
 */
namespace CaseWorkshop.Modes;

/// <summary>The stencil maker's card for an earphone case, which can open a day early.</summary>
public sealed class AirPods_FeatureItemButtonStencil : FeatureItemButtonStencil
{
    public override int UnlockDay => 4;

    /// <summary>
    /// Without the flag, a DayIndex of 3 is locked and 4 is open.
    /// </summary>
    protected override bool IsUnlocked => IsEarly || GameSettingPrefs.DayIndex >= UnlockDay;

    protected override MakerCard Card =>
        base.Card with { Icon = "AirPod_FeatureSelect/icon_stencil", Preview = "AirPod_FeatureSelect/AirPod_Stencil" };

    private static bool IsEarly => AirPod_Manager.Instance.FeatureItemButtonStencil;

    protected override void OfferTry(Action<bool> onResult)
    {
        if (IsEarly)
        {
            AirPod_SetRvState_Early(Card.RvLocation, onResult);
        }
        else
        {
            AirPod_SetRvState(Card.RvLocation, onResult);
        }
    }
}
