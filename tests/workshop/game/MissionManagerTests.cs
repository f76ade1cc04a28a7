/*
 * Checks how MissionManager draws up a customer's request, how stars and coins follow from what
 * the player does, and what a skipped VIP slot turns into. Each test gets its order from OrderOf,
 * which sets the day and slot and stages the managers before it initialises them. The tests then
 * change the order in place and read StarNum and CurDayCurCoin again.
 */
namespace CaseWorkshop.Tests.Game;

public class MissionManagerTests
{
    [Theory]
    [InlineData(1, PrepareType.Acrylic, false, "PaintColor")]
    [InlineData(3, PrepareType.Acrylic, false, "Acrylic")]
    [InlineData(3, PrepareType.Spray, true, "")]
    [InlineData(4, PrepareType.Acrylic, false, "Acrylic TwoDSticker ThreeDSticker")]
    [InlineData(5, PrepareType.Acrylic, false, "Acrylic Glitter TwoDSticker ThreeDSticker")]
    [InlineData(5, PrepareType.Marble, false, "TwoDSticker ThreeDSticker PaintMark")]
    [InlineData(40, PrepareType.Spray, false, "PaintColor TwoDSticker ThreeDSticker PaintMark")]
    public void CustomersAskOnlyForWhatTheMakerAndTheDayAllow(int day, PrepareType maker, bool stencil, string kinds) =>
        Sandbox.Run(() =>
        {
            // The row's maker and stencil flag replace the route that OrderOf set up, and have to
            // be in place before InitMission draws a request.
            var order = OrderOf(day, slot: 3);
            (order.PrepareType, GameSettingPrefs.StencilPaint) = (maker, stencil);
            var asked = new SortedSet<Species>();

            // One request shows only some of the kinds, so 200 are pooled. Equality then demands
            // that each expected kind turned up and no other did; the set sorts them, so a row
            // must list its kinds in the order of Species.
            for (var i = 0; i < 200; i++)
            {
                AssertOwned(order.InitMission());
                Assert.Distinct(order.NewSpecies.Values);
                asked.UnionWith(order.NewSpecies.Values);
            }

            Assert.Equal(kinds, string.Join(' ', asked));
        });

    [Fact]
    public void MeetingTheRequestAndDecoratingEachEarnAStar() => Sandbox.Run(() =>
    {
        var order = OrderOf(day: 5, slot: 1);
        var plan = order.GetDailyPhoneRequire(5, 1);
        Assert.Equal((PrepareType.Marble, 1, plan.OneStarReward), (order.PrepareType, order.StarNum, order.CurDayCurCoin()));

        // Meeting the request lifts one star to two, and the coins move to the plan's second
        // reward.
        order.Require[order.NewSpecies[0]] = true;
        Assert.Equal((2, plan.TwoStarReward), (order.StarNum, order.CurDayCurCoin()));

        // The decoration is looked for on the marble phone, as this order's route is marble; a
        // StickerMark held there is enough.
        PhoneManager.Instance.Phone_Marble = new SceneObject().Holding(new StickerMark());
        Assert.Equal((3, plan.ThreeStarReward), (order.StarNum, order.CurDayCurCoin()));
    });

    [Fact]
    public void TheWrongPhoneCostsAStarWhenTheCustomerInsistsOnOne() => Sandbox.Run(() =>
    {
        Switches.Set("select_phone_case", true);
        var order = OrderOf(day: 4, slot: 1);
        order.PrepareType = PrepareType.PopIt;

        Assert.Equal((3, 2), (order.PhoneIndex, order.StarNum));
        // The customer wants phone 3, so the star comes back once the selection equals PhoneIndex.
        order.SelectIndex = 3;
        Assert.Equal(3, order.StarNum);
    });

    [Fact]
    public void ASkippedVipsSlotIsPlayedAsAnOrdinaryOrder() => Sandbox.Run(() =>
    {
        var order = OrderOf(day: 5, slot: 2);
        Assert.True(order.IsVipCustomer);

        // The skip is recorded for this very day and slot, and the order is set up again before
        // IsVipCustomer is read.
        GameDBManager.Instance.normalData.AddSkipData(new(5, 2, Skip: true));
        order.InitPhoneData();

        Assert.False(order.IsVipCustomer);
    });

    private static MissionManager OrderOf(int day, int slot)
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (day, slot);
        var customers = new CustomerManager { m_PlayerRoot = new() };
        // The managers must be on the stage before the lines below reach them through Instance.
        Stage.Add(new SceneObject().Holding(new CraftingStage().Roots)
            .With(new ItemManager(), new BrushManager(), new MissionManager(), customers));
        ItemManager.Instance.Initialized();
        MissionManager.Instance.InitPhoneData();
        return MissionManager.Instance;
    }

    private static void AssertOwned(Bubble request)
    {
        var goods = ItemManager.Instance;
        var plainCans = goods.HadUnLockSprayCan.Values.Where(can => can.ColorIndex is >= 0 and < 15);
        // A request may leave out paint or a sticker, hence the default colour and the null id
        // among the allowed values.
        Assert.Contains(request.PaintColor, plainCans.Select(can => MLStringDefine.AllColorList[can.ColorIndex]).Append(default));
        Assert.Contains(request.TwoId, goods.HadUnLockTwoStciker.Keys.Append(null));
    }
}
