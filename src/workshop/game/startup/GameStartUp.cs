namespace CaseWorkshop.Game;

/// <summary>Sets up the main scene's services, in the order they depend on each other, and starts a new player's first order.</summary>
public sealed class GameStartUp : Component
{
    /// <summary>What closing the debug popup sets off.</summary>
    public static Action? DebugPop { get; private set; }

    public required Button DebugBtn { get; init; }

    public required UIPanel UiPanel { get; init; }

    public required GameSceneManager GameSceneManager { get; init; }

    public void InitGame()
    {
        MiniGameCleanDirty.Instance.InitModePhone();
        MiniGamePre_Cleaning.Instance.InitModePhone();
        _ = FloatRvControl.GetInstance();
        ItemManager.Instance.Initialized();
        MissionManager.Instance.InitPhoneData();
        GameSceneManager.Initialized();
        MissionManager.Instance.InitDic();
        CustomerManager.Instance.Initialized();
        UiPanel.Initialized();
        if (GameSettingPrefs.Level == 1)
        {
            BrushManager.Instance.InitGradientColor();
        }
    }

    protected override void OnCreate()
    {
        SetScreenOrientation();
        if (CommonDebugData.InGodMode)
        {
            TamsiHudFPS.Open();
        }

        // The start button may have skipped the end of loading, where the console usually starts.
        DebugConsole.StartIfWanted();
    }

    protected override void OnStart()
    {
        DebugPopUp.ApplyHeldChoices(MissionManager.Instance);
        if (GameSettingPrefs.HaveCheckFirstPlay)
        {
            // Within a run a paid order is closed before the next scene, so a note found now is stale.
            PaidOrder.Forget();
        }
        else
        {
            PaidOrder.CloseLeftOpen();
        }

        InitGame();
        if (!GameSettingPrefs.HaveCheckFirstPlay)
        {
            FirstPlay();
            GameSettingPrefs.HaveCheckFirstPlay = true;
        }

        // Only now does starting an order hide the debug button, so it stays at hand through a new player's first order.
        DebugBtn.Owner.Active = CommonDebugData.InGodMode;
        DebugBtn.Clicked += ShowDebug;
        UiPanel.OnStartCallBack += DebugBtn.Owner.Hide;

        if (!UiPanel.HasStarted)
        {
            OpenChestPopup.ResumeLeftOpen();
            SkinPanelControl.ResumePaidRoll();
        }
    }

    protected override void OnDestroy()
    {
        DebugPop = null;

        // The button belongs to the interface kept across scenes, which would otherwise keep every past order's scene.
        DebugBtn.Clicked -= ShowDebug;
        if (UiPanel.Exists())
        {
            UiPanel.OnStartCallBack -= DebugBtn.Owner.Hide;
        }
    }

    private static void SetScreenOrientation() => Screen.Landscape = false;

    private void ShowDebug()
    {
        DebugPop = InitGame;
        DebugPopUp.Creat(GameSceneManager._Canvas);
    }

    private void FirstPlay()
    {
        if (GameSettingPrefs.DayIndex <= 1)
        {
            UiPanel.Owner.Scaled(0);
            UiPanel.OnStartClick();
        }
    }
}
