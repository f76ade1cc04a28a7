/*
 * Taps the album button at the counter once the number of orders reaches nextVisit, first at 5.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Opens the album between two customers, every so many orders.</summary>
internal sealed class AlbumButtonDriver : DriverOf<UIPanel>
{
    private const int OrdersBetweenVisits = 5;

    private int nextVisit = OrdersBetweenVisits;

    public override int Urgency => 1;

    protected override bool IsReady(UIPanel counter, Player player) =>
        player.Orders.Count >= nextVisit && player.CanTap(counter.StartButton) && player.CanTap(counter.AlbumButton);

    protected override void Play(UIPanel counter, Player player)
    {
        // Counts from the present number rather than from the planned one: a visit made at 7
        // orders puts the next at 12.
        nextVisit = player.Orders.Count + OrdersBetweenVisits;
        player.Tap(counter.AlbumButton);
        player.Wait(0.5f);
    }
}
