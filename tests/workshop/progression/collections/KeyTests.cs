/*
 * Plays the keychain side of the game through a simulated player and checks what the save holds
 * after it: keys counted, chests opened, a keychain hung on the case, a timed gift paid. Each test
 * body runs inside Sandbox.Run, and those that play the game call AtCounter there first, which
 * launches and plays up to the UIPanel. Popups are then created directly or reached with PlayTo,
 * and results are read from the popup, from KeychainSaveStruct and from GameSettingPrefs. The
 * tests of a killed game use two folders: the first sandbox plays and hands both to
 * KilledGame.AfterWriting, the second launches on the other folder and has to carry on from there.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class KeyTests
{
    /// <summary>
    /// Looked up at each use instead of being stored, so the instance is fetched while the test's
    /// sandbox is running.
    /// </summary>
    private static KeychainControl Keychains => KeychainControl.GetInstance();

    private static KeychainSaveStruct Saved => KeychainSaveData.GetInstance().KeychainSaveStruct;

    [Fact]
    public void OnlyChestKeychainsCountTowardsTheChests() => Sandbox.Run(() =>
    {
        // The timed keychains are gained before any chest is opened. If they counted as chest
        // progress, the first TargetChest would no longer be the first entry of ChestOpenDic.
        var table = KeychainGLDData.GetInstance();
        table.ShortTimedDic.ForEach(step => Keychains.GainKeychain(step.ID));
        // Set once, before the loop: CanOpenPopup has to hold again for each chest without more
        // keys being given.
        Saved.CurKeyCount = 3;
        foreach (var chest in table.ChestOpenDic)
        {
            Assert.True(Keychains.CanOpenPopup());
            Keychains.OnTriggerOpenChest();
            Assert.Equal(chest, Keychains.TargetChest);
            // The predicate ignores its number and calls OpenChest, so the range merely makes nine
            // calls. Exactly one of the nine must return true.
            Assert.Single(Enumerable.Range(0, 9), _ => Keychains.OpenChest(out _));
        }

        Assert.False(Keychains.CanOpenPopup());
        // Both sides are sorted, so order does not matter but membership does: a keychain in the
        // table without an id in KeychainModels fails, and so does an id the table lacks.
        Assert.Equal(table.KeychainDates.Keys.Order(), KeychainModels.Ids.Order());
    });

    [Fact]
    public void AKeyIsCountedWhenItLandsAndTheOrderGoesOnAfterIt() => Sandbox.Run(() =>
    {
        var (player, isOver) = (AtCounter(), false);
        GainKeyEffect.Create(() => isOver = true);

        // The waits add up to 2.4, 2.7 and 2.9 seconds. The key must be counted between the first
        // two and the callback must run between the last two, so a change in the effect's timing
        // has to keep that order and fit these windows.
        player.Wait(2.4f);
        Assert.Equal(0, Saved.CurKeyCount);
        player.Wait(0.3f);
        Assert.Equal((1, false), (Saved.CurKeyCount, isOver));
        player.Wait(0.2f);
        Assert.True(isOver);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryOpenedChestPaysHoweverThePopupEnds(bool withKeysToSpare) => Sandbox.Run(() =>
    {
        var player = AtCounter();
        // Set before the popup is created, which takes its keys from the save.
        Saved.CurKeyCount = 3;
        var (before, popup) = (GameSettingPrefs.CoinCount, OpenChestPopup.Create());
        player.Wait(0.5f);
        // Back is pressed while keys are still held and must leave the popup usable, since the
        // chests are tapped after it and have to open.
        player.Press(Key.Back);
        for (var i = 0; withKeysToSpare && i < 3; i++)
        {
            popup.m_debugButton.Click();
        }

        // Every chest is tapped, whatever keys are left. Without the extra clicks three keys open
        // three chests and the remaining taps must open nothing; with them all nine open.
        popup.m_chestItems.ForEach(chest => player.Tap(chest.m_clickRoot));
        var opened = popup.m_chestItems.FindAll(chest => chest.IsOpened);
        // A chest whose coin root is hidden is left out, so its text is neither parsed nor
        // counted.
        var shown = opened.Where(chest => chest.m_coinRoot.Active).Sum(chest => int.Parse(chest.m_coinCount.Text));
        player.Press(Key.Back);
        player.Wait(5);

        Assert.Equal(withKeysToSpare ? 9 : 3, opened.Count);
        // The popup must also release the back button: were Pause still set, the next screen could
        // not be left with it.
        Assert.False(popup.Exists() || BackButtonControl.Instance.Pause);
        // The coins gained must equal the coins shown on the chests, and keys left over from the
        // extra clicks must not go back into the save.
        Assert.Equal((before + shown, 0), (GameSettingPrefs.CoinCount, Saved.CurKeyCount));
        Assert.Equal(["cherries"], Saved.CurKeychainData);
    });

    /// <summary>
    /// Each row gives the chests opened before the extra keys, whether the button is clicked, and
    /// the chests opened after it. The last row opens three, clicks, then opens one more, so four
    /// stand open at the kill.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 0)]
    [InlineData(3, false, 0)]
    [InlineData(3, true, 1)]
    public void AGameKilledMidPopupTakesTheRoundUpAgainAndPaysNothingTwice(int opened, bool video, int openedAfter)
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        // Both folders outlive both sandboxes. The note stays in the first folder and the second
        // run reads it there, so the comparison does not depend on what is carried over.
        var note = Path.Join(played.Path, "paid.txt");
        Sandbox.Run(played.Path, () =>
        {
            var player = AtCounter(day: 2);
            Saved.CurKeyCount = 3;
            var popup = OpenChestPopup.Create();
            player.Wait(0.5f);
            popup.m_chestItems.Take(opened).ToList().ForEach(chest => player.Tap(chest.m_clickRoot));
            if (video)
            {
                popup.m_debugButton.Click();
            }

            popup.m_chestItems.Skip(opened).Take(openedAfter).ToList().ForEach(chest => player.Tap(chest.m_clickRoot));
            Assert.Equal(opened + openedAfter, popup.m_chestItems.Count(chest => chest.IsOpened));
            // Taken with the popup still open and just before the kill, so it describes the state
            // that the next run has to restore.
            File.WriteAllText(note, State(popup));
            KilledGame.AfterWriting(database: false, played.Path, killed.Path);
        });

        Sandbox.Run(killed.Path, () =>
        {
            var player = AtCounter(day: 2);
            // Nothing here creates the popup. Finding it right after the launch shows that the
            // game took the round up again by itself.
            var popup = Stage.Find<OpenChestPopup>()!;
            Assert.Equal(File.ReadAllText(note), State(popup));
            // The keys belong to the round once it has begun, so the save's own count stays 0 even
            // while the popup holds some. The video button shows exactly when the round has no
            // keys left.
            Assert.Equal((0, popup.m_keyCount == 0), (Saved.CurKeyCount, popup.m_rvButton.Owner.Active));

            // The round counts on from where it was: its second opening holds the first keychain.
            if (popup.m_keyCount > 0)
            {
                player.Tap(popup.m_chestItems.First(chest => !chest.IsOpened).m_clickRoot);
            }

            // With no chest opened before the kill, the tap above makes one opening and no
            // keychain. With one opened it makes the second, which gives the cherries. With three,
            // they were already held and must not be listed twice.
            var openings = popup.m_chestItems.Count(chest => chest.IsOpened);
            Assert.Equal(openings >= 2 ? ["cherries"] : [], Saved.CurKeychainData);
        });

        // Puts coins, keys left, keychains and each chest's content into one string. Chests are
        // listed in their order with a dash for an unopened one, so a restored round with the
        // right total but the wrong chest open still differs.
        static string State(OpenChestPopup popup) => string.Join(
            ' ',
            GameSettingPrefs.CoinCount,
            popup.m_keyCount,
            string.Join(',', Saved.CurKeychainData),
            string.Join(',', popup.m_chestItems.Select(chest => chest.IsOpened ? chest.m_coinCount.Text : "-")));
    }

    [Fact]
    public void AChestRoundAndAPaidSkinRollLeftOpenTogetherAreBothCarriedOnAndPaidOnce()
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        Sandbox.Run(played.Path, () =>
        {
            var player = AtCounter(day: 2);
            GameSettingPrefs.CoinCount = 5000;
            Saved.CurKeyCount = 3;
            var popup = OpenChestPopup.Create();
            player.Wait(0.5f);
            // One of the three keys is spent before the kill, leaving two for the second run.
            player.Tap(popup.m_chestItems[0].m_clickRoot);

            // Only an edited save holds both, since the chests cover the shop's button; a roll paid as the shop pays it.
            GameSettingPrefs.CoinCount -= 250;
            new PaidSkinRoll(SkinType.Glue, 250, Landed: 0, Refused: 0).Note();
            KilledGame.AfterWriting(database: false, played.Path, killed.Path);
        });

        Sandbox.Run(killed.Path, () =>
        {
            var player = AtCounter(day: 2);
            // Read after the launch, when the first chest's coins are in and the 250 for the roll
            // are gone. Ending at this figure plus the later chests therefore rules out a second
            // payment and a second charge.
            var before = GameSettingPrefs.CoinCount;
            player.Wait(1);
            var chests = Stage.Find<OpenChestPopup>();
            Assert.NotNull(chests);
            Assert.NotNull(Stage.Find<SkinPanelControl>());

            // The shop stands over the chests: its roll lands, is claimed, and the shop is left by its close button.
            Assert.True(player.WaitUntil(() => Stage.Find<GainNewSkinPopup>() is not null));
            Assert.True(player.TapWhenReady(Stage.Find<GainNewSkinPopup>()!.m_claimButton));
            player.Wait(1);
            Assert.True(player.TapWhenReady(Stage.Find<SkinPanelControl>()!.m_backButton));
            Assert.True(player.WaitUntil(() => Stage.Find<SkinPanelControl>() is null));

            // Then the chests, with the two keys the round still held; the first chest's coins were paid before the kill.
            Assert.True(player.TapWhenReady(chests.m_chestItems[1].m_clickRoot));
            Assert.True(player.TapWhenReady(chests.m_chestItems[2].m_clickRoot));
            var opened = chests.m_chestItems.FindAll(chest => chest.IsOpened);
            Assert.Equal(3, opened.Count);
            // FindAll keeps the chests in order, so Skip(1) drops the first chest, whose coins are
            // already part of the starting figure.
            var later = opened.Skip(1).Where(chest => chest.m_coinRoot.Active).Sum(chest => int.Parse(chest.m_coinCount.Text));
            player.Press(Key.Back);
            player.Wait(5);

            Assert.False(chests.Exists());
            Assert.Equal(before + later, GameSettingPrefs.CoinCount);
            Assert.Equal(2, SkinSaveData.GetInstance().GetUnlockSkin(SkinType.Glue).Count);
            Assert.Equal(["cherries"], Saved.CurKeychainData);
            // Both records must be cleared when their business is done, since a launch picks up
            // what is left open.
            Assert.Null(ChestRound.LeftOpen);
            Assert.Null(PaidSkinRoll.LeftOpen);
        });
    }

    /// <summary>
    /// The case stands whole between the banner and what is below it, NEXT and the tray, in a window of any shape. The
    /// stencil's keychain screen moves the camera back and down, so that the charm can dangle from the foot.
    /// </summary>
    [Theory]
    [InlineData(1, Maker.Spray, 0, 0)]
    [InlineData(3, Maker.Spray, 0, 0)]
    [InlineData(0, Maker.Spray, 0, 0)]
    [InlineData(3, Maker.Stencil, 0, 0)]
    [InlineData(1, Maker.Spray, 16, 10)]
    [InlineData(3, Maker.Spray, 16, 9)]
    [InlineData(1, Maker.Stencil, 21, 9)]
    public void TheCaseOnTheKeychainScreenKeepsClearOfTheBannerTheButtonAndTheTray(int phone, Maker maker, int width, int height) =>
        Sandbox.Run(() =>
    {
        // Static, so it outlasts this row; the finally block restores it even when an assertion
        // fails.
        Screen.ViewShape = new(width, height);
        try
        {
            var player = AtCounter(day: maker == Maker.Stencil ? GameSettingPrefs.StencilUnlockDay : 2);
            player.Maker = maker;
            // Index and paint data describe the same phone and are set together, before PlayTo
            // carries the order to the keychain screen.
            var mission = MissionManager.Instance;
            (mission.PhoneIndex, mission.PaintPhoneData) = (phone, mission.localPhoneData.PaintPhoneDatas[phone]);
            var picker = player.PlayTo<KeychainPopUp>();
            player.Wait(1.5f);

            var camera = GameSceneManager.Instance.MainCamera;
            // The case is judged by its points projected onto the screen, and a single point
            // inside an area fails the row.
            var points = CaseBelowBanner.PointsOf(PhoneManager.Instance.CaseOfOrder!).Select(point => camera.ToScreen(point).XY()).ToList();
            var areas = new (string Name, SceneObject Thing)[] { ("banner", Stage.Find<CaseBelowBanner>()!.Owner), ("NEXT", picker._aviable.Owner), ("tray", picker.ImageBg.Owner) };
            foreach (var (name, thing) in areas)
            {
                var area = CaseBelowBanner.AreaAtFullSize(thing);
                Assert.False(points.Exists(area.Contains), $"The case meets the {name} at {area}.");
            }
        }
        finally
        {
            Screen.ViewShape = default;
        }
    });

    /// <summary>
    /// The keychain screen opens in one frame, and fits the case under its banner there. Building the screen and its icons
    /// takes under a megabyte, and the fitting must add next to nothing, or a collection that falls in that frame makes it
    /// a long one; a tall case takes the camera through the most places.
    /// </summary>
    [Fact]
    public void OpeningTheKeychainScreenLeavesLittleToCollect() => Sandbox.Run(() =>
    {
        const long MostBytes = 1_500_000;
        var player = AtCounter(day: 2);
        var mission = MissionManager.Instance;
        (mission.PhoneIndex, mission.PaintPhoneData) = (3, mission.localPhoneData.PaintPhoneDatas[3]);
        var opening = 0L;
        // Replaces the player's frame step with a measured one. Each frame overwrites the figure,
        // so when PlayTo returns it holds the frame in which the screen appeared. The counter adds
        // up allocations and does not drop when memory is collected.
        player.PlayFrame = () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            App.Step();
            opening = GC.GetAllocatedBytesForCurrentThread() - before;
        };
        player.PlayTo<KeychainPopUp>();

        // The fitting must already be running, or the measured frame would have left it out.
        Assert.True(Stage.Find<CaseBelowBanner>() is { IsRunning: true });
        Assert.InRange(opening, 0, MostBytes);
    });

    [Fact]
    public void OneKeychainHangsOnTheCaseAndCannotBeDraggedOffIt() => Sandbox.Run(() =>
    {
        var player = AtCounter(day: 2);
        var picker = player.PlayTo<KeychainPopUp>();
        var (icons, game) = (picker.m_KeychainItems, GameSceneManager.Instance);
        player.Wait(0.5f);
        // Before a keychain is picked NEXT must not answer, nor the icon at index 3; the icons at
        // 1 and 2 are picked below.
        Assert.False(player.CanTap(picker._aviable) || player.CanTap(icons[3].Image_Icon));

        // The first pick adds one pulse. The second, made with IsShock off, adds none, so the
        // count stays at one above this.
        var pulses = Haptics.Count;
        player.Tap(icons[1].Image_Icon);
        Assert.Equal(pulses + 1, Haptics.Count);
        GameSettingPrefs.IsShock = false;
        player.Tap(icons[2].Image_Icon);
        Assert.Equal(pulses + 1, Haptics.Count);
        player.Wait(0.5f);
        // Two picks were made, so a single ChainMove shows that the second keychain replaced the
        // first.
        var keychain = Assert.Single(Stage.All<ChainMove>()).Owner;
        var (start, stud) = (keychain.LocalPosition, game.MainCamera.ToScreen(keychain.Position).XY());
        // Pulls from the keychain's own place on the screen to the left edge. Its X must stay
        // within 0.2 to 0.36 and its Z must not change.
        player.Drag([stud, new(5, Screen.Center.Y)], speed: 10);

        Assert.InRange(keychain.LocalPosition.X, 0.2f, 0.36f);
        Assert.Equal(start.Z, keychain.LocalPosition.Z);
        Assert.True(game.DragUi.Owner.Active && !game.Draged);

        player.Tap(picker._aviable);
        player.PlayTo<ResultPanel>();
        Assert.False(picker.Exists() || keychain.Has<ChainMove>());
    });

    [Fact]
    public void TheTimedGiftCountsDownPaysOnceAndGivesWayToTheNext() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.ShortTimedEvent), on: true);
        var player = AtCounter(day: 2);
        var hud = player.PlayTo<ShortTimeHUD>();
        Assert.Equal("0:59", hud.m_text.Text);
        // The wait of 65 seconds outlasts the 0:59 still on the clock.
        Assert.True(player.WaitUntil(() => hud.m_Claim.Owner.Active, seconds: 65));

        // The scene is loaded again while the gift waits to be claimed. The gift must still be
        // ready, and the HUD must be looked up anew.
        Stage.Load(MLStringDefine.PhoneScene);
        player.Wait(1.5f);
        (hud, var before) = (Stage.Find<ShortTimeHUD>()!, GameSettingPrefs.CoinCount);
        Assert.Equal("0:00", hud.m_text.Text);
        Assert.True(player.Tap(hud.m_Claim) && player.TapWhenReady(hud.m_GainPopupClaim));
        // Taps the same spot once more after the claim; the 50 coins checked below leave no room
        // for a second payment.
        player.TapAt(hud.m_GainPopupClaim.Box.ScreenCenter);

        Stage.Load(MLStringDefine.PhoneScene);
        player.Wait(1.6f);
        Assert.Equal(before + 50, GameSettingPrefs.CoinCount);
        // The next gift counts down from a longer time. The prefix leaves the last digit open, so
        // anything from 1:20 to 1:29 passes.
        Assert.StartsWith("1:2", Stage.Find<ShortTimeHUD>()!.m_text.Text);
    });

    /// <summary>
    /// Sets the day before the launch, so the game starts on it, and returns once the UIPanel is
    /// up. Call it inside Sandbox.Run, because it changes the settings.
    /// </summary>
    private static Player AtCounter(int day = 1)
    {
        GameSettingPrefs.ShowDay = day;
        Launcher.Begin();
        var player = new Player();
        player.PlayTo<UIPanel>();
        return player;
    }
}
