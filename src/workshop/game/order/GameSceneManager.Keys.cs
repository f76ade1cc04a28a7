namespace CaseWorkshop.Game;

// The key that an order may hold, and the keychain that its case may get.
public sealed partial class GameSceneManager
{
    public required KeyBar KeyBar { get; init; }

    /// <summary>The counter's leaderboard button, for as long as there is a counter.</summary>
    public required SceneObject LeaderBoard { get; init; }

    /// <summary>The keychain on the case.</summary>
    public SceneObject? KeyChain { get; set; }

    /// <summary>The hint to drag the keychain, once it has been shown.</summary>
    public SceneObject? KeyHandTip { get; set; }

    /// <summary>Fixes the keychain where it is.</summary>
    public void DestroyMove() => KeyChain.IfExists()?.Remove<ChainMove>();

    /// <summary>Decides whether one of the steps that have just been lit gives a key.</summary>
    private void RollForKey()
    {
        if (Route != PrepareType.PopIt)
        {
            var steps = StepManager.Instance.GameStepTypes.FindAll(step => step != GameStepType.Chain);
            KeychainControl.GetInstance().RandomCanGainKey(steps);
        }

        KeyBar.Owner.Show();
    }

    private void ShowKeychainPopup()
    {
        KeychainModels.Prepare();
        AfterStage(MLStringDefine.AnimNameStage02, () =>
        {
            KeyChainTool.CreateKeyChainPopup(DoOverGame);
            if (GameSettingPrefs.StencilPaint)
            {
                MakeRoomBelowCase();
            }
        });
    }

    /// <summary>On a stencil case the keychain dangles from the foot, where the tray would hide it.</summary>
    private void MakeRoomBelowCase()
    {
        const float back = 0.42f, down = 0.12f, seconds = 0.5f;
        var camera = MainCamera.Owner;
        camera.MoveTo(camera.Position - camera.Forward * back - camera.Up * down, seconds, Ease.InOutSine)
            .Then(() => Stage.Find<CaseBelowBanner>()?.KeepClear());
    }
}
