namespace CaseWorkshop.Playtest;

/// <summary>Tries the first keychain on offer, and keeps it when there is a video.</summary>
internal sealed class KeychainTrialDriver : DriverOf<RewardPopUp>
{
    protected override bool IsReady(RewardPopUp offer, Player player) => player.CanTap(offer.m_NoNeedText);

    protected override void Play(RewardPopUp offer, Player player)
    {
        player.Tap(offer.Content.Children[0].Child("Icon"));
        player.Tap(offer._aviable.Owner.Active ? offer._aviable : offer.m_NoNeedText);
    }
}
