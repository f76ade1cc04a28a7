namespace CaseWorkshop.Tournament;

/// <summary>
/// The game's own leaderboard. It submits the player's total and shows the five rows around it; a long list first spins
/// past on a reel, from the worst rank upwards.
/// </summary>
public sealed partial class LeaderBoardPopup : Component
{
    internal const string TemplatePath = "LeaderBoard";
    internal const string RowPath = "PlayerInfoItem";
    internal const int RowsShown = 5;
    internal const int RowSpacing = 120;

    private LeaderBoardManager? manager;

    public required LeaderBoardScroll Scroll { get; init; }
    public required Button _ExitBtn { get; init; }
    public required SceneObject m_Parents { get; init; }
    public required LineLayout LayoutGroup { get; init; }
    public required SceneObject m_Loading { get; init; }
    public required SceneObject m_NoNet { get; init; }
    public required Label m_Tip { get; init; }

    /// <summary>The rows have come to rest.</summary>
    public bool IsSettled => LayoutGroup.Enabled;

    public static LeaderBoardPopup Creat() => Template.Spawn<LeaderBoardPopup>(TemplatePath, GameSceneManager.Instance._Canvas);

    public void Quit() => Owner.Hidden().Destroy();

    public void OnGetLeaderBoardInfo(RequestState requestState, List<PlayeInfoStruct>? infoStructs)
    {
        m_Loading.Hide();
        m_NoNet.Active = m_Tip.Owner.Active = requestState == RequestState.NotNetwork;
        if (requestState == RequestState.NotNetwork)
        {
            m_Tip.Text = "NO INTERNET  CONNECTION";
        }

        // The answer to a popup that was closed a moment ago may come first; the rows are laid out once.
        if (requestState == RequestState.Succeed && !m_Parents.Active)
        {
            m_Parents.Show();
            UpdatePlayerInfosList(infoStructs ?? []);
        }
    }

    protected override void OnStart()
    {
        _ExitBtn.Clicked += Quit;
        BackButtonControl.AddEvent(Quit);
        Scroll.OutOfViewEvent += OnOutOfViewEvent;
        Scroll.BarPosEvent += OnBarPosEvent;
        m_NoNet.Hide();
        m_Loading.Show();
        m_Tip.Text = "LOADING";

        manager = LeaderBoardManager.Instance;
        manager.GetLeaderBoardInfoEvent += OnGetLeaderBoardInfo;
        manager.Save();
        manager.SubmitScoreAndShow();
    }

    protected override void OnDestroy()
    {
        manager?.GetLeaderBoardInfoEvent -= OnGetLeaderBoardInfo;
        BackButtonControl.RemoveEvent(Quit);
    }
}
