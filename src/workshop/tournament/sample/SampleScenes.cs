namespace CaseWorkshop.Tournament.Sample;

/// <summary>The two scenes of a small game that shows how to hold tournaments.</summary>
public static class SampleScenes
{
    public const string Menu = "SampleMenu";
    public const string Game = "SampleGame";

    /// <summary>What a host calls in place of <see cref="Launcher.Begin"/>.</summary>
    public static void Begin()
    {
        Stage.SceneList = [Menu, Game];
        Stage.Load(Menu);
    }

    /// <summary>The scenes are laid out for a screen 1920 units high, whichever way it is turned.</summary>
    internal static void FitCanvas(Component scene) =>
        scene.Owner.Get<Canvas>().ShortSide = Screen.Landscape ? 1920 : CanvasScaleChange.ReferenceSide;
}
