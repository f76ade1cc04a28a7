/*
 * Opens, replaces and closes the tournament screens, with one screen at most in the loaded field.
 * ShowPanel destroys the old screen, spawns the template for the current theme and hands the new
 * screen its data. The score, error, store and video methods prepare that data or raise an SDK
 * event around a call to ShowPanel. On creation the class also reads the game's own wordings,
 * which Message looks up.
 */
namespace CaseWorkshop.Tournament;

/// <summary>
/// The one navigator of the tournament screens. <see cref="ShowPanel"/> closes the screen that is open and builds the next
/// from its template; rows and dialogues reach the open screen through here, without holding it.
/// </summary>
public sealed partial class UIPanelController : Utility.ComponentSingleton<UIPanelController>, IPanelNavigator
{
    public const string TourneyIdKey = "tourneyid";
    public const string LeaderBoardIdKey = "lbid";

    /// <summary>
    /// The root object of the open screen, or null when none is open. Load sets it and DestroyAll
    /// clears it.
    /// </summary>
    private SceneObject? loaded;

    /// <summary>The score that the game has handed over, until a result screen takes it.</summary>
    public UI.ScoreData? tempScore { get; set; }

    /// <summary>
    /// The object that screens are spawned under. ShowPanel falls back to the SDK object when none
    /// was set or the one set is gone.
    /// </summary>
    public SceneObject? ParentPanel { get; private set; }

    /// <summary>The game's own background for the screens, if it has one.</summary>
    public Sprite? bgSprite => QuenloSDKParams.Instance?.VessaParameters.bgSprite;

    /// <summary>
    /// Filled once in OnCreate; a key without an entry, or with an empty one, makes Message return
    /// the standard text.
    /// </summary>
    public Dictionary<string, string> EditableMessageData { get; } = [];

    public bool IsLandScape() => Screen.Landscape;

    /// <summary>
    /// Puts the theme's folder before the name. A custom theme wins over the orientation, and
    /// without SDK parameters the orientation decides. The result can change when the screen turns,
    /// so ask again for each load.
    /// </summary>
    public string ThemePath(string name) => name.Insert(0,
        QuenloSDKParams.Instance?.ActiveTheme == ThemeType.CustomTheme ? TourneyThemes.CustomFolder
        : IsLandScape() ? TourneyThemes.LandscapeFolder
        : TourneyThemes.PortraitFolder);

    /// <summary>The game's wording of a text, or else the standard one.</summary>
    public string Message(string key, string standard) =>
        EditableMessageData.GetValueOrDefault(key) is { Length: > 0 } text ? text : standard;

    public void SetParentPanel(SceneObject parent) => ParentPanel = parent;

    public void SetPanelUI(Box panel) => panel.Stretch().Scaled(1);

    /// <summary>
    /// Panels.None matches no case, so passing it only closes the open screen. The meaning of
    /// metaData depends on the panel, and null is allowed for each of them.
    /// </summary>
    public void ShowPanel(
        Panels panelName, Panels prevPanel = Panels.None, Dictionary<string, string>? metaData = null,
        bool checkUnclaimed = false, bool friendlyCompleted = false)
    {
        ParentPanel = ParentPanel.IfExists() ?? QuenloSDKParams.Instance?.Owner;
        DestroyAll();
        switch (panelName)
        {
            // The hub serves all four of these panels and is told which one to show. Only the
            // tournament tab goes on to check for unclaimed rewards.
            case Panels.TourneyPanel or Panels.DuelPanel or Panels.FriendlyPanel or Panels.CompletedPanel:
                Log.Info($"resourcePath : {ThemePath("TourneyPanel")}");
                var hub = Load<TourneyPanel>("TourneyPanel");
                hub.ShowTourneyItem(panelName, metaData, ShowDialogue: false, friendlyCompleted);
                if (panelName == Panels.TourneyPanel && checkUnclaimed)
                {
                    hub.CheckForUnclaimedRewards();
                }

                break;
            case Panels.MatchMakingPanel:
                Load<MatchmakingPanel>("MatchmakingPanel").SetData(metaData ?? []);
                break;
            case Panels.DuelResultPanel:
                Load<DuelResultPanel>("ResultPanel").SetTournEyID(metaData ?? []);
                break;
            case Panels.LeaderBoardPanel:
                var standings = Load<LeaderBoardPanel>("LeaderBoardPanel");
                standings.SetPrevpanel(prevPanel);
                standings.LeaderBoardID = metaData?.GetValueOrDefault(LeaderBoardIdKey) ?? "";
                break;
            // Takes no score through metaData: tempScore has to be set before this panel is
            // opened.
            case Panels.ResultPanel:
                Load<SubmitScore>("SubmitScore").UpdateSubmitScoreData(prevPanel);
                break;
            case Panels.DetailsPanel:
                // Coming from the completed list, the id is stored under "lbid", otherwise under
                // "tourneyid". A missing key gives an empty id.
                var id = metaData?.GetValueOrDefault(prevPanel == Panels.CompletedPanel ? LeaderBoardIdKey : TourneyIdKey);
                Load<DetailsPanelScript>("DetailsScreen").SetTourneyId(id ?? "", prevPanel, friendlyCompleted);
                break;
            // A dialogue has no template of its own; it opens on a fresh hub, which reads its
            // texts from metaData.
            case Panels.DialoguePanel:
                Debug.LogInfo($"Inside ShowPanel  222 ParentPanel is null : {ParentPanel is null}");
                Load<TourneyPanel>("TourneyPanel").ShowTourneyItem(panelName, metaData, ShowDialogue: true, false);
                break;
        }
    }

    public void DestroyAll()
    {
        // Hidden at once, so that it takes no tap and no event in what is left of the frame.
        loaded.IfExists()?.Hidden().Destroy();
        // From here until the next Load, Loaded returns null and the forwarding methods do
        // nothing.
        loaded = null;
    }

    public void SubmitScore(string tourneyId, long Score, int subScore, string displayScore, Panels Previous)
    {
        // Set before ShowPanel, because the result screen is built and given its data within that
        // call.
        tempScore = new(tourneyId, Score, displayScore, subScore: 0, replayData: null);
        ShowPanel(Panels.ResultPanel, Previous, []);
    }

    /// <summary>
    /// The tournament id travels twice: inside the score, and in metaData for the duel result
    /// screen's SetTournEyID.
    /// </summary>
    public void SubmitDuelScore(string tourneyId, long Score, int subScore, string displayScore, ReplayData? replayData)
    {
        tempScore = new(tourneyId, Score, displayScore, subScore, replayData);
        ShowPanel(Panels.DuelResultPanel, Panels.TourneyPanel, new() { [TourneyIdKey] = tourneyId });
    }

    /// <summary>
    /// The id has to go under LeaderBoardIdKey, the only key that the leaderboard case reads.
    /// </summary>
    public void ShowLeaderBoard(string tId, Panels CurrPanel) =>
        ShowPanel(Panels.LeaderBoardPanel, CurrPanel, new() { [LeaderBoardIdKey] = tId });

    /// <summary>
    /// Replaces the open screen with a hub that shows the error. A null or empty text gives way to
    /// the default message.
    /// </summary>
    public void ErrorFromServerRcvd(int errorcode, string? errorString) => ShowPanel(Panels.DialoguePanel, Panels.None, new()
    {
        ["Header"] = "Server Error",
        ["DialogBody"] = string.IsNullOrEmpty(errorString) ? QuenloException.DefaultMessage : errorString,
        ["Btn1Name"] = "Home",
    });

    public void OnWatchVideo(string TourneyID, Panels previous, ActionRequiredFromUser actionRequired)
    {
        // Closed first: a game that answers at once has reopened the screens by the time it returns.
        ShowPanel(Panels.None);
        VessaSDKEvent.Instance.FireOnWatchAD(TourneyID, previous, actionRequired);
    }

    public void ShowStore(int StoreMoney, string Currency, string TourneyId, Panels prev)
    {
        // Closed before the event, as in OnWatchVideo, so that a screen reopened by the game's
        // handler is not closed again.
        ShowPanel(Panels.None);
        VessaSDKEvent.Instance.FireOnStoreClick(StoreMoney, Currency, TourneyId, prev);
    }

    public void BackToLobby()
    {
        ShowPanel(Panels.None);
        VessaSDKEvent.Instance.FireOnBackToLobby();
    }

    protected override void OnCreate()
    {
        // Without this document the dictionary stays empty and the standard texts are used.
        if (Assets.Find<string>("ConfigMessage") is not { } document)
        {
            Debug.LogWarning("The Data File Does not exist.");
            return;
        }

        foreach (var message in CustomJsonHelper.FromJson<MsgData>(document))
        {
            // Assigning by index lets a repeated key overwrite the earlier wording, where Add
            // would throw.
            EditableMessageData[message.MessageKey] = message.MessageBody;
        }
    }

    /// <summary>
    /// The template has to carry T on its root object, since Get is asked there. The field is set
    /// before Show, so a call that comes while the screen appears already finds it.
    /// </summary>
    private T Load<T>(string template) where T : class
    {
        loaded = Template.Spawn(ThemePath(template), ParentPanel);
        SetPanelUI(loaded.Box);
        loaded.Show();
        return loaded.Get<T>();
    }

    /// <summary>
    /// Gives null both when no screen is open and when the open one holds no T.
    /// </summary>
    private T? Loaded<T>() where T : class => loaded.IfExists()?.Find<T>();
}
