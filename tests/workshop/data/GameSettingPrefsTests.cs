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
            SettingsStore.Set("LEVEL_REVENGE_FINISHED_KEY", 1);

            (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, GameSettingPrefs.CoinCount) = (30, 2, 75);
            GameSettingPrefs.IsBGM = false;
            GameSettingPrefs.SelectPhoneRequireIndex = 9;
            GameSettingPrefs.OfflineLeaderBoardScore = 5_000_000_000;
            GameSettingPrefs.SetDecorationLevel(UpgradeType.Wall, 4);
        });
        Sandbox.Run(temp.Path, () =>
        {
            string[] keys = ["LevelIndex", "SmallIndex", "GoldCount", "BGM", "Wall_key", "LEVEL_REVENGE_FINISHED_KEY"];
            Assert.Equal([30, 2, 75, 1, 4, 0], keys.Select(key => SettingsStore.Number(key, -1)));
            Assert.Equal("5000000000", SettingsStore.Text("OfflineLeaderBoardScore"));
            Assert.Equal((25, 3), (GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SelectPhoneRequireIndex));
        });
    }

    [Theory]
    [InlineData(false, false, 6, 7)]
    [InlineData(true, false, 5, 6)]
    [InlineData(true, true, 6, 5)]
    public void TheMakerTableFollowsTheRemoteValuesInForce(bool order, bool combo, int injection, int liquid) =>
        Sandbox.Run(() =>
        {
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
        Assert.False(CommonDebugData.DebugLogEnabled);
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
        for (var i = 0; i < 4; i++)
        {
            KeychainSaveData.GetInstance().GainKey();
            offer.SetPopSkinData(SkinType.Dryer, offer.GetPopSkinData(SkinType.Dryer));
        }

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
        Assert.Equal([[1, 7], [1], [1]], Enum.GetValues<SkinType>().Select(SkinSaveData.GetInstance().GetUnlockSkin));
    });
}
