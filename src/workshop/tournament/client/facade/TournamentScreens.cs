namespace CaseWorkshop.Tournament;

/// <summary>Where the client finds the screens. A test can put its own in their place.</summary>
public static class TournamentScreens
{
    public static IPanelNavigator Navigator
    {
        get => field ?? UIPanelController.Instance;
        set;
    }

    public static IRealtimeLeaderboard? RealtimeBoard { get => field ?? RealtimeLeaderboard.Instance; set; }
}
