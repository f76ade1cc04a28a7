/*
 * Plays the earphone-case job that can come up at the counter, and checks when it is asked for,
 * how it counts towards the day and that it leaves the phone order's objects alone. The short
 * tests call AirPod_Manager or build the popup directly. The longer ones set GameSettingPrefs and
 * Switches first, start the game with Launcher.Begin and let a Player work through the panels
 * until the step under test is on stage. Progress is then read back from GameSettingPrefs, so a
 * test has to reach the right moment before it compares numbers.
 */
using CaseWorkshop.Modes;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class EarphoneTests
{
    /// <summary>
    /// Looked up at each use and not stored, so a test talks to the instance that belongs to its
    /// own sandbox run.
    /// </summary>
    private static AirPod_Manager Job => AirPod_Manager.Instance;

    [Fact]
    public void TheFirstOfDayTwoAndThenEveryFourthAskWhileThePopItFormsTakeTurns() => Sandbox.Run(() =>
    {
        Counter.Open(day: 1, customer: 1);
        Assert.False(Job.IsAirPodLevel());
        GameSettingPrefs.ShowDay = 2;
        Job.SetAirPodCustomersCout();

        // Select is lazy: none of these calls happens until ToList runs in the assertion below.
        // Each pass asks first and then moves the customer count on, so enumerating the sequence a
        // second time would carry on from a changed count.
        var asks = Enumerable.Range(0, 9).Select(_ =>
        {
            var answer = Job.IsAirPodLevel();
            Job.SetAirPodCustomersCout();
            return answer;
        });
        // True at positions 0, 4 and 8: the first customer of day two, then one in four.
        Assert.Equal([true, false, false, false, true, false, false, false, true], asks.ToList());
        // List elements are evaluated left to right, so the three calls show two forms
        // alternating: 0, 1 and back to 0.
        Assert.Equal([0, 1, 0], [Job.TakeNextPopIt().Index, Job.TakeNextPopIt().Index, Job.TakeNextPopIt().Index]);
    });

    /// <summary>
    /// The flag decides whether the copy is taken while the request is still open or after the case
    /// is finished. Both counters are expected at 1 + jobsDone, so 1 for the unfinished job and 2
    /// for the finished one.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AGameKilledDuringTheJobCountsTheVisitAsItsEndWouldHave(bool caseMade, int jobsDone)
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        Sandbox.Run(played.Path, () =>
        {
            GameSettingPrefs.ShowDay = 2;
            Launcher.Begin();
            var player = new Player();
            player.PlayTo<AirPod_UIPanel>();
            if (caseMade)
            {
                // Waiting for the drying step to appear has to come first. It is also absent
                // before it begins, so the next wait alone could end too early.
                player.PlayUntil(() => Stage.Find<AirPod_StepDry>() is not null);
                player.PlayUntil(() => Stage.Find<AirPod_StepDry>() is null && !GameSceneManager.Instance.Desk.Active);
            }

            // The copy is taken while the first game is still running. Whatever that game writes
            // as its sandbox closes lands in the played folder only and cannot help the second
            // start.
            SettingsStore.Save();
            TempFolder.CopyAsKilled(played.Path, killed.Path);
        });

        Sandbox.Run(killed.Path, () =>
        {
            Launcher.Begin();
            new Player().PlayUntil(() => MissionManager.Instance.Exists());
            // The slot has gone from 1 to 2 in both cases, so the interrupted visit is used up
            // even without a finished case; only the last two numbers depend on the job.
            Assert.Equal(
                (2, 2, 0, 1 + jobsDone, 1 + jobsDone),
                (GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, GameSettingPrefs.AirPodCustomersCout,
                    GameSettingPrefs.AirPod_CompleteNormalNum, GameSettingPrefs.AirPod_LevelID));
        });
    }

    [Fact]
    public void DayTwoOpensWithAnAskAndTheEarphoneCaseTakesNothingFromThePhoneCase() => Sandbox.Run(() =>
    {
        Launcher.Begin();
        var player = new Player();
        player.PlayOrders(1);
        player.PlayTo<ResultPanel>();
        // Fetched before the earphone job, because Phone_Glue yields the earphone case's material
        // when it is read again below.
        var phone = PhoneManager.Instance.Phone_Glue!.Get<MeshView>().Material;
        var blur = phone.TextureOf(MLStringDefine._yunran)!;
        var look = blur.Sample(new(0.5f, 0.5f));

        player.PlayTo<AirPod_UIPanel>();
        Assert.Equal((2, 1), (GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex));
        player.PlayTo<AirPod_StepGlue>();
        var canvas = GameSceneManager.Instance.CanvasGroup;
        Assert.True(canvas is { Alpha: 1, Interactable: true, BlocksPointer: true });
        player.PlayTo<AirPod_StepDry>();
        player.PlayUntil(() => Stage.Find<AirPod_StepDry>() is null);

        var earphone = PhoneManager.Instance.Phone_Glue!.Get<MeshView>().Material;
        // The earphone case must have a texture of its own and the phone must still hold its old
        // one. Comparing the reference is not enough, since drawing into a shared texture would
        // keep it; the colour sampled at the centre reveals that.
        Assert.NotSame(blur, earphone.TextureOf(MLStringDefine._yunran));
        Assert.Same(blur, phone.TextureOf(MLStringDefine._yunran));
        Assert.Equal(look, blur.Sample(new(0.5f, 0.5f)));
    });

    [Fact]
    public void CancellingClearsTheEarphoneCaseAloneAndTheVisitCountsOnceAsThePhonesMaker() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.AirPod_all_levels), true);
        GameSettingPrefs.ShowDay = 4;
        Launcher.Begin();
        // This Player picks Stencil for the phone and is then replaced by one with default
        // settings, which plays the job. StencilTimes is expected to be 1 at the end, so the visit
        // is credited to the phone's maker.
        new Player { Maker = Maker.Stencil }.PlayTo<AirPod_UIPanel>();
        var (game, player) = (GameSceneManager.Instance, new Player());
        // Copied to a separate list, so the stickers can still be checked if the game's own list
        // changes during the job.
        var phoneStickers = game._2DSticker.ToList();
        Assert.False(game.HadShowUnLock);

        var paint = player.PlayTo<AirPod_StepPaint>();
        player.Wait(0.5f);
        Assert.Same(Icons.Clear, SprayRouteTests.IconOf(paint.m_CancleBtn));
        // Two strokes are enough to open the next button. That makes the later check meaningful:
        // after clearing, the layer's alpha count must be 0 and the button shut again.
        player.Drag([new(330, 700), new(420, 720), new(330, 760)], speed: 10);
        player.Drag([new(330, 620), new(420, 640)], speed: 10);
        Assert.True(player.WaitUntil(() => player.CanTap(paint._nextButtonView)));
        player.Tap(paint.m_CancleBtn);
        player.Wait(0.5f);
        Assert.Equal(0, paint.Workpiece.Surface.FindLayer(MLStringDefine._paint)!.Counts.Alpha);
        Assert.False(player.CanTap(paint._nextButtonView));

        Assert.True(player.TapWhenReady(player.PlayTo<AirPod_StepDecoration>().m_Cancle));
        player.Wait(0.1f);
        // Assert.All passes on an empty list, so without this line the sticker check could succeed
        // with nothing to look at.
        Assert.NotEmpty(phoneStickers);
        Assert.All(phoneStickers, sticker => Assert.True(sticker.Exists()));

        player.PlayOrders(1);
        Assert.Equal((2, 1), (GameSettingPrefs.SmallIndex, GameSettingPrefs.StencilTimes));
        Assert.Equal((2, 2), (GameSettingPrefs.AirPod_LevelID, GameSettingPrefs.AirPod_CompleteNormalNum));
    });

    [Fact]
    public void SkippingCountsTheVisitAndTheCustomerButNoJob() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.AirPod_Free_NoSkip), false);
        Switches.Set(nameof(GameSettingPrefs.AirPod_Free_Skip), true);
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        var player = new Player();
        var request = player.PlayTo<AirPod_UIPanel>();

        // The skip button must not be ready within two seconds, yet must become so within the
        // default wait.
        Assert.False(player.TapWhenReady(request.skip, seconds: 2));
        Assert.True(player.TapWhenReady(request.skip));
        Assert.True(player.WaitUntil(() => !request.Exists()));

        // The slot moves on to 2 while AirPod_LevelID stays at 1; a finished job would have made
        // it 2.
        Assert.Equal(
            (2, 0, 1), (GameSettingPrefs.SmallIndex, GameSettingPrefs.AirPodCustomersCout, GameSettingPrefs.AirPod_LevelID));
    });

    [Fact]
    public void TheLastCustomerOfADayMayTryTomorrowsMaker() => Sandbox.Run(() =>
    {
        Counter.Open(day: 2, customer: 2);
        GameSceneManager.Instance.CanShowUnLock = true;

        var popup = AirPod_FeatureSelectPopUp.Creat();
        popup.Init();

        // Three cards are offered and only Stencil is masked. PopIt is the one checked for a
        // running video as well as for a missing mask.
        Assert.Equal([Maker.Spray, Maker.PopIt, Maker.Stencil], popup.Items.Keys);
        Assert.Equal([false, false, true], popup.Items.Values.Select(card => card.UI.Tran_Mask.Active));
        Assert.True(popup.Items[Maker.PopIt].UI.Video.Owner.Active);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NextBeforeTheCaseIsDryPutsTheDryerAwayAtOnce(bool earphone) => Sandbox.Run(() =>
    {
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        var player = new Player { Maker = Maker.Spray };
        if (earphone)
        {
            player.PlayTo<AirPod_UIPanel>();
        }

        // AirPod_StepDry is a StepDry, so one variable serves both runs and the checks below apply
        // to the phone and the earphone case alike.
        StepDry dry = earphone ? player.PlayTo<AirPod_StepDry>() : player.PlayTo<StepDry>();
        Assert.True(player.WaitUntil(() => player.CanTap(dry.m_Next.Button)));
        // The dryer is held before the tap, because it could not be found on stage once it is
        // gone.
        var dryer = Stage.Find<GameMoveTool>()!.Owner;
        Assert.True(player.Tap(dry.m_Next.Button));
        // A single frame is allowed, so a dryer that took time to leave would fail.
        Frames.Pass(1);

        Assert.False(dryer.Exists());
        Assert.False(dry.Owner.Active);
        // Checks both directions: the line must be logged in the earphone run and must be missing
        // in the phone run.
        Assert.Equal(earphone, Sandbox.Logged.Contains("<color=#00ff00>StepDryNextCallBack</color>"));
    });

    /// <summary>
    /// Builds each configured prefab and counts the parts in the PopItPlay group whose owner
    /// carries no PopItBubble. A toy with two or four of them fails, so a new config entry has to
    /// keep to three.
    /// </summary>
    [Fact]
    public void EveryToyHasThreePlayPartsThatAreNoBubbles() => Sandbox.Run(() =>
        Assert.All(Assets.Load<PopItPhoneConfig>(EarphoneCases.PopItConfigPath).PopItConfigs, config => Assert.Equal(
            3,
            config.Prefab.Draft().AllBelow<PopItGroup>()
                .Count(part => part.CurGroup == PopItGroup.Group.PopItPlay && !part.Owner.Has<PopItBubble>()))));
}
