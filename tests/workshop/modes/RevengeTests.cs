/*
 * Checks the rude customer who comes to the counter: which paint it asks for, how its visit ends,
 * and who takes the slot afterwards. Most tests go through Meet, which claims the day's gift and
 * opens the counter at a given day and slot. Switches and the number of finished revenge levels
 * decide who comes, so they are set before that call. The player's actions are then followed
 * through CustomerManager, MissionManager and RevengeManger.
 */
using CaseWorkshop.Modes;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class RevengeTests
{
    /// <summary>
    /// The count of finished levels selects the customer and so the paint: 0 leads to Poo and 6 to
    /// Chili. The maker is that of the VIP order which follows.
    /// </summary>
    [Theory]
    [InlineData(0, Maker.Spray, RevengeDefine.Poo)]
    [InlineData(6, Maker.PopIt, RevengeDefine.Chili)]
    public void BadPaintMakesTheCustomerSickAndTheSlotGoesToItsVip(int before, Maker maker, int paint) => Sandbox.Run(() =>
    {
        // Written through one RevengeSaveMode and read back at the end through the manager's own,
        // so the number is shared and not kept in a single object. Starting at 6, it must end at
        // 7.
        new RevengeSaveMode().RevengeLevelFinishedTimes = before;
        var (player, _) = Meet(day: 3, customer: 2);
        var level = GameSettingPrefs.Level;

        player.PlayUntil(() => CustomerManager.Instance.PlayerAnim!.IsIn("emesis"));
        Assert.Equal(paint, MissionManager.Instance.Bubble.PaintColor_Index);
        player.PlayTo<VipPanel>();

        Assert.Equal(("revenge", maker), (player.Orders[0].Kind, player.Orders[0].Maker));
        // Day, slot and level are unchanged, so the rude customer does not use up the slot and the
        // VIP is served in it.
        Assert.Equal((3, 2, level), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, GameSettingPrefs.Level));
        Assert.Equal(before + 1, RevengeManger.Instance.SaveMode.RevengeLevelFinishedTimes);
    });

    [Fact]
    public void OnlyPoisonIsFreeAndHonestPaintEndsInAFit() => Sandbox.Run(() =>
    {
        var (player, _) = Meet(day: 3, customer: 2);
        var step = player.PlayTo<StepPaint>();
        player.Wait(1);
        // Sorted by sibling index to get the order on the shelf, which the indexes below rely on.
        var cans = BrushManager.Instance.BrushIconList.OrderBy(can => can.Owner.SiblingIndex).ToList();
        Assert.True(cans[0].IsPicked);
        // The range 1..4 covers indexes 1, 2 and 3. Of these only the last can be tapped, which is
        // why cans[3] is used next.
        Assert.Equal([false, false, true], cans[1..4].Select(can => player.CanTap(can.Pick)));

        player.Tap(cans[3].Pick);
        player.HoldAt(Player.AreaOf(step.Workpiece.Model).Center, 0.5f);
        Assert.True(player.TapWhenReady(step._nextButtonView));
        player.PlayTo<RevengeEndPanel>();
    });

    [Fact]
    public void TheRudeCustomerGreetsAndPointsOnlyOnceItStandsWaiting() => Sandbox.Run(() =>
    {
        Meet(day: 3, customer: 2);
        Frames.Until(() => CustomerManager.Instance.PlayerAnim is not null);
        var (animator, states) = (CustomerManager.Instance.PlayerAnim!, new List<string?>());
        // The condition records the state at every check and stops at the first one in "point".
        // The last entry is therefore that state, and states[^2] is what the customer was doing
        // just before.
        Frames.Until(() =>
        {
            states.Add(animator.Current?.Name);
            return animator.IsIn("point");
        });

        Assert.Contains("greet", states);
        Assert.EndsWith("standby", states[^2]);
    });

    [Fact]
    public void ASkippedCustomerIsReplacedByTheVip() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.V290_REVENGE_FOR_RV), on: true);
        var (player, counter) = Meet(day: 3, customer: 2);
        // Held before the skip, because PlayerModle may refer to the VIP afterwards.
        var rude = CustomerManager.Instance.PlayerModle;

        Assert.True(player.TapWhenReady(counter.revengePanel!.m_SkipBtn));

        Assert.True(player.WaitUntil(() => counter.VipPopUp.Exists()));
        // Both parts must be false: the model is gone and the revenge level is switched off. The
        // skip still counts as a finished level, as the next line shows.
        Assert.False(rude.Exists() || RevengeManger.LevelRevengeEnable);
        Assert.Equal(1, RevengeManger.Instance.SaveMode.RevengeLevelFinishedTimes);
    });

    /// <summary>
    /// In the other tests the second customer of day 3 is the rude one. With this rule that slot
    /// stays free of them and the third brings one.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(9, 1, true)]
    public void TheOtherRuleBringsThemAfterAVip(int day, int customer, bool comes) => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.V290_REVENGE_REPLACE_VIP), on: false);
        Switches.Set(nameof(GameSettingPrefs.V290_REVENGE_AFTER_VIP), on: true);

        Assert.Equal(comes, Counter.Open(day, customer).revengePanel.Exists());
    });

    [Fact]
    public void WithoutItsOwnBadPaintARudeCustomerMayAskForAnyPaintTheOtherBadOnesToo() => Sandbox.Run(() =>
    {
        Meet(day: 3, customer: 2);
        var (owned, wanted) = (ItemManager.Instance.HadUnLockSprayCan, RevengeManger.Instance.GetCustomerData().customerRequest);
        // Takes away only the can this customer would ask for, leaving the other bad paints to be
        // drawn.
        owned.Remove(owned.Values.First(can => can.ColorIndex == wanted).Id);
        var others = RevengeDefine.brushData.Keys.Where(index => index != wanted).Select(index => MLStringDefine.AllColorList[index]);

        // Requests vary between calls, so 300 are collected: enough to expect one of the other bad
        // paints, and many chances for the removed one to turn up wrongly. ToHashSet runs the
        // draws once.
        var asked = Enumerable.Range(0, 300).Select(_ => MissionManager.Instance.InitMission().PaintColor).ToHashSet();
        Assert.True(asked.Overlaps(others));
        Assert.DoesNotContain(MLStringDefine.AllColorList[wanted], asked);
    });

    private static (Player, UIPanel) Meet(int day, int customer)
    {
        Counter.ClaimTodaysGift();
        return (new Player(), Counter.OpenWithServices(day, customer));
    }
}
