namespace CaseWorkshop.Playtest;

/// <summary>The testers' panel as it opens over the counter, with its list of remote features filled in.</summary>
internal static class DebugExhibits
{
    [Exhibit("Debug/Counter")]
    private static void Counter()
    {
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(seconds: 2.6f);
        DebugPopUp.Creat(GameSceneManager.Instance._Canvas);
        Gallery.Pass(seconds: 0.6f);
    }
}
