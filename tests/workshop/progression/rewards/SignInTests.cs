/*
 * Checks the sign-in calendars: the seven-day and longer ones, and the three-day round finished by
 * videos. The tests move the game's date with Calendar.Set and choose the calendar with the
 * day3_reward switch, both before Counter.Open, since opening the counter decides which popup and
 * button appear. Claims are then made through the popup, and the coins are compared with the
 * stored sign-ins. Two tests stop the game after a claim and start it again on another folder,
 * where pay and record must agree.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class SignInTests
{
    /// <summary>
    /// Searched for at each use, so after a popup is closed and reopened it gives the new one, or
    /// null when none is open.
    /// </summary>
    private static CalendarPopup? Popup => Stage.Find<CalendarPopup>();

    [Fact]
    public void ADayPaysOnceEvenIfThePopupIsClosedAndTheNextComesAtMidnight() => Sandbox.Run(() =>
    {
        // Fifteen seconds before midnight, so that the date changes while the test is playing.
        Calendar.Set(new(2030, 5, 1, 23, 59, 45));
        Switches.Set("day3_reward", false);
        var player = new Player();
        Counter.Open(day: 2, customer: 1);
        // The first customer of the day brings no calendar button; it comes with the second.
        Assert.Null(Stage.Find<CalendarButton>());

        Counter.Open(day: 2, customer: 2);
        var button = Stage.Find<SignButton>()!;
        player.Wait(1);
        // The position is kept, so that the second tap lands there even if the button no longer
        // answers.
        var claim = Popup!.ui.Button_claim.Box.ScreenCenter;
        player.TapAt(claim);
        player.TapAt(claim);
        // Closed straight after the claim, before its coins have had time to arrive; they must be
        // paid all the same.
        Popup.DestroyThis();
        player.Wait(2);
        Assert.Equal((100, false), (GameSettingPrefs.CoinCount, button.m_UpdateTip.Active));

        Assert.True(player.Tap(button));
        Assert.Matches(@"^00:00:\d\d$", Popup!.ui.Text_time.Text);
        // The waits so far and this one come to about 8 of the 15 seconds, so the next claim must
        // still be locked. The line after it waits across midnight.
        Assert.False(player.WaitUntil(() => player.CanTap(Popup.ui.Button_claim), seconds: 5));
        Assert.True(player.TapWhenReady(Popup.ui.Button_claim));
        player.Wait(2);
        // The first day's 100 and the second day's 120.
        Assert.Equal(220, GameSettingPrefs.CoinCount);

        // It opens by itself only once in a run.
        Calendar.Set(new(2030, 4, 1));
        Counter.Open(day: 3, customer: 1);
        Assert.True(Popup is null && Stage.Find<SignButton>()!.m_UpdateTip.Active);
    });

    /// <summary>
    /// The flag is handed to KilledGame.AfterWriting, so the claim is tested with the database
    /// written and without it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimPaysOnceWhicheverFileWasWrittenBeforeTheGameWasKilled(bool documentWritten)
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        Sandbox.Run(played.Path, () =>
        {
            StartOnTheGiftsDay();
            new Player().Wait(1);
            Assert.True(new Player().TapWhenReady(Popup!.ui.Button_claim));
            KilledGame.AfterWriting(database: documentWritten, played.Path, killed.Path);
        });

        Sandbox.Run(killed.Path, () =>
        {
            StartOnTheGiftsDay();
            Assert.Null(Popup);
            // Coins and record must both be there: coins without a record would let the day be
            // claimed again, and a record without coins would lose the pay.
            Assert.Equal((100, 1), (GameSettingPrefs.CoinCount, GameDBManager.Instance.normalData.SignInFos.Count));
        });
    }

    [Fact]
    public void AClaimMadeWhileTheSettingsCannotBeWrittenIsNotStoredWithoutItsPay()
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        Sandbox.Run(played.Path, () =>
        {
            StartOnTheGiftsDay();
            new Player().Wait(1);

            // The settings are written through a draft beside them, which a folder in its place refuses.
            Directory.CreateDirectory(DataFolder.PathOf(SettingsStore.FileName + ".new"));
            Assert.True(new Player().TapWhenReady(Popup!.ui.Button_claim));
            // Gives the game time to try the write, so that the failure has happened before it is
            // checked.
            new Player().Wait(1.5f);
            // Confirms that the folder really stopped the write; otherwise the rest would prove
            // nothing.
            Assert.True(DataFolder.KeepingFailed);
            KilledGame.AfterWriting(database: true, played.Path, killed.Path);
        });

        Sandbox.Run(killed.Path, () =>
        {
            StartOnTheGiftsDay();
            // Neither coins nor sign-in may remain, and the popup must come back so that the day
            // can still be claimed.
            Assert.Equal((0, 0), (GameSettingPrefs.CoinCount, GameDBManager.Instance.normalData.SignInFos.Count));
            Assert.NotNull(Popup);
        });
    }

    /// <summary>
    /// Both runs of a test call this, so the second starts on the same day as the claim and a claim
    /// that was kept must stop the popup from opening.
    /// </summary>
    private static void StartOnTheGiftsDay()
    {
        Calendar.Set(new(2030, 5, 1, 12, 0, 0));
        Switches.Set("day3_reward", false);
        Counter.Open(day: 2, customer: 2);
    }

    [Fact]
    public void VideosFinishAThreeDayRoundWhichStartsOverWithANewPrizeTomorrow() => Sandbox.Run(() =>
    {
        Switches.Set("day3_reward", true);
        var player = new Player();
        Counter.OpenWithServices(day: 3, customer: 1);
        var (popup, button) = (Stage.Find<ThreeDayPopUp>()!, Stage.Find<ThreeSignButton>()!);
        // Kept from before the round is played, to compare with the prize of the next round.
        var firstPrize = ThreeDayRewardData.GetInstance().ThreeReward[3];
        player.Wait(1);

        // The third day is tapped before the first and must give nothing yet: its prize comes
        // through LockPanel, after the second video.
        player.Tap(popup.Days[2]);
        player.Tap(popup.Days[0]);
        Assert.True(player.TapWhenReady(popup.ui.Button_Rv));
        Assert.True(player.WaitUntil(() => !popup.Exists()));
        // What the first two days pay together, one claimed by a tap and one by a video.
        Assert.Equal(150 + 300, GameSettingPrefs.CoinCount);

        Assert.True(player.Tap(button) && player.TapWhenReady(Popup!.ui.Button_Rv));
        Assert.True(player.WaitUntil(() => Stage.Find<LockPanel>() is not null));
        player.PlayUntil(() => Stage.Find<LockPanel>() is null);
        // The finished round is counted once and its button goes away for the rest of the day.
        Assert.Equal((1, 1, false), (GameSettingPrefs.Cycle, GameSettingPrefs.DailyBonusTimes, button.Owner.Active));

        // No closed popup may be left to swallow the back key, which now asks whether to quit.
        BackButtonControl.Instance!.InvokeEvent();
        Assert.Single(Stage.All<QuitDialog>());

        Calendar.Set(Calendar.Now.AddDays(1));
        Counter.Open(day: 3, customer: 1);
        Assert.Equal(0, Stage.Find<ThreeDaySignData>()!.Claimed);
        Assert.NotEqual(firstPrize, ThreeDayRewardData.GetInstance().ThreeReward[3]);

        // Once the rounds played reach this limit, the counter must offer no calendar at all.
        GameSettingPrefs.Cycle = SignReward.Rounds;
        Counter.Open(day: 3, customer: 1);
        Assert.Null(Stage.Find<CalendarButton>());
    });

    [Fact]
    public void ThePrizeTileNamesThePrizeAsItsCalendarDoesAndTheSignInPhoneKeepsItsOwnSize() => Sandbox.Run(() =>
    {
        var canvas = Studio.AddCanvas();
        var sticker = GameGoodsGLD.GetInstance().goodGldData.TwoSticker.Values.First();
        var phone = new GoodContent { Id = "Unicorn", GoodsType = GoodsType.Phone };

        var seven = Template.Spawn<Item_day_7>(Item_day_7.TemplatePath, canvas);
        seven.ShowPrize(sticker, SevenDayPopUp.PrizeScaleOf(sticker.GoodsType)!.Value, namedInAnnouncement: true);
        Assert.Equal(("Grand prize\nNew sticker", "", "#1988B6"), (seven.Text_reward.Text, seven.Text_rewardname.Text, seven.Text_reward.Color.ToHex()));
        Assert.Equal(new Vector3(4), seven.Tran_item.Children[^1].LocalScale);
        // The seven-day calendar has no scale for a phone, whereas the three-day one does, which
        // is why the phone tile below takes its scale from there.
        Assert.Null(SevenDayPopUp.PrizeScaleOf(GoodsType.Phone));

        var three = Template.Spawn<Item_day_7>(Item_day_7.TemplatePath, canvas);
        // With namedInAnnouncement off, the prize's name goes into its own line and the heading
        // stays plain; the tile above had both in the heading.
        three.ShowPrize(phone, ThreeDayPopUp.PrizeScaleOf(GoodsType.Phone)!.Value, namedInAnnouncement: false);
        Assert.Equal(("Grand prize", "Unicorn phone"), (three.Text_reward.Text, three.Text_rewardname.Text));
        AssertOwnSize(three.Tran_item.Children[^1], scale: 1);
        AssertOwnSize(LockPanelTools.CreateSignInIcon(new SceneObject().AttachTo(canvas), phone)!, scale: 0.8f);

        // The picture's box must match its sprite, so that any change of size comes from the
        // icon's scale alone: 1 on the tile and 0.8 on the sign-in icon.
        static void AssertOwnSize(SceneObject icon, float scale)
        {
            var picture = icon.Child("Icon").Get<Image>();
            Assert.Same(Sprite.Load(GoodsIcons.SignInPhone), picture.Sprite);
            Assert.Equal((picture.Sprite!.Size, new Vector3(scale)), (picture.Box.Size, icon.LocalScale));
        }
    });

    [Theory]
    [InlineData(25)]
    [InlineData(7)]
    public void ACalendarClaimedDayByDayPaysItsWholeTableAndCloses(int days) => Sandbox.Run(() =>
    {
        // Only this switch sets goods aside as prizes.
        Switches.Set("day3_reward", true);
        var player = new Player();
        Counter.Open(day: 2, customer: 1);
        SignCalendar state = days == 7 ? Stage.Add(new()).Add<SevenDaySignData>() : Stage.Add(new()).Add<SignData>();
        if (days == 7)
        {
            SevenDayPopUp.Creat().Init(state);
        }
        else
        {
            ThirtyDayPopUp.Creat().Init(state, byTap: true);
        }

        state.InitData();
        for (var day = 1; day <= days; day++)
        {
            // Now already includes the earlier moves, so the gaps grow: one day, then two, then
            // three. Seven claims span 1 + 2 + ... + 7 = 28 days, which shows that missed days
            // neither skip a reward nor start the calendar over.
            Calendar.Set(Calendar.Now.AddDays(day));
            // A little over a second, so that the open popup can notice the new date and offer the
            // claim.
            player.Wait(1.1f);
            Assert.True(player.Tap(Popup!.ui.Button_claim));
        }

        player.Wait(3);
        Assert.Null(Popup);
        // The sum over the whole table matches just when no day was left out or paid twice.
        Assert.Equal(state.Rewards.Values.Sum(reward => reward.RewardNum), GameSettingPrefs.CoinCount);
        // Finishing the seven days counts as a round, finishing the longer calendar does not.
        Assert.Equal(days == 7 ? 1 : 0, GameSettingPrefs.Cycle);
    });
}
