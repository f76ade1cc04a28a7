using CaseWorkshop.Modes;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Data;

/// <summary>Amounts and counters that a hand or a fault put into the files are read within what the game itself writes.</summary>
public class StoredRangeTests
{
    private const int Top = 999_999_999;

    /// <summary>A balance of 602, then what the stored amount does to it: nothing pays more than it cost, nor wraps.</summary>
    [Theory]
    [InlineData("GoldCount", -500, 0)]
    [InlineData("GoldCount", 2147483600, Top)]
    [InlineData("offer price", -100000, 502)]
    [InlineData("offer price", int.MinValue, 502)]
    [InlineData("offer price", 2147483600, 602)]
    [InlineData("roll refund", -100000, 602)]
    [InlineData("roll refund", 2147483600, -1)]
    public void AStoredAmountNeitherPaysTheBalanceNorWrapsIt(string amount, int stored, int balance) => Sandbox.Run(() =>
    {
        GameSettingPrefs.CoinCount = 602;
        switch (amount)
        {
            case "GoldCount":
                SettingsStore.Set("GoldCount", stored);
                Assert.Equal(balance, GameSettingPrefs.CoinCount);
                Assert.False(GameSettingPrefs.TakeCoins(balance + 1));

                // A pay or a price of the wrong sign, as a hand-edited table could give, is a fault and moves nothing.
                GameSettingPrefs.AddCoins(-1000);
                Assert.False(GameSettingPrefs.TakeCoins(-1000));
                Sandbox.ExpectFault("would take coins");
                Sandbox.ExpectFault("would pay coins");
                Assert.Equal(balance, GameSettingPrefs.CoinCount);
                GameSettingPrefs.AddCoins(int.MaxValue);
                GameSettingPrefs.AddCoins(1000);
                balance = Top;
                break;
            case "offer price":
                SettingsStore.Set("popSkinSaveData", $$"""{"Choices_GlueCoin":{{stored}}}""");
                var price = PopSkinSaveData.GetInstance().GetPopSkinData(SkinType.Glue);
                Assert.InRange(price, 100, 200 * (SkinGLDData.GetInstance().GetSkinItemData(SkinType.Glue).Count + 1));
                GameSettingPrefs.TakeCoins(price);
                break;
            default:
                // A roll left open on a tool with no skin left to give pays back at most what a roll of it costs.
                SkinSaveData.GetInstance();
                var tool = SkinGLDData.GetInstance().GetSkinItemData(SkinType.Glue);
                tool.ForEach(skin => SkinSaveData.GetInstance().GainNewSkin(SkinType.Glue, skin.Index));
                new PaidSkinRoll(SkinType.Glue, stored, Landed: 0, Refused: 0).Note();
                GameSettingPrefs.ShowDay = 2;
                Launcher.Begin();
                var player = new Player();
                player.PlayTo<UIPanel>();
                player.Wait(1);
                balance = balance < 0 ? 602 + SkinManager.Instance.GetCostCoin(SkinType.Glue) : balance;
                Assert.Null(PaidSkinRoll.LeftOpen);
                break;
        }

        Assert.Equal(balance, GameSettingPrefs.CoinCount);
    });

    [Fact]
    public void APopItFormFromTheSettingsOrANoteIsReadWithinTheForms()
    {
        using var folder = new TempFolder();
        const string order = """{"Route":0,"Vip":false,"Stencil":false,"Injection":false,"MetRequest":true}""";
        Sandbox.Run(folder.Path, () =>
        {
            // The form is taken as the earphone job's maker opens, and the one after the last is the first.
            SettingsStore.Set("AirPodCurrentPopIt", int.MaxValue);
            Counter.Open(day: 2, customer: 1);
            Assert.Equal(0, AirPod_Manager.Instance.TakeNextPopIt().Index);

            SettingsStore.Set("PaidOrder", $$"""{"Day":2,"Customer":1,"CustomersToday":4,"Order":{{order}},"EarphoneCaseMade":{{int.MaxValue}}}""");
        });
        Sandbox.Run(folder.Path, () =>
        {
            (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (2, 1);
            PaidOrder.CloseLeftOpen();
            Assert.Equal(
                (2, AirPod_Manager.PopItForms.Count - 1),
                (GameSettingPrefs.SmallIndex, SettingsStore.Number("AirPodCurrentPopIt")));
        });
    }

    /// <summary>Every counter that an order adds to, stored at the largest whole number: one order later none has wrapped.</summary>
    [Fact]
    public void CountersAddedToFromTheTopOfTheirRangeDoNotWrap() => Sandbox.Run(() =>
    {
        string[] counters =
        [
            "LevelId", "TotalCaseIgnor", "NormalCustomerNum", "StencilTimes", "InjectTimes", "SelectPhonePrefs",
            "AirPodCustomersCout", "AirPod_CompleteNormalNum", "AirPod_LevelID", "REVENGE_FINISHED_TIMES_KEY",
        ];
        foreach (var counter in counters)
        {
            SettingsStore.Set(counter, int.MaxValue);
        }

        SettingsStore.Set("KeychainSaveKey", """{"CurKeyCount":2147483647,"CurKeychainData":[]}""");
        SettingsStore.Set("shortTimedSaveData", """{"CompleteTimes":2147483647}""");
        Assert.Equal(KeychainSaveStruct.MaxKeys, KeychainControl.KeysHeld);
        Switches.Set(nameof(GameSettingPrefs.AirPod_all_levels), true);
        GameSettingPrefs.ShowDay = 3;
        Launcher.Begin();
        new Player().PlayOrders(1);

        Assert.All(counters, counter => Assert.True(SettingsStore.Number(counter) >= 0, counter));
        Assert.True(ShortTimedSaveData.GetInstance().shortTimeSaveStruct.CompleteTimes >= 0);
    });
}
