namespace CaseWorkshop.Tournament;

/// <summary>
/// The face that tournaments show to a game. The game calls <see cref="InitializeVessaSdk"/> and <see cref="OpenVessaUI"/>,
/// and is handed control by an event: to play, to sell or to show an advertisement. The facade remembers where the player
/// was, and takes them back there when the game reports the outcome.
/// </summary>
public sealed partial class VessaSDKEvent : Utility.ComponentSingleton<VessaSDKEvent>
{
    public event Action<Match>? OnPlay;

    public event Action? OnBackToLobby;

    /// <summary>The player lacks this amount of this currency for an entry.</summary>
    public event Action<int, string>? OnPurchaseRequired;

    public event Action? OnWatchAdRequired;

    /// <summary>The wallet has changed by an amount of a currency, upwards when the flag is set.</summary>
    public event Action<int, string, bool>? UserMoneyUpdate;

    /// <summary>A leaderboard request has failed: its name, and the message.</summary>
    public event Action<Dictionary<string, string>>? OnServerError;

    public bool isTourney { get; private set; }

    public Panels PrevPanel { get; private set; } = Panels.None;

    /// <summary>The tournament of the game, purchase or advertisement that is under way.</summary>
    public string tourneyID { get; private set; } = "";

    public ActionRequiredFromUser actionRequired { get; private set; }

    public void FireOnPlayClick(Panels prevPanel, Match matchdata)
    {
        (PrevPanel, tourneyID, isTourney) = (prevPanel, matchdata.tournamentID, true);
        if (prevPanel == Panels.DuelPanel && replayTestMode)
        {
            Debug.LogInfo("Replacing Replay with Test Data");
            matchdata.replayData = replayTestData;
        }

        OnPlay?.Invoke(matchdata);
    }

    public void FireOnBackToLobby()
    {
        isTourney = false;
        OnBackToLobby?.Invoke();
    }

    public void FireOnStoreClick(int StoreMoney, string CurrKey, string TourneyId, Panels prev)
    {
        (PrevPanel, tourneyID, isTourney) = (prev, TourneyId, false);
        actionRequired = ActionRequiredFromUser.PURCHASE_JOIN_TOURNEY;
        OnPurchaseRequired?.Invoke(StoreMoney, CurrKey);
    }

    public void FireOnWatchAD(string TourneyID, Panels previous, ActionRequiredFromUser action)
    {
        (PrevPanel, tourneyID, actionRequired) = (previous, TourneyID, action);
        OnWatchAdRequired?.Invoke();
    }

    public void FireOnUpdateUserMoney(long amount, string Currency, bool isIncrease) =>
        UserMoneyUpdate?.Invoke((int)amount, Currency, isIncrease);

    public void OnErrorFromServer(Dictionary<string, string> ErrorMsg) => OnServerError?.Invoke(ErrorMsg);
}
