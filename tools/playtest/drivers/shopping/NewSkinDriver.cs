namespace CaseWorkshop.Playtest;

/// <summary>Claims the skin of a roll, or now and then rolls again.</summary>
internal sealed class NewSkinDriver : DriverOf<GainNewSkinPopup>
{
    public override int Urgency => 2 * Popup;

    protected override bool IsReady(GainNewSkinPopup popup, Player player) => player.CanTap(popup.m_claimButton);

    protected override void Play(GainNewSkinPopup popup, Player player) =>
        player.Tap(player.Chance.Next(3) == 0 ? popup.m_reRollButton : popup.m_claimButton);
}
