namespace CaseWorkshop.Core;

/// <summary>
/// A pool of <see cref="CorontineHandler"/>s that outlive every scene. Take one, queue, start, and give it back.
/// </summary>
public sealed class CorontineMgr : GeneralDefaultSingleton<CorontineMgr>, ISingletonCreateHandler
{
    private readonly List<CorontineHandler> handedOut = [];
    private readonly Queue<CorontineHandler> idle = [];
    private readonly SceneObject corontineGo = new(nameof(CorontineMgr));

    public void OnSingletonCreated() => corontineGo.KeepAcrossScenes();

    public CorontineHandler GenCorontineHandler()
    {
        var handler = idle.TryDequeue(out var returned) ? returned : corontineGo.Add<CorontineHandler>();
        handedOut.Add(handler);
        return handler;
    }

    /// <summary>Stops a handler and takes it back. One that is not handed out is left alone.</summary>
    public void RemoveCorontineHandler(CorontineHandler? handler)
    {
        if (handler.Exists() && handedOut.Remove(handler))
        {
            handler.CorontineStop();
            handler.Reset();
            idle.Enqueue(handler);
        }
    }
}
