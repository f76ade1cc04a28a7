namespace CaseWorkshop.Game;

/// <summary>Frees the memory of a finished order without leaving the main scene.</summary>
public sealed class GameGcClear : Component
{
    public static GameGcClear Instacen { get; private set; } = null!;

    /// <summary>Collects garbage now, while the picture is about to change and a long frame goes unnoticed.</summary>
    public static void ClearGC()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    public void ClearGc(Action? then) => Run(AsyncLoadScene(then));

    protected override void OnCreate() => Instacen = this;

    private static IEnumerable<Wait> AsyncLoadScene(Action? then)
    {
        ClearGC();
        yield return Wait.NextFrame;
        then?.Invoke();
    }
}
