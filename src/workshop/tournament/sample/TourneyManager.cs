/*
 * Stays alive across scene changes and stands between the tournament facade and the sample's menu.
 * OpenVessa hands the facade the current balance, and the facade answers through the events that
 * RegisterEvents hooks up. A match sets inTourney, queues its replay or live leaderboard until the
 * game scene is there, and then has the menu load that scene. The menu is looked up anew for each
 * call, since it belongs to a scene and may be absent.
 */
namespace CaseWorkshop.Tournament.Sample;

/// <summary>The sample's side of the facade: it sets the client up, answers its events and hands in the score.</summary>
public sealed class TourneyManager : Component
{
    public const string CurrencyKey = "key_gems";

    private const float AdSeconds = 0.5f;
    private const float DuelWidgetOffset = 16;

    public static TourneyManager Instance { get; private set; } = null!;

    public bool inTourney { get; private set; }
    /// <summary>
    /// Keeps the last match's type after the return to the lobby, so read it together with
    /// inTourney.
    /// </summary>
    public EMatchType matchType { get; private set; } = EMatchType.NONE;
    public bool tourneyPurchaseRequired { get; set; }
    public int realtimeLBcount { get; init; }
    public bool scrollableRealtimeLB { get; init; }

    private static VessaSDKEvent Facade => VessaSDKEvent.Instance;

    private static MenuManager? Menu => Stage.Find<MenuManager>();

    /// <summary>
    /// The wallet is a snapshot of the balance at this moment. Clearing the flag ends the wait for
    /// coins, so further shop offers do not open the tournament again.
    /// </summary>
    public void OpenVessa(bool purchaseSuccess)
    {
        Dictionary<string, long> wallet = new() { [CurrencyKey] = MenuManager.Balance };
        tourneyPurchaseRequired = false;
        if (purchaseSuccess)
        {
            Facade.PlayAfterPurchase(true, wallet);
        }
        else
        {
            Facade.OpenVessaUI(wallet);
        }
    }

    public void SubmitScore(int score) => Facade.SubmitScore(score);

    protected override void OnCreate()
    {
        // The menu scene brings a TourneyManager with it, so one that finds another in place
        // removes itself and leaves Instance and the spawned canvas to the first.
        if (Instance.Exists())
        {
            Owner.Hidden().Destroy();
            return;
        }

        Instance = this;
        Template.Spawn(TourneyThemes.CanvasTemplate, Owner.KeepAcrossScenes());
    }

    protected override void OnStart()
    {
        InitializeVessa();
        RegisterEvents();
    }

    private static void InitializeVessa() => Facade.InitializeVessaSdk();

    /// <summary>The wallet also reports each advertisement watched, as a currency of its own.</summary>
    private static void OnUpdateMoney(int amount, string currency, bool increase)
    {
        if (currency == CurrencyKey)
        {
            Menu?.UpdateCoins(amount, increase);
        }
    }

    /// <summary>The sample has no advertisements, and only pretends.</summary>
    private static IEnumerable<Wait> WatchVideoSuccessWithDelay()
    {
        yield return Wait.Seconds(AdSeconds);
        Facade.PlayAfterWatchAd(result: true);
    }

    /// <summary>
    /// Runs on this component rather than on the menu, because the wait must last through the
    /// change of scene.
    /// </summary>
    private static IEnumerable<Wait> InGameScene(Action action)
    {
        yield return Wait.Until(() => Stage.SceneName == SampleScenes.Game);
        action();
    }

    /// <summary>
    /// Nothing unsubscribes these handlers, so a second call would make each event act twice.
    /// </summary>
    private void RegisterEvents()
    {
        Facade.OnPlay += OnPlayHit;
        Facade.OnBackToLobby += OnBackToLobbyHit;
        Facade.OnPurchaseRequired += OnPurchaseRequired;
        Facade.UserMoneyUpdate += OnUpdateMoney;
        Facade.OnWatchAdRequired += WatchVideoClicked;
    }

    private void OnPlayHit(Match match)
    {
        Debug.Log($"OnPlayHit : {match.matchType}");
        (inTourney, matchType) = (true, match.matchType);
        // A duel gets the replay even if the match carries standings; a match with neither just
        // starts the game.
        if (matchType == EMatchType.EMatchTypeDuel)
        {
            Run(InGameScene(() =>
                Facade.InitializeTimeDuelReplay(match, useWidget: true, gradualScoreIncrease: true, DuelWidgetOffset)));
        }
        else if (match.Leaderboard is { } standings)
        {
            Run(InGameScene(() => StartRealtimeLB(standings)));
        }

        Menu?.PlayBtnClicked();
    }

    private void StartRealtimeLB(List<leaderBoardData> standings) => Facade.InitializeRealtimeLeaderboard(
        standings, scrollableRealtimeLB, realtimeLBcount, disappearingLB: false, fullLeaderboard: true,
        ESortOrder.ESortOrderDescending);

    private void OnBackToLobbyHit()
    {
        inTourney = false;
        Menu?.BackToMainMenu();
    }

    private void OnPurchaseRequired(int amount, string currency)
    {
        Debug.Log($"Requied : {amount} in : {currency}");
        Menu?.OnPurchaseRequired(amount);

        // The player may walk from the shop into a practice game, whose score belongs to no tournament.
        (tourneyPurchaseRequired, inTourney) = (true, false);
    }

    private void WatchVideoClicked() => Run(WatchVideoSuccessWithDelay());
}
