namespace CaseWorkshop.Progression;

/// <summary>
/// Works out from the saved claims and the clock whether a calendar has a day to claim, and tells its button and its
/// popup. It sits on the button. Any date but that of the last claim is a new day, and missed days cost nothing.
/// </summary>
public abstract class SignCalendar : Component
{
    private const string AllClaimed = "全部签到完成";

    /// <summary>For the open popup: true when a day can be claimed, false when today's has been.</summary>
    public event Action<bool>? SignState;

    public abstract int Days { get; }

    public abstract OrderedDictionary<int, SignReward> Rewards { get; }

    /// <summary>Where its videos are counted.</summary>
    public abstract string Placement { get; }

    public int Claimed => Claims.Count;

    public bool IsComplete => Claimed >= Days;

    protected static GameSaveDataModule Save => GameDBManager.Instance.normalData;

    protected IReadOnlyList<SignInFo> Claims => Save.SignInsOf(Book);

    /// <summary>Whether it starts over when it is complete. Those that do share one count of rounds.</summary>
    protected abstract bool Repeats { get; }

    private bool IsClaimedToday => Claims is [.., var last] && Util.IsSameday(last.DateTime);

    /// <summary>Looks at the calendar afresh, which may start a new round, hide the button or open the popup.</summary>
    public void InitData()
    {
        if (Repeats && GameSettingPrefs.Cycle >= SignReward.Rounds)
        {
            Retire("全部奖励领完");
            return;
        }

        if (IsComplete && (!Repeats || IsClaimedToday))
        {
            Retire(AllClaimed);
            return;
        }

        if (IsComplete)
        {
            StartOver();
            GameSettingPrefs.SignAllDay?.Invoke(false);
        }

        ReadClock();
        if (!IsClaimedToday)
        {
            GameSettingPrefs.SignState?.Invoke(true);
        }

        Announce(claimable: !IsClaimedToday);
    }

    /// <summary>Stores today's claim. Pay it in the same frame, so that both are saved together.</summary>
    public void Claim() => Save.ClaimSignIn(Book, new(Calendar.Now, HasSigned: true));

    /// <summary>To be called after every claim.</summary>
    public void FreshSignState()
    {
        if (IsComplete)
        {
            Retire(AllClaimed);
        }

        ReadClock();
        Announce(claimable: !IsClaimedToday);
    }

    /// <summary>Where its claims are stored.</summary>
    protected abstract SignBook Book { get; }

    /// <summary>Forgets the claims of the finished round, and its prize.</summary>
    protected virtual void StartOver()
    {
    }

    protected override void OnTick()
    {
        if (GameSettingPrefs.ShowSignTimer && !Util.IsSameday(GameSettingPrefs.LastSignTime))
        {
            Announce(claimable: true);
        }
    }

    private static void Retire(string reason)
    {
        Log.Info(reason);
        GameSettingPrefs.SignAllDay?.Invoke(true);
    }

    private void ReadClock()
    {
        GameSettingPrefs.Today = Calendar.Now;
        GameSettingPrefs.Tommorow = GameSettingPrefs.Today.Date.AddDays(1);
        if (Claims is [.., var last])
        {
            GameSettingPrefs.LastSignTime = last.DateTime;
        }
    }

    private void Announce(bool claimable)
    {
        GameSettingPrefs.ShowSignTimer = !claimable;
        GameSettingPrefs.SignTipState?.Invoke(claimable);
        SignState?.Invoke(claimable);
    }
}
