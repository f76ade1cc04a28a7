namespace CaseWorkshop.Core;

/// <summary>
/// A card in front of the game that holds game time for as long as it exists (<see cref="GameHold"/>), and that fades
/// out once, in real time, when it is closed.
/// </summary>
public abstract class HoldingCard : Component
{
    private GameHold? hold;
    private bool isClosing;

    public required CanvasGroup Group { get; init; }

    protected abstract float FadeSeconds { get; }

    protected override void OnCreate() => hold = new GameHold();

    protected override void OnDestroy() => hold?.LetGo();

    /// <summary>Fades the card out and destroys it, then calls back. Once closing, a second call does nothing.</summary>
    protected void FadeAway(Action? then = null)
    {
        if (isClosing)
        {
            return;
        }

        isClosing = true;
        Tween.Value(1, 0, FadeSeconds, alpha => Group.Alpha = alpha).InRealTime().BoundTo(Owner).Then(() =>
        {
            Owner.Destroy();
            then?.Invoke();
        });
    }
}
