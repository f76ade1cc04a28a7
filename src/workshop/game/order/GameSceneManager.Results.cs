using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

// From the last step's Next to the result screen.
public sealed partial class GameSceneManager
{
    private const float HapticPauseSeconds = 0.3f;

    private static Animator StageAnimator => PhoneManager.Instance.PhoneRoot.Get<Animator>();

    /// <summary>The last step is over: shows off the case in the way of its maker.</summary>
    public void OnEnd()
    {
        EndStencilPaint();
        ClearBench();
        ShortTimeHUD.Destroy();
        if (GameSettingPrefs.DayIndex <= 1)
        {
            DoOverGame();
            return;
        }

        switch (Route)
        {
            case PrepareType.Spray: OnGlueResult(); break;
            case PrepareType.Marble: OnMarbleResult(); break;
            case PrepareType.PopIt: OnPopItResult(); break;
            case PrepareType.Acrylic: OnResultClick(); break;
            case PrepareType.Injection: OnInjectClick(); break;
            case PrepareType.LiquidGlitter: OnLiquidGlitterResult(); break;
        }
    }

    /// <summary>The case is finished: celebrates, then has it rated.</summary>
    public void DoOverGame() => Run(Succeed());

    /// <summary>Turns the case by one degree for each pixel of a drag.</summary>
    public void RotatePhone(float delta)
    {
        Draged = true;
        foreach (var model in PhoneManager.Instance.Cases)
        {
            model.TurnBy(0, -delta, 0);
        }

        ReturningClient.DirtyPhone.IfExists()?.TurnBy(0, -delta, 0);
        if (Route == PrepareType.Injection && PhoneManager.Instance.Phone_Glue is { } filled)
        {
            AimSheen(filled);
        }
    }

    /// <summary>Plays a clip of the stage, and answers the wait for its end.</summary>
    private static Wait PlayStage(string clip) => Wait.Seconds(StageAnimator.Play(clip).Length);

    private static IEnumerable<Wait> Haptic()
    {
        for (var pulse = 0; pulse < 2; pulse++)
        {
            Haptics.Play(Engine.Device.Haptic.Failure);
            yield return Wait.Seconds(HapticPauseSeconds);
        }
    }

    /// <summary>Plays a clip of the stage and goes on when it is over.</summary>
    private void AfterStage(string clip, Action then) => Owner.After(StageAnimator.Play(clip).Length, then);

    private void ClearBench()
    {
        ShadowCamera.Hide();
        Plan.Hide();
        CanvasGroup.Alpha = 0;
    }

    private void EnterResultState()
    {
        PaintType = PaintType.Compelete;
        ShowResultLight(true);
        SetCollider(false, false);
        LetPlayerTurnCase();
    }

    private void LetPlayerTurnCase()
    {
        DragUi.Enabled = true;
        CanvasGroup.Alpha = 0;
        CanvasGroup.BlocksPointer = false;
    }

    private void Celebrate()
    {
        if (GameSettingPrefs.IsShock)
        {
            Run(Haptic());
        }

        DestroyMove();
        KeyChainTool.ClearKeychainPopup();
        ParticleSystem.Show();
        SoundManager.PlaySFX(MLStringDefine.Success, false);
    }

    private IEnumerable<Wait> Succeed()
    {
        Celebrate();
        if (Route == PrepareType.PopIt)
        {
            yield return PlayStage(MLStringDefine.AnimNameStage02_2);
        }

        yield return PlayStage(MLStringDefine.AnimNameStage03);
        ParticleSystem.Hide();
        if (RevengeManger.LevelRevengeEnable)
        {
            RevengeManger.Instance.SendEndEvent();
            ResetScene();
        }
        else if (GameSettingPrefs.Auction)
        {
            AuctionManager.Instance.InitAuctionScene();
        }
        else
        {
            ShowResultPanel();
        }
    }

    private void ShowResultPanel()
    {
        var panel = ResultPanel.Creat();
        var improvedStencil = GameSettingPrefs.Stencil_improvement && GameSettingPrefs.StencilPaint;
        Run(improvedStencil ? panel.Pre_Cleaning_ShotScreen() : panel.ShotScreen());
    }
}
