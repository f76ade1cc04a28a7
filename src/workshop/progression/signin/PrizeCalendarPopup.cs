namespace CaseWorkshop.Progression;

/// <summary>A calendar whose days pay coins up to the last, which gives a good and ends the round.</summary>
public abstract class PrizeCalendarPopup : CalendarPopup
{
    private Item_7day[] coinDays = [];
    private Item_day_7? prizeDay;

    /// <summary>The place of each day's tile.</summary>
    public required SceneObject[] Days { get; init; }

    public virtual void Init(SignCalendar calendar)
    {
        Follow(calendar);
        Register();
        coinDays = [.. Days[..^1].Select(place => Template.Spawn<Item_7day>(Item_7day.TemplatePath, place))];
        prizeDay = Template.Spawn<Item_day_7>(Item_day_7.TemplatePath, Days[^1]);
        RefreshUi();
    }

    /// <summary>Whether the prize's name follows the announcement in its label, or has a label of its own.</summary>
    protected virtual bool NamesPrizeInAnnouncement => false;

    /// <summary>How large this calendar shows a prize of a kind; null for a kind that it shows no picture of.</summary>
    protected abstract float? PrizeScale(GoodsType kind);

    protected override void Give(SignReward reward, bool byVideo)
    {
        if (reward.SignRewardType == SignRewardType.Coin)
        {
            PayCoins(reward.RewardNum, coinDays[State.Claimed].Image_coin);
            return;
        }

        var reveal = LockPanel.Creat();
        reveal.InitNormalBg();
        reveal.ShowThreeSignItem();

        State.Claim();
        GameSettingPrefs.DailyBonusTimes++;
        GameSettingPrefs.Cycle++;
        ItemManager.Instance.InsertSignToDic();
        DestroyThis();
    }

    protected override void RefreshUi()
    {
        foreach (var (index, tile) in coinDays.Index())
        {
            tile.Show(DayState.Of(index, State.Claimed), TitleOf(index), State.Rewards[index + 1].RewardNum);
        }

        prizeDay?.Show(DayState.Of(coinDays.Length, State.Claimed), TitleOf(coinDays.Length));
    }

    // By now the calendar has been looked at, and a new round has its own prize.
    protected override void OnStart() => CreatItemIcon();

    protected override string Countdown(string time) => string.Format(Localised("txt_nextrewardin"), time);

    protected override void OnClosed()
    {
        if (GameSettingPrefs.PopUpDailyBonus)
        {
            Log.Info("注册推送权限");
        }
    }

    private string TitleOf(int index) =>
        canSign && index == State.Claimed ? Localised("txt_today") : string.Format(Localised("txt_day_2"), index + 1);

    private void CreatItemIcon()
    {
        var reward = State.Rewards.GetValueOrDefault(State.Days);
        var prize = ItemManager.Instance.GoodGldData.DailyBonusReward.Values.FirstOrDefault(good => good.Id == reward?.Id);
        if (prize is not null && PrizeScale(prize.GoodsType) is { } scale)
        {
            prizeDay?.ShowPrize(prize, scale, NamesPrizeInAnnouncement);
        }
    }
}
