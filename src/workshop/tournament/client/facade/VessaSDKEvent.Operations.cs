/*
 * Carries the calls by which a game enters the tournament screens and reports back. After set-up,
 * a call first passes CheckRequiredDetail and then works on what the facade remembered when it
 * handed control to the game: PrevPanel, tourneyID and actionRequired. Opening the screens and
 * returning from a purchase or an advertisement end in Return, which forgets the place and shows a
 * panel. A score takes another path: a short routine waits, sends it to the duel or the tournament
 * screens according to PrevPanel, and then ends the match by emptying tourneyID.
 */
using System.Runtime.CompilerServices;

namespace CaseWorkshop.Tournament;

public sealed partial class VessaSDKEvent
{
    private const float SubmitDelaySeconds = 0.2f;
    private const string AdsWatchedKey = "adwatched";

    /// <param name="userID">Null stands for the device's id.</param>
    public void InitializeVessaSdk(string? userName = null, string? userID = null, bool isDebug = false)
    {
        // Without a game id the method stops before anything is started, so no client, session or
        // parent panel is set.
        Log.Info("InitializeVessaSdk Hit >>>>");
        var controller = QuenloController.Instance;
        if (!controller.isGameIdSet())
        {
            Log.Error("You have not set either GameID or AppSecret code.");
            return;
        }

        CommunicationController.Instance.Init(controller.BaseClient());
        // The result is discarded, so set-up goes on without waiting for the session. Calls made
        // before a user id is known are let through by CheckRequiredDetail.
        _ = controller.StartSession(userName, userID, isDebug);
        if (QuenloSDKParams.Instance is { } settings)
        {
            TournamentScreens.Navigator.SetParentPanel(settings.Owner);
        }
        else
        {
            Log.Error("Error in SDK setup");
        }

        Debug.LogFormat("Vessa SDK Version {0} is intialized successfully.", VessaSDKVersion.VersionString);
    }

    /// <summary>Opens the screen that the player last left for the game, or else the given one.</summary>
    public void OpenVessaUI(
        Dictionary<string, long>? currencyMap, string UserLevel = "", Panels targetpanel = Panels.TourneyPanel)
    {
        if (CheckRequiredDetail())
        {
            QuenloController.Instance.UserLevel = UserLevel;
            UserDataContainer.Instance.setUserMoney(currencyMap ?? []);
            // The remembered screen wins over the given one, but just once, since Return resets
            // it. With PrevPanel at DuelPanel and a target of TourneyPanel, this call opens the
            // duels and the next one opens the tourneys.
            Return(PrevPanel == Panels.None ? targetpanel : PrevPanel, [], checkUnclaimed: true);
        }
    }

    public void SubmitScore(int score, int subScore = 0, string displayScore = "")
    {
        if (CheckRequiredDetail() && CheckMatchUnderWay())
        {
            Run(WaitndSubmit(score, subScore, displayScore));
        }
    }

    /// <summary>Goes on with the entry that needed the money. After a failed purchase, call <see cref="OpenVessaUI"/>.</summary>
    /// <param name="Selectpanel">A screen to open in place of the remembered one.</param>
    public void PlayAfterPurchase(bool PurchaseSuccess, Dictionary<string, long>? currencyMap, Panels Selectpanel = Panels.None)
    {
        if (CheckRequiredDetail())
        {
            UserDataContainer.Instance.setUserMoney(currencyMap ?? []);
            // PendingAction is evaluated as an argument, before Return empties tourneyID. Built
            // inside Return after the reset, it would carry no tournament.
            Return(ChosenOrRemembered(Selectpanel), PendingAction());
        }
    }

    /// <param name="result">The advertisement was watched to its end, so that what it pays for goes ahead.</param>
    /// <param name="Selectpanel">A screen to open in place of the remembered one.</param>
    public void PlayAfterWatchAd(bool result, Panels Selectpanel = Panels.None)
    {
        if (CheckRequiredDetail())
        {
            UserDataContainer.Instance.UpdateUserMoney(1, AdsWatchedKey, isIncrease: true);
            // An unwatched advertisement still leads back to the screen, but with an empty map, so
            // no action is passed on.
            Return(ChosenOrRemembered(Selectpanel), result ? PendingAction() : []);
        }
    }

    public void InitializeRealtimeLeaderboard(
        List<leaderBoardData> data, bool scrollable, int NoOfRecordsToShow, bool disappearingLB, bool fullLeaderboard,
        ESortOrder sortOrder) =>
        TournamentScreens.RealtimeBoard?.InitializeRealtimeLeaderboard(
            data, scrollable, NoOfRecordsToShow, disappearingLB, fullLeaderboard, sortOrder);

    public void UpdatePlayerScoreOnRealtimeLB(long score)
    {
        Debug.LogInfo($"Update Player Score On RealtimeLB : Score : {score}");
        TournamentScreens.RealtimeBoard?.UpdatePlayerScore(score);
    }

    public void ForceDisableRealtimetimeLeaderboard() => TournamentScreens.RealtimeBoard?.DisableRealtimeLbObject();

    /// <summary>A missing session is only worth a line: the screens' requests log in by themselves.</summary>
    private static bool CheckRequiredDetail([CallerMemberName] string operation = "")
    {
        // A known user id settles the check. The lines below run only without one, and tell a
        // missing session (logged, then allowed) from a missing game id (logged, then refused).
        if (!string.IsNullOrEmpty(QuenloController.Instance.getMyuserId()))
        {
            return true;
        }

        var isSetUp = QuenloController.Instance.isGameIdSet();
        var lack = isSetUp ? "Starting the session" : "being Set up SDK Variables";
        Debug.LogError($"You are trying to call {operation} without {lack} ");
        return isSetUp;
    }

    private bool CheckMatchUnderWay()
    {
        var underWay = !string.IsNullOrEmpty(tourneyID);
        if (!underWay)
        {
            Debug.LogError("SubmitScore is called for non Tournament Gameplay");
        }

        return underWay;
    }

    /// <summary>
    /// Reads tourneyID and PrevPanel after the wait, not when the score was handed in. The first
    /// run to finish empties tourneyID, which is how a second one knows to stop. PrevPanel is kept,
    /// so that the next OpenVessaUI leads back to where the match began.
    /// </summary>
    private IEnumerable<Wait> WaitndSubmit(int score, int subScore, string displayScore)
    {
        yield return Wait.Seconds(SubmitDelaySeconds);

        // A double tap gets here twice.
        if (!CheckMatchUnderWay())
        {
            yield break;
        }

        // Null when nothing was recorded; the duel is then submitted without a replay.
        var replay = GetCurrentReplay();
        if (PrevPanel == Panels.DuelPanel)
        {
            TournamentScreens.Navigator.SubmitDuelScore(tourneyID, score, subScore, displayScore, replay);
            KeepAsTestReplay(replay);
        }
        else
        {
            TournamentScreens.Navigator.SubmitScore(tourneyID, score, subScore, displayScore, PrevPanel);
        }

        (isTourney, tourneyID) = (false, "");
    }

    /// <summary>
    /// Here the caller's choice comes first, unlike in OpenVessaUI. With LeaderBoardPanel chosen
    /// and DuelPanel remembered the leaderboard opens; with None chosen, the duels; with None in
    /// both, TourneyPanel.
    /// </summary>
    private Panels ChosenOrRemembered(Panels chosen) =>
        chosen != Panels.None ? chosen : PrevPanel != Panels.None ? PrevPanel : Panels.TourneyPanel;

    private Dictionary<string, string> PendingAction() => new() { ["action"] = $"{actionRequired}", ["tourneyid"] = tourneyID };

    /// <summary>
    /// The place is forgotten before the panel is shown, so anything remembered anew while
    /// ShowPanel runs is not wiped afterwards.
    /// </summary>
    private void Return(Panels panel, Dictionary<string, string> metaData, bool checkUnclaimed = false)
    {
        (PrevPanel, tourneyID) = (Panels.None, "");
        TournamentScreens.Navigator.ShowPanel(panel, Panels.None, metaData, checkUnclaimed);
    }
}
