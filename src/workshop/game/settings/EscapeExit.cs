namespace CaseWorkshop.Game;

/// <summary>
/// Lets the back key take a panel's own way out (its No thanks, Close or Skip), as a tap on it would, for as long as
/// the panel is up. While none of them is offered yet, such as a No thanks that waits a few seconds to appear, a popup
/// keeps the key, so that it never pauses the game under the offer; a panel of the counter that may never offer one
/// lets the key pass (<see cref="KeepsKey"/>).
/// </summary>
public sealed class EscapeExit(params Button[] exits) : Component
{
    private readonly Button[] exits = exits;

    /// <summary>Whether the key does nothing while no exit is offered, rather than going on below.</summary>
    public bool KeepsKey { get; init; } = true;

    /// <summary>The exit that the back key would take now.</summary>
    public Button? Offered => exits.FirstOrDefault(exit => exit.IsUsable);

    protected override void OnEnable() => BackButtonControl.AddStandingEvent(TakeExit);

    protected override void OnDisable() => BackButtonControl.RemoveStandingEvent(TakeExit);

    private bool TakeExit()
    {
        if (Offered is not { } exit)
        {
            return KeepsKey;
        }

        exit.Click();
        return true;
    }
}
