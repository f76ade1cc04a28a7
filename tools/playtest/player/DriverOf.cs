namespace CaseWorkshop.Playtest;

/// <summary>A driver for the screen or step that one component runs: it can act while that is live and ready.</summary>
public abstract class DriverOf<T> : Driver where T : Component
{
    public sealed override bool CanAct(Player player) => Stage.Find<T>() is { } screen && IsReady(screen, player);

    public sealed override void Act(Player player) => Play(Stage.Find<T>()!, player);

    protected virtual bool IsReady(T screen, Player player) => true;

    protected abstract void Play(T screen, Player player);
}
