namespace CaseWorkshop.Game;

/// <summary>The short scene between two orders: it frees the last one's memory and loads the main scene for the next.</summary>
public sealed class ClearMemory : Component
{
    // The frame that brought the scene in has already put the last order away; letting go of content and collecting
    // what it held get a frame each.
    protected override void OnStart() => Run(FreeAndGoOn());

    private static IEnumerable<Wait> FreeAndGoOn()
    {
        yield return Wait.NextFrame;

        // Models of a maker or a customer that the last order did not use go, and are built again when they come back.
        RecentContent.EndRound();
        yield return Wait.NextFrame;

        // A plain full collection keeps the freed space for later garbage; this one packs what lives and gives the rest
        // back to the system, so that the memory of one order is not held through the next.
        GameGcClear.HandBack();
        GC.WaitForPendingFinalizers();
        Stage.BeginLoad(MLStringDefine.SceneName);
    }
}
