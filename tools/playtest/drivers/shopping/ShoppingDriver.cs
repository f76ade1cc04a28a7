namespace CaseWorkshop.Playtest;

/// <summary>At the counter, a player who goes shopping follows the badges into the upgrade screen and the skin shop.</summary>
internal sealed class ShoppingDriver : DriverOf<UIPanel>
{
    private readonly HashSet<Button> visited = [];

    public override int Urgency => 1;

    protected override bool IsReady(UIPanel counter, Player player) =>
        player.GoesShopping && Tempting(counter, player) is not null;

    protected override void Play(UIPanel counter, Player player)
    {
        var button = Tempting(counter, player)!;

        // The counter's buttons are made again with each shop; holding the old ones would hold their whole scenes.
        visited.RemoveWhere(seen => !seen.Exists());
        visited.Add(button);
        player.Tap(button);
    }

    private Button? Tempting(UIPanel counter, Player player)
    {
        var button = counter.UpgradeTip.Active ? counter.UpgradeButton : counter.SkinButtonTip.Active ? counter.SkinButton : null;
        return button is not null && !visited.Contains(button) && player.CanTap(button) ? button : null;
    }
}
