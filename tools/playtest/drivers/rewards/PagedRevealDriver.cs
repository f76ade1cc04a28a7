namespace CaseWorkshop.Playtest;

/// <summary>Lets every page of the quick reveal come round once, and goes on.</summary>
internal sealed class PagedRevealDriver : DriverOf<LockPanel_290>
{
    public override int Urgency => Popup;

    protected override void Play(LockPanel_290 panel, Player player)
    {
        player.Wait(panel.m_ItemViews.Count);
        player.Tap(panel.ContinueBtn);
    }
}
