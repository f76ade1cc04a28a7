using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Crafting;

public sealed class PreCleaningTests
{
    [Fact]
    public void TheOrderFollowsTheMoppingAndOnlyAFinishedOrderMovesTheListOn() => Sandbox.Run(() =>
    {
        File.WriteAllText(DataFolder.PathOf(LocalAnalytics.RemoteValuesFile), """{ "pre_clean": true }""");
        var last = Assets.Load<PreCleaningPhoneConfig>(PreCleaningPhones.ConfigPath).PhoneConfigs.Count - 1;
        GameSettingPrefs.Pre_Clean_Phone = last - 1;
        var player = new Player();
        Counter.OpenWithServices(day: 3, customer: 1);
        Assert.Equal(last, MiniGamePre_Cleaning.Instance.currentIndex);

        player.PlayTo<StepPre_CleaningDirty>();
        player.PlayTo<CraftingStep>();
        Assert.Equal(last - 1, GameSettingPrefs.Pre_Clean_Phone);

        player.PlayOrders(1);
        player.PlayTo<UIPanel>();
        Assert.Equal((last, 0), (GameSettingPrefs.Pre_Clean_Phone, MiniGamePre_Cleaning.Instance.currentIndex));
    });
}
