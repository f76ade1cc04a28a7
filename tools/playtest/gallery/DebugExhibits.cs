namespace CaseWorkshop.Playtest;

/// <summary>The testers' panel as it opens over the counter, with its list of remote features filled in.</summary>
internal static class DebugExhibits
{
    [Exhibit("Debug/Counter")]
    private static void Counter()
    {
        Switches.Set(nameof(CommonDebugData.InGodMode), true);
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (4, 1);
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(seconds: 2.6f);
        Gallery.Snap("overlays");
        DebugPopUp.Creat(GameSceneManager.Instance._Canvas);
        Gallery.Pass(seconds: 0.6f);
        Gallery.Snap("popup");
        Switches.Set(nameof(CommonDebugData.InGodMode), false);
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (1, 1);
    }
}
