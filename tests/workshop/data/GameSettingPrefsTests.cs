/*
 * Checks what the settings hold for progress, purchases, rewards and feature switches, both as the
 * game reads it and as the raw text or number under its key. Values are set through
 * GameSettingPrefs or the reward records and read back through SettingsStore, or damaged there and
 * read through the game. Comparing raw keys matters because existing players' files use them: a
 * renamed key or a changed form would lose their progress. A test that gives Sandbox.Run no folder
 * plays a single start.
 */
using CaseWorkshop.Modes;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Data;

public class GameSettingPrefsTests
{
    [Fact]
    public void ProgressIsStoredUnderItsKeysAndSurvivesARestart()
    {
        using var temp = new TempFolder();
        Sandbox.Run(temp.Path, () =>
        {
            Assert.Equal((1, 1, 0), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, GameSettingPrefs.CoinCount));
            Assert.True(GameSettingPrefs.IsBGM);
            // Set before the day changes, and expected to read 0 on the next start, so moving on
            // must clear it.
            SettingsStore.Set("LEVEL_REVENGE_FINISHED_KEY", 1);

            (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, GameSettingPrefs.CoinCount) = (30, 2, 75);
            GameSettingPrefs.IsBGM = false;
            GameSettingPrefs.SelectPhoneRequireIndex = 9;
            // Larger than an int can hold (2,147,483,647), so a score narrowed on its way to the
            // store would come back wrong.
            GameSettingPrefs.OfflineLeaderBoardScore = 5_000_000_000;
            GameSettingPrefs.SetDecorationLevel(UpgradeType.Wall, 4);
        });
        Sandbox.Run(temp.Path, () =>
        {
            string[] keys = ["LevelIndex", "SmallIndex", "GoldCount", "BGM", "Wall_key", "LEVEL_REVENGE_FINISHED_KEY"];
            // The fallback of -1 exposes a missing key, as none of the expected values is -1. BGM
            // is stored inverted: music switched off is 1.
            Assert.Equal([30, 2, 75, 1, 4, 0], keys.Select(key => SettingsStore.Number(key, -1)));
            Assert.Equal("5000000000", SettingsStore.Text("OfflineLeaderBoardScore"));
            // These getters do not return the stored number as it is: day 30 reads as 25, and the
            // index 9 as 3.
            Assert.Equal((25, 3), (GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SelectPhoneRequireIndex));
        });
    }

    /// <summary>
    /// A game stopped a moment after a pay must still hold it: one long frame after it, as a shader that compiles on a busy
    /// machine makes, once let a kill a second later find the coins as they were before a purchase.
    /// </summary>
    [Theory]
    [InlineData("coins")]
    [InlineData("key")]
    [InlineData("keychain")]
    [InlineData("skin")]
    public void WhatIsPaidForIsOnDiskByTheEndOfTheFrameThatChangedIt(string change) => Sandbox.Run(() =>
    {
        var file = DataFolder.PathOf(SettingsStore.FileName);
        // The key and the keychain go into the same record, which is why they share the last
        // expected text below.
        Action pay = change switch
        {
            "coins" => () => GameSettingPrefs.CoinCount += 1050,
            "key" => KeychainSaveData.GetInstance().GainKey,
            "skin" => () => SkinSaveData.GetInstance().GainNewSkin(SkinType.Glue, 2),
            _ => () => KeychainSaveData.GetInstance().GainNewKeychain("kc_1"),
        };
        // Created before the file is first read, so that whatever its creation stores is not taken
        // for the effect of the purchase.
        SkinSaveData.GetInstance();
        App.Step();
        SettingsStore.Save();
        var before = File.Exists(file) ? File.ReadAllText(file) : "";

        pay();
        // One frame and no call to Save: the game itself has to write the file by the end of this
        // step.
        App.Step();
        var after = File.Exists(file) ? File.ReadAllText(file) : "";
        Assert.NotEqual(before, after);
        Assert.Contains(
            change switch
            {
                "coins" => $"\"{GameSettingPrefs.CoinCountKey}\": 1050",
                "skin" => "SkinSaveKey\": \"{\\u0022Glue\\u0022:[1,2]",
                _ => "KeychainSaveKey",
            },
            after);
    });

    [Theory]
    [InlineData(false, false, 6, 7)]
    [InlineData(true, false, 5, 6)]
    [InlineData(true, true, 6, 5)]
    public void TheMakerTableFollowsTheRemoteValuesInForce(bool order, bool combo, int injection, int liquid) =>
        Sandbox.Run(() =>
        {
            // Read once before the remote values change, so a table cached at first use fails the
            // second case, where Injection must go from 6 to 5.
            Assert.Equal(6, GameSettingPrefs.MakerDic[Maker.Injection].UnLockDay);
            var features = Stage.Add(new()).Add<VarkoRemoteConfigController>().remoteConfigFile!;

            features.SetFeatureState("Level_unlock_order", order);
            features.SetFeatureState("Level_All_change_combo", combo);

            Assert.Equal(injection, GameSettingPrefs.MakerDic[Maker.Injection].UnLockDay);
            Assert.Equal(liquid, GameSettingPrefs.MakerDic[Maker.LiquidGlitter].UnLockDay);
        });

    [Fact]
    public void SwitchesOfEveryKindCanBeForcedByName() => Sandbox.Run(() =>
    {
        Stage.Add(new()).Add<VarkoRemoteConfigController>();
        CommonDebugData.SettingsInstance!.IsDebugLogEnabled = true;

        Switches.Set("FasterPx", false);
        Switches.Set("day3_reward", true);
        Switches.Set("InGodMode", true);

        Assert.False(GameSettingPrefs.FasterPx);
        Assert.True(GameSettingPrefs.Daily_3_days && GameSettingPrefs.IsSelectPhone && CommonDebugData.InGodMode);
        // IsDebugLogEnabled is true at this point, so that setting alone does not turn the log on.
        Assert.False(CommonDebugData.DebugLogEnabled);
        // An unknown name throws, so a misspelt switch cannot leave a test running with nothing
        // changed.
        Assert.Throws<ArgumentException>(() => Switches.Set("FasterPixels", true));
    });

    [Fact]
    public void RewardRecordsHaveTheirStoredForm() => Sandbox.Run(() =>
    {
        SkinSaveData.GetInstance().GainNewSkin(SkinType.Table, 5);
        SkinSaveData.GetInstance().GainNewSkin(SkinType.Table, 5);
        ShortTimedSaveData.GetInstance().ShortTimedIsReady(true);
        KeychainSaveData.GetInstance().GainNewKeychain("duck");
        var offer = PopSkinSaveData.GetInstance();
        // Four rounds go one past the limit for keys: the count stops at 3, and the chest can be
        // opened. The Dryer value is read and handed back each time, and stands at 600 after the
        // fourth.
        for (var i = 0; i < 4; i++)
        {
            KeychainSaveData.GetInstance().GainKey();
            offer.SetPopSkinData(SkinType.Dryer, offer.GetPopSkinData(SkinType.Dryer));
        }

        // Skin 1 belongs to each type without being gained, and the second gain of Table skin 5
        // adds no duplicate.
        Assert.Equal("""{"Glue":[1],"Table":[1,5],"Dryer":[1]}""", SettingsStore.Text("SkinSaveKey"));
        Assert.Equal("""{"CompleteTimes":0,"IsReady":true,"MissionID":0}""", SettingsStore.Text("shortTimedSaveData"));
        Assert.Equal(
            """{"CanOpenChest":true,"CurKeyCount":3,"CurKeychainData":["duck"]}""",
            SettingsStore.Text("KeychainSaveKey"));
        Assert.Equal(
            """{"Choices_TableCoin":0,"Choices_DryerCoin":600,"Choices_GlueCoin":0,"Choices_ReshuffleCoin":0}""",
            SettingsStore.Text("popSkinSaveData"));
    });

    [Fact]
    public void DamagedRewardRecordsLoseNoMoreThanTheyMust() => Sandbox.Run(() =>
    {
        SettingsStore.Set("KeychainSaveKey", "{\"CurKeyCo");
        SettingsStore.Set("SkinSaveKey", """{"Glue":[1,7],"Table":null}""");

        Assert.Empty(KeychainSaveData.GetInstance().KeychainSaveStruct.CurKeychainData);
        Assert.Equal("{\"CurKeyCo", SettingsStore.Text("KeychainSaveKey.unreadable"));
        // Damage is judged type by type: Glue keeps its list, while Table, which is null, and
        // Dryer, which is missing, fall back to skin 1.
        Assert.Equal([[1, 7], [1], [1]], Enum.GetValues<SkinType>().Select(SkinSaveData.GetInstance().GetUnlockSkin));
    });

    [Fact]
    public void CountersOutOfRangeAreReadWithinItAndTheShopPlaysOn() => Sandbox.Run(() =>
    {
        (string Key, int Stored, Func<int> Read, int Kept)[] counters =
        [
            ("LevelIndex", -4, () => GameSettingPrefs.GLDDayIndex, 1),
            ("SmallIndex", 0, () => GameSettingPrefs.SmallIndex, 1),
            ("VipTimes", -1, () => GameSettingPrefs.VipTimes, 0),
            ("StencilTimes", -2, () => GameSettingPrefs.StencilIndex, 0),
            ("AirPodCurrentPopIt", -7, () => GameSettingPrefs.AirPodCurrentPopIt, -1),
            ("REVENGE_FINISHED_TIMES_KEY", -3, () => new RevengeSaveMode().RevengeLevelFinishedTimes, 0),
            ("Wall_key", 40, () => GameSettingPrefs.GetDecorationLevel(UpgradeType.Wall), 6),
            ("Table_key", 0, () => SkinSaveData.GetInstance().GetSkinSelection(SkinType.Table), 1),
            ("Glue_key", 99, () => SkinSaveData.GetInstance().GetSkinSelection(SkinType.Glue), 12),
        ];
        // Select is lazy, so each counter is stored and read in turn while the assertion walks the
        // sequence. Values below the range give its lowest, such as -7 giving -1 for
        // AirPodCurrentPopIt, and values above it give its highest, such as 99 giving 12 for the
        // Glue skin.
        var kept = counters.Select(counter =>
        {
            SettingsStore.Set(counter.Key, counter.Stored);
            return counter.Read();
        });
        Assert.Equal(counters.Select(counter => counter.Kept), kept);

        // A day and a customer below their first are played as the first, whose one order moves the shop on to day 2.
        SettingsStore.Set("LevelIndex", 0);
        SettingsStore.Set("SmallIndex", -2);
        Launcher.Begin();
        new Player().PlayOrders(1);
        Assert.Equal((2, 1), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
    });
}
