namespace CaseWorkshop.Data;

/// <summary>
/// The one door to the player's counters, coins and toggles and to every feature switch. Nothing is cached: each read goes
/// to the settings store or the remote configuration.
/// </summary>
public static partial class GameSettingPrefs
{
    public const string CoinCountKey = "GoldCount";

    /// <summary>Seconds before an offer shows its skip button.</summary>
    public const float WaitTime = 3.5f;

    public static event Action? OnGoldCountChange;

    public static event Action? OnScoreCountChange;

    /// <summary>Seconds in which the coin and score bars count up.</summary>
    public static float ChangeTime = 1;

    // What the sign-in calendars, their buttons and their popups tell each other.
    public static DateTime Today;
    public static DateTime Tommorow;
    public static DateTime LastSignTime;
    public static Action<bool>? SignState;
    public static Action<bool>? SignTipState;
    public static Action<bool>? SignAllDay;
    public static bool ShowSignTimer;
    public static bool JustCompeleteFirstDay;

    /// <summary>The main scene has started once since the game was launched.</summary>
    public static bool HaveCheckFirstPlay;

    /// <summary>The current case is sprayed through a stencil.</summary>
    public static bool StencilPaint;

    /// <summary>Blocks painting while a stencil sheet is laid or peeled.</summary>
    public static bool GlobalMask;

    /// <summary>Picks the alternative set of stencil designs.</summary>
    public static bool Group_3;

    /// <summary>Dragged tools lead the finger, so that it does not hide them.</summary>
    public static bool Offset_Finger = true;

    // The patterns chosen in the debug popup.
    public static bool DebugForInject;
    public static int DebugInjectIndex;
    public static bool DebugForStencil;
    public static int DebugStencilIndex;

    /// <summary>Vibration is on.</summary>
    public static bool IsShock
    {
        get => IsToggleOn(MLStringDefine.Shock);
        set => SetToggle(MLStringDefine.Shock, value);
    }

    public static bool IsBGM
    {
        get => IsToggleOn(MLStringDefine.BGM);
        set => SetToggle(MLStringDefine.BGM, value);
    }

    public static bool IsSFX
    {
        get => IsToggleOn(MLStringDefine.SFX);
        set => SetToggle(MLStringDefine.SFX, value);
    }

    /// <summary>The balance, never below zero. Pays and prices go through <see cref="AddCoins"/> and <see cref="TakeCoins"/>.</summary>
    public static int CoinCount
    {
        get => Counter(CoinCountKey, most: StoredRange.Most);
        set
        {
            SettingsStore.Set(CoinCountKey, Math.Clamp(value, 0, StoredRange.Most));
            SettingsStore.SaveByFrameEnd();
            OnGoldCountChange?.Invoke();
        }
    }

    /// <summary>
    /// Adds a pay to the balance, which stops at its top rather than wrap. A pay below zero is a fault and pays nothing, so
    /// that what follows it in its caller still runs.
    /// </summary>
    public static void AddCoins(int amount)
    {
        if (amount < 0)
        {
            Faults.Report($"A pay of {amount} coins would take coins; it pays nothing.");
            return;
        }

        CoinCount = (int)Math.Min((long)CoinCount + amount, StoredRange.Most);
    }

    /// <summary>
    /// Takes a price from the balance, and answers true; or takes nothing, and answers false, when the balance falls short.
    /// A price below zero is a fault and takes nothing.
    /// </summary>
    public static bool TakeCoins(int price)
    {
        if (price < 0)
        {
            Faults.Report($"A price of {price} coins would pay coins; it is not taken.");
            return false;
        }

        if (CoinCount < price)
        {
            return false;
        }

        CoinCount -= price;
        return true;
    }

    /// <summary>Leaderboard points that have not been saved yet.</summary>
    public static int LeaderBoardScore
    {
        get;
        set
        {
            field = value;
            OnScoreCountChange?.Invoke();
        }
    }

    /// <summary>Points that are saved but that the service has not accepted yet.</summary>
    public static long OfflineLeaderBoardScore
    {
        get => GetScore(MLStringDefine.LeaderBoardScore_Offline);
        set => SetScore(MLStringDefine.LeaderBoardScore_Offline, value);
    }

    /// <summary>The score as the service last reported it.</summary>
    public static long OnlineLeaderBoardScore
    {
        get => GetScore(MLStringDefine.LeaderBoardScore_online);
        set => SetScore(MLStringDefine.LeaderBoardScore_online, value);
    }

    // Toggles are stored inverted, so that an absent key means on.
    private static bool IsToggleOn(string key) => SettingsStore.Number(key) == 0;

    private static void SetToggle(string key, bool on) => SettingsStore.Set(key, on ? 0 : 1);

    private static long GetScore(string key) => long.TryParse(SettingsStore.Text(key, "0"), out var score) ? score : 0;

    private static void SetScore(string key, long score)
    {
        SettingsStore.Set(key, score.ToString());
        OnScoreCountChange?.Invoke();
    }
}
