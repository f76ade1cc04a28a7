namespace CaseWorkshop.Game;

/// <summary>Frees the memory of a finished order without leaving the main scene.</summary>
public sealed class GameGcClear : Component
{
    /// <summary>How the log tells of a collection that gave memory back.</summary>
    public const string HandedBack = "Memory handed back";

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

    /// <summary>
    /// Packs what lives and gives the freed space back to the system, rather than keeping it for later garbage: the
    /// memory of what is over is not held through what comes next.
    /// </summary>
    public static void HandBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Log.Info($"{HandedBack}: {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB kept");
    }

    public void ClearGc(Action? then) => Run(AsyncLoadScene(then));

    protected override void OnCreate() => Instacen = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instacen = Instacen == this ? null! : Instacen);

    private static IEnumerable<Wait> AsyncLoadScene(Action? then)
    {
        ClearGC();
        yield return Wait.NextFrame;
        then?.Invoke();
    }
}
