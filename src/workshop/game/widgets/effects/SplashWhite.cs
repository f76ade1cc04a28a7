/*
 * Builds and plays a white flash. Creat spawns the template that Flash registers, with its white
 * group still hidden, so nothing is seen until ShowSplashWhite shows the group at full alpha and
 * fades it out over one second of real time. While it is shown, its image blocks the pointer.
 */
namespace CaseWorkshop.Game;

/// <summary>A white flash over everything that covers a change of screen, and then removes itself.</summary>
public sealed class SplashWhite : Component
{
    private const float FadeSeconds = 1;
    private const int SortOrder = 500;

    public required CanvasGroup White { get; init; }

    public Ease alphaHideType { get; init; } = Ease.InQuad;

    public static SplashWhite Creat() => Template.Spawn<SplashWhite>(MLStringDefine.SplashWhite);

    public void ShowSplashWhite(Action? onEnd = null, bool keepAcrossScenes = false)
    {
        if (keepAcrossScenes)
        {
            Owner.KeepAcrossScenes();
        }

        White.Owner.Show();
        White.Alpha = 1;
        // DoAction destroys the flash before onEnd is called, so the callback must not count on
        // this object.
        White.FadeTo(0, FadeSeconds, alphaHideType).InRealTime().Then(DoAction).Then(onEnd);
    }

    private void DoAction()
    {
        White.Owner.Hide();
        Owner.Destroy();
    }

    [Resource(MLStringDefine.SplashWhite)]
    private static SceneObject Flash()
    {
        var white = Widgets.FadeGroup("White").With(new Image { BlocksPointer = true }).Hidden();
        return Widgets.Layer("SplashWhite", SortOrder, white).With(new SplashWhite { White = white });
    }
}
