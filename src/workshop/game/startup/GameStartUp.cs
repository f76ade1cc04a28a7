namespace CaseWorkshop.Game;

/// <summary>Sets up the main scene's services, in the order they depend on each other, and starts a new player's first order.</summary>
public sealed class GameStartUp : Component
{
    /// <summary>The model of the last ordinary customer, so that nobody comes twice in a row.</summary>
    public static int LastPlayerIndex { get; set; } = -1;

    public required UIPanel UiPanel { get; init; }

    public required GameSceneManager GameSceneManager { get; init; }

    public void InitGame()
    {
        ItemManager.Instance.Initialized();
        MissionManager.Instance.InitPhoneData();
        GameSceneManager.Initialized();
        MissionManager.Instance.InitDic();
        CustomerManager.Instance.Initialized();
        UiPanel.Initialized();
    }

    protected override void OnCreate() => SetScreenOrientation();

    protected override void OnStart()
    {
        InitGame();
        if (!GameSettingPrefs.HaveCheckFirstPlay)
        {
            FirstPlay();
            GameSettingPrefs.HaveCheckFirstPlay = true;
        }
    }

    private static void SetScreenOrientation() => Screen.Landscape = false;

    private void FirstPlay()
    {
        if (GameSettingPrefs.DayIndex <= 1)
        {
            UiPanel.Owner.Scaled(0);
            UiPanel.OnStartClick();
        }
    }
}
