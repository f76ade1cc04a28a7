namespace CaseWorkshop.Tournament;

/// <summary>Placed in a scene, it sets up the tournament client and is the parent of its screens.</summary>
public sealed class QuenloSDKParams : Component
{
    private static QuenloSDKParams? m_Instance;

    public static QuenloSDKParams? Instance => m_Instance.IfExists();

    public string gameID { get; init; } = TournamentSettings.Current.GameId;

    public string AppSecret { get; init; } = TournamentSettings.Current.AppSecret;

    public LogLevel LogLevel { get; init; } = LogLevel.None;

    public ThemeType ActiveTheme { get; set; }

    public QuenloVessaSDKParams VessaParameters { get; init; } = new();

    public QuenloRewardSDKParams RewardParameters { get; init; } = new();

    protected override void OnCreate()
    {
        Debug.LogLevel = LogLevel;
        m_Instance = Instance ?? this;
        QuenloController.Instance.SetupSDKVariable(gameID, AppSecret, "");
    }
}
