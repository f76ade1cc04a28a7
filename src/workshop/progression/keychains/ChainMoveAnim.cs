/*
 * Puts a hand on the canvas where the main camera sees the keychain, and hides it through
 * OnDestroy, whether a press or the keychain's own end brings that about.
 */
namespace CaseWorkshop.Progression;

/// <summary>Shows, until the next touch, that the keychain can be dragged.</summary>
public sealed class ChainMoveAnim : Component
{
    internal const string TemplatePath = "WW5/Anim/hand_hinge";
    internal const string DownwardState = "hand_hinge", UpwardState = "hand_hinge 1";

    private SceneObject? hand_hinge;

    public void CreatHandHinge()
    {
        var game = GameSceneManager.Instance;
        game.KeyHandTip = hand_hinge = Template.Spawn(TemplatePath, game._Canvas);
        hand_hinge.Position = game._Canvas.Box.ScreenToWorld(game.MainCamera.ToScreen(Owner.Position).XY());
        hand_hinge.Child("hand").Get<Animator>().Play(GameSettingPrefs.StencilPaint ? UpwardState : DownwardState);
    }

    protected override void OnTick()
    {
        if (Pointer.Pressed)
        {
            Destroy();
        }
    }

    /// <summary>
    /// Hidden, not destroyed: KeyChainTool.CreatDecoration makes another hint only while the game's
    /// KeyHandTip does not exist.
    /// </summary>
    protected override void OnDestroy() => hand_hinge.IfExists()?.Hide();
}
