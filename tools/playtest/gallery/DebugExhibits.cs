namespace CaseWorkshop.Playtest;

/// <summary>
/// The testers' panel as it opens over the counter, with its list of remote features filled in, and the frame counter
/// where it was dragged to, in the next scene.
/// </summary>
internal static class DebugExhibits
{
    [Exhibit("Debug/Counter")]
    private static void Counter()
    {
        Switches.Set(nameof(CommonDebugData.InGodMode), true);
        Switches.Set(nameof(CommonDebugData.FpsHUDEable), true);
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (4, 1);
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(seconds: 2.6f);
        Gallery.Snap("overlays");
        DebugPopUp.Creat(GameSceneManager.Instance._Canvas);
        Gallery.Pass(seconds: 0.6f);
        Gallery.Snap("popup");

        var window = Stage.Find<TamsiHudFPS>()!.Owner.FindBelow<OnDragFix>()!;
        var middle = window.Owner.Parent!.Box.ScreenCenter;
        window.OnDrag(new PointerEvent(middle, default, window.Owner.Box.ScreenCenter));
        window.OnEndDrag(default);
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(seconds: 1);
        Gallery.Snap("counter-dragged");
        Stage.Find<TamsiHudFPS>()!.Owner.Destroy();
        Switches.Set(nameof(CommonDebugData.FpsHUDEable), false);
        Switches.Set(nameof(CommonDebugData.InGodMode), false);
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (1, 1);
    }
}
