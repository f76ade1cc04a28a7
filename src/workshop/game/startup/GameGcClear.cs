namespace CaseWorkshop.Game;

/// <summary>Frees the memory of a finished order without leaving the main scene.</summary>
public sealed class GameGcClear : Component
{
    public static GameGcClear Instacen { get; private set; } = null!;

    /// <summary>
    /// Lets go of content that nothing has asked for lately and collects garbage now, while the picture is about to change
    /// and a long frame goes unnoticed. What the finalizers free is collected in a second pass.
    /// </summary>
    public static void ClearGC()
    {
        RecentContent.Pause();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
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
