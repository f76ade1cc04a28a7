/*
 * Puts earphone artwork on the pop-it card and lets a flag on AirPod_Manager, raised by
 * AirPod_FeatureSelectPopUp, open it ahead of the base rule; the same flag decides which of the
 * two calls OfferTry makes.
 */
namespace CaseWorkshop.Modes;

/// <summary>The pop-it maker's card for an earphone case, which can open a day early.</summary>
public sealed class AirPod_FeatureItemButtonPopIt : FeatureItemButtonPopIt
{
    protected override bool IsUnlocked => IsEarly || base.IsUnlocked;

    protected override MakerCard Card =>
        base.Card with { Icon = "AirPod_FeatureSelect/icon_pop_it", Preview = "AirPod_FeatureSelect/AirPods_PopItGif" };

    private static bool IsEarly => AirPod_Manager.Instance.FeatureItemButtonPopIt;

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
