/*
 * Drags the view, buys the first upgrade whose coin button can be tapped, and leaves in the same
 * turn; with none to buy, it goes straight back.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Looks round the shop, buys one upgrade and goes back to the counter.</summary>
internal sealed class UpgradeDriver : DriverOf<UpgradePanelControl>
{
    public override int Urgency => Popup;

    protected override bool IsReady(UpgradePanelControl screen, Player player) => player.CanTap(screen.m_backButton);

    protected override void Play(UpgradePanelControl screen, Player player)
    {
        player.Drag([Screen.Center, Screen.Center + new Vector2(120, 0)]);
        if (screen.m_upgradeItems.Select(card => card.m_coinButton).FirstOrDefault(player.CanTap) is { } buy)
        {
            player.Tap(buy);
            player.Wait(1);
            player.Notice("Upgrade-bought");
            // Outlasts the camera's look by half a second, so that the second notice and the way
            // back come after it.
            player.Wait(CameraTour.LookSeconds + 0.5f);
            player.Notice("Upgrade-settled");
        }

        player.Tap(screen.m_backButton);
    }
}
