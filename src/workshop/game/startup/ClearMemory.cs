namespace CaseWorkshop.Game;

/// <summary>The short scene between two orders: it frees the last one's memory and loads the main scene for the next.</summary>
public sealed class ClearMemory : Component
{
    protected override void OnCreate() => GameGcClear.ClearGC();

    protected override void OnStart() => Stage.BeginLoad(MLStringDefine.SceneName);
}
