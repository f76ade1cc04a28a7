namespace CaseWorkshop.Progression;

/// <summary>
/// What the sign-in popups share: one free claim a day, further days for videos, and the countdown to midnight. After
/// <c>Creat</c> and <c>Init</c>, the calendar's <see cref="SignCalendar.InitData"/> tells it which of these to show.
/// </summary>
public abstract class CalendarPopup : Component
{
    private const float MaskSeconds = 1;
    private const float FinishedSeconds = 1.1f;

    private Tween? noNeedCall;
    private long shownSeconds = -1;

    /// <summary>It has had a free day to claim since it opened.</summary>
    private bool AutoPopUp;
    private int PlayRvTimes;

    public required CalendarView ui { get; init; }

    protected SignCalendar State { get; private set; } = null!;

    /// <summary>Today's free claim is still to be made.</summary>
    protected bool canSign { get; private set; }

    /// <summary>How long it stays once a video has added a second claim to the free one.</summary>
    protected virtual float LingerSeconds => 1;

    protected static string Localised(string key) => LocalizationMgr.Instance.GetLocalization(key);

    public void DestroyThis()
    {
        if (!this.Exists())
        {
            return;
        }

        Owner.Destroy();
        if (GameSettingPrefs.PopUpDailyBonus)
        {
            SettingsStore.Set("Notice", 1);
        }

        OnClosed();
    }

    protected void Follow(SignCalendar calendar)
    {
        State = calendar;
        State.SignState += ShowSignState;
        QXPRewardedAds.ReadyEvent += OnRvStateChange;
    }

    /// <summary>Lets the buttons answer.</summary>
    protected void Register()
    {
        ui.Button_claim.Clicked += () => OnClaimClick(byVideo: false);
        ui.Button_back.Clicked += DestroyThis;
        ui.Button_noneed.Clicked += DestroyThis;
        ui.Button_Rv.Clicked += PlayRvSign;
        ui.Button_NoRv.Clicked += TextTip.ShowVideoUnavailable;
    }

    protected void OnClaimClick(bool byVideo)
    {
        if (State.Rewards.TryGetValue(State.Claimed + 1, out var reward))
        {
            Give(reward, byVideo);
        }

        State.FreshSignState();
    }

    /// <summary>Hands out the next day's reward and stores the claim.</summary>
    protected abstract void Give(SignReward reward, bool byVideo);

    protected abstract void RefreshUi();

    protected virtual string Countdown(string time) => time;

    /// <summary>Not called when the popup merely goes with its scene.</summary>
    protected abstract void OnClosed();

    protected void PayCoins(int coins, Image origin, Action? onPaid = null)
    {
        State.Claim();
        FlyCoin.Deliver(coins, origin.Owner.Position, ui.Image_coinicon, this, onPaid);
        ui.Image_mask.Show();
        Owner.After(MaskSeconds, () =>
        {
            ui.Image_mask.Hide();
            CheckoutSignAll();
        });
    }

    protected override void OnCreate() => BackButtonControl.AddEvent(DestroyThis);

    protected override void OnTick() => UpdateTime();

    protected override void OnDestroy()
    {
        BackButtonControl.RemoveEvent(DestroyThis);
        QXPRewardedAds.ReadyEvent -= OnRvStateChange;
        State?.SignState -= ShowSignState;
    }

    private void CheckoutSignAll()
    {
        if (State.IsComplete)
        {
            Owner.After(FinishedSeconds, DestroyThis);
        }

        if (PlayRvTimes > 0 && AutoPopUp)
        {
            Owner.After(LingerSeconds, DestroyThis);
        }
    }

    private void ShowSignState(bool claimable)
    {
        canSign = claimable;
        AutoPopUp |= claimable;
        ui.Button_claim.Owner.Active = claimable;
        ui.Tran_time.Active = !claimable && !State.IsComplete;
        OnRvStateChange(QXPRewardedAds.IsReady());
        UpdateTime();
        RefreshUi();

        noNeedCall?.Cancel();
        if (claimable)
        {
            ui.Button_noneed.Owner.Hide();
        }
        else if (!State.IsComplete)
        {
            EventManager.SendRvEvent(MLStringDefine.RVImpression, State.Placement, true);
            noNeedCall = Owner.After(GameSettingPrefs.WaitTime, () => ui.Button_noneed.Owner.Show());
        }
    }

    private void OnRvStateChange(bool ready)
    {
        var isOffered = !canSign && !State.IsComplete;
        ui.Button_Rv.Owner.Active = isOffered && ready;
        ui.Button_NoRv.Owner.Active = isOffered && !ready;
    }

    private void PlayRvSign() => RewardedVideo.Watch(State.Placement, OnRvSignCallback, beforeMission: true);

    private void OnRvSignCallback(bool watched)
    {
        if (!watched)
        {
            Log.Info("Cancle rv");
            return;
        }

        PlayRvTimes++;
        OnClaimClick(byVideo: true);
    }

    private void UpdateTime()
    {
        var left = GameSettingPrefs.Tommorow - Calendar.Now;
        if (ui.Tran_time.Active && shownSeconds != (long)left.TotalSeconds)
        {
            shownSeconds = (long)left.TotalSeconds;
            ui.Text_time.Text = Countdown(Util.toTimer(left));
        }
    }
}
