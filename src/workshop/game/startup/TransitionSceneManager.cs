namespace CaseWorkshop.Game;

/// <summary>Loads the main scene for the first time, fading its own screen out as the load goes on.</summary>
public sealed class TransitionSceneManager : Component
{
    private const int FadeFrames = 8;

    public required CanvasGroup m_CavansGroup { get; init; }

    protected override void OnStart() => Run(InitNextScene());

    private IEnumerable<Wait> InitNextScene()
    {
        var load = Stage.BeginLoad(MLStringDefine.PhoneScene, FadeFrames);
        while (!load.IsDone)
        {
            if (load.Progress < SceneLoad.ReadyProgress)
            {
                m_CavansGroup.Alpha = 1 - load.Progress;
            }

            yield return Wait.NextFrame;
        }
    }
}
