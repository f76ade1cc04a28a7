/*
 * Checks that text the game cannot use is moved to a key ending in .unreadable, with a number
 * added when that name is taken. Runs over one folder act as successive starts: the first ones
 * store damaged text and make the game load it, and the last shows that the outcome is stable.
 * SetAsideAny belongs to a single start, so it tells whether that start moved something.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Data;

/// <summary>What the game cannot use is set aside once, and nothing set aside is written over.</summary>
public class SetAsideTests
{
    /// <summary>
    /// Each record and note that the settings keep, damaged on one start and damaged again, differently, on the next: both
    /// texts are kept, and a third start that finds nothing wrong keeps no more and tells nothing.
    /// </summary>
    [Theory]
    [InlineData("KeychainSaveKey")]
    [InlineData("SkinSaveKey")]
    [InlineData("popSkinSaveData")]
    [InlineData("shortTimedSaveData")]
    [InlineData("PaidSkinRoll")]
    [InlineData("OpenChestRound")]
    [InlineData("PaidOrder")]
    [InlineData("PendingVipSkips")]
    [InlineData("PendingSignIns")]
    [InlineData("PaidAhead")]
    public void ARecordOrNoteDamagedTwiceKeepsBothTexts(string key)
    {
        using var folder = new TempFolder();
        // The first text is not valid JSON; the second parses but has the wrong shape, so both
        // ways of failing are covered.
        string[] damaged = ["{\"cut short", "[7]"];
        foreach (var text in damaged)
        {
            Sandbox.Run(folder.Path, () =>
            {
                SettingsStore.Set(key, text);
                // Damage is noticed on loading, so the text has to be stored before this call.
                Read(key);
                Assert.True(DataFolder.SetAsideAny);
            });
        }

        Sandbox.Run(folder.Path, () =>
        {
            Read(key);
            Assert.Equal(damaged, new[] { SettingsStore.Text($"{key}.unreadable"), SettingsStore.Text($"{key}.unreadable-2") });
            Assert.False(SettingsStore.Has($"{key}.unreadable-3"));
            Assert.False(DataFolder.SetAsideAny);
        });
    }

    [Fact]
    public void AChestRoundForAChestThatIsGoneIsKeptAsideToldAndItsKeysGivenBack()
    {
        using var folder = new TempFolder();
        // Well-formed JSON that fails on its content alone: the target names no chest.
        const string round = """{"Target":"no such chest","Openings":1,"Keys":2,"Opened":[{"Chest":0,"Coins":40}]}""";
        for (var start = 0; start < 2; start++)
        {
            Sandbox.Run(folder.Path, () =>
            {
                // Stored on the first start alone, so the second shows that the round was removed
                // and is not handled again.
                if (start == 0)
                {
                    SettingsStore.Set("OpenChestRound", round);
                }

                GameSettingPrefs.ShowDay = 2;
                Launcher.Begin();
                new Player().PlayTo<UIPanel>();

                Assert.Null(Stage.Find<OpenChestPopup>());
                // Still 2 on the second start; giving the keys back again would raise the count.
                Assert.Equal(2, KeychainControl.KeysHeld);
                Assert.Equal(round, SettingsStore.Text("OpenChestRound.unreadable"));
                Assert.False(SettingsStore.Has("OpenChestRound"));
                Assert.Equal(start == 0, DataFolder.SetAsideAny);
            });
        }
    }

    /// <summary>
    /// Makes the game load the record or note under the key, by whichever call reads it. The
    /// results are dropped, because the tests look at what loading does to the settings.
    /// </summary>
    private static void Read(string key)
    {
        switch (key)
        {
            case "KeychainSaveKey":
                KeychainSaveData.GetInstance();
                break;
            case "SkinSaveKey":
                SkinSaveData.GetInstance();
                break;
            case "popSkinSaveData":
                PopSkinSaveData.GetInstance();
                break;
            case "shortTimedSaveData":
                ShortTimedSaveData.GetInstance();
                break;
            case "PaidSkinRoll":
                _ = PaidSkinRoll.LeftOpen;
                break;
            case "OpenChestRound":
                _ = ChestRound.LeftOpen;
                break;
            case "PaidOrder":
                PaidOrder.CloseLeftOpen();
                break;
            case "PaidAhead":
                PaidAhead.WasPaid(PayAhead.Key);
                break;
            case "PendingVipSkips":
                PendingVipSkip.Recover(GameDBManager.Instance.normalData);
                break;
            // Takes PendingSignIns and also a key without a case of its own, so a key added to the
            // theory needs a case here or its text is never loaded.
            default:
                PendingSignIn.Recover(GameDBManager.Instance.normalData);
                break;
        }
    }
}
