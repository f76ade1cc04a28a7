/*
 * Checks the mopping job that comes before an order, switched on by a remote value written to the
 * data folder before the counter opens. One test follows the saved place in the phone list through
 * a whole order, the other mops each phone in turn and measures the dirt left.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Crafting;

public sealed class PreCleaningTests
{
    [Fact]
    public void TheOrderFollowsTheMoppingAndOnlyAFinishedOrderMovesTheListOn() => Sandbox.Run(() =>
    {
        File.WriteAllText(DataFolder.PathOf(LocalAnalytics.RemoteValuesFile), """{ "pre_clean": true }""");
        var last = Assets.Load<PreCleaningPhoneConfig>(PreCleaningPhones.ConfigPath).PhoneConfigs.Count - 1;
        // The saved number is that of the phone last finished, so last - 1 brings up the last one.
        GameSettingPrefs.Pre_Clean_Phone = last - 1;
        var player = new Player();
        Counter.OpenWithServices(day: 3, customer: 1);
        Assert.Equal(last, MiniGamePre_Cleaning.Instance.currentIndex);

        player.PlayTo<StepPre_CleaningDirty>();
        player.PlayTo<CraftingStep>();
        // Mopping alone must not move the saved number; finishing the order does, and the next
        // index then wraps to 0.
        Assert.Equal(last - 1, GameSettingPrefs.Pre_Clean_Phone);

        player.PlayOrders(1);
        player.PlayTo<UIPanel>();
        Assert.Equal((last, 0), (GameSettingPrefs.Pre_Clean_Phone, MiniGamePre_Cleaning.Instance.currentIndex));
    });

    [Fact]
    public void TheMopReachesNearlyAllTheDirtOnEveryPhone() => Sandbox.Run(() =>
    {
        File.WriteAllText(DataFolder.PathOf(LocalAnalytics.RemoteValuesFile), """{ "pre_clean": true }""");
        Counter.ClaimTodaysGift();
        var phones = Assets.Load<PreCleaningPhoneConfig>(PreCleaningPhones.ConfigPath).PhoneConfigs.Count;
        var left = Enumerable.Range(0, phones).Select(phone =>
        {
            // For phone 0 this saves -1, which makes the first phone the next.
            GameSettingPrefs.Pre_Clean_Phone = phone - 1;
            Counter.OpenWithServices(day: 3, customer: 1);
            var player = new Player();
            var share = ReturningCustomerTests.DirtLeftAfterMoppingEverywhere(
                player, player.PlayTo<StepPre_CleaningDirty>().Mopping);
            return (phone, share);
        }).ToList();

        Assert.All(left, measured => Assert.True(measured.share < ReturningCustomerTests.UnreachableDirt, $"{measured}"));
    });
}
