using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class MakerSelectionTests
{
    [Theory]
    [InlineData(false, false, "Spray Acrylic PopIt Stencil Marble Injection ComingSoon")]
    [InlineData(true, false, "Spray Acrylic PopIt Stencil Injection Marble LiquidGlitter")]
    [InlineData(false, true, "Spray Acrylic PopIt Stencil Marble LiquidGlitter Injection")]
    public void CardsStandInTheOrderOfTheirDays(bool unlockOrder, bool combo, string expected) => Sandbox.Run(() =>
    {
        Switches.Set("Level_unlock_order", unlockOrder);
        Switches.Set("Level_All_change_combo", combo);
        Assert.Equal(expected, string.Join(' ', Open(new Player(), day: 2).Items.Keys));
    });

    [Fact]
    public void ALockedCardOnlyNamesItsDayAndAnOpenOneSetsTheRoute() => Sandbox.Run(() =>
    {
        var player = new Player();
        var popup = Open(player, day: 4);
        var (acrylic, stencil, marble) =
            (popup.Items[Maker.Acrylic].UI, popup.Items[Maker.Stencil].UI, popup.Items[Maker.Marble].UI);
        Assert.Equal((false, true, false), (HasVideo(acrylic), HasVideo(stencil), HasVideo(marble)));

        player.TapAt(marble.Owner.Box.ToScreen(Vector2.Zero));
        Assert.Equal("Unlocks on day 5", Stage.Find<TextTip>()?.m_Content.Text);

        player.Tap(stencil.Button_bg);
        Assert.Equal((false, PrepareType.Spray, true),
            (popup.Exists(), MissionManager.Instance.PrepareType, GameSettingPrefs.StencilPaint));
    });

    [Theory]
    [InlineData(2, "67%", false, true)]
    [InlineData(3, "100%", true, true)]
    [InlineData(4, null, true, false)]
    public void MarbleRechargesAndThenTakesAVideo(int ordersSince, string? charge, bool isOffered, bool isCounted) =>
        Sandbox.Run(() =>
    {
        SettingsStore.Set(MLStringDefine.FirstMarbled, 1);
        GameSettingPrefs.NormalCustomerNum = ordersSince;
        var player = new Player();
        var marble = Open(player, day: 6).Items[Maker.Marble].UI;

        // Charged before this customer, the card has nothing left to count.
        var shown = marble.Text_day.Owner.Active ? marble.Text_day.Text : null;
        Assert.Equal((charge, isOffered, isCounted), (shown, HasVideo(marble), GameSettingPrefs.HadUpdateTxt));
        Assert.False(player.CanTap(marble.Button_bg));
    });

    /// <summary>A phone won by video gets the case, but it is the customer's pick only when they asked for a phone.</summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 0)]
    public void APhoneCanBeWonByVideoAndGetsTheCase(int selectionsSoFar, int pick) => Sandbox.Run(() =>
    {
        Switches.Set("select_phone_case", on: true);
        GameSettingPrefs.SelectPhonePrefs = selectionsSoFar;
        var player = new Player();
        Open(player, day: 4);
        var step = player.PlayTo<StepVipSelect>();
        player.Wait(0.6f);
        Assert.Equal(0, MissionManager.Instance.SelectIndex);
        Assert.Equal([0, 1, 2],
            step.allPhones.Index().Where(entry => !entry.Item.Has<CommonRvButton>()).Select(entry => entry.Index));

        Assert.True(player.Tap(step.allPhones[4].Child("PhoneIcon/Try")));
        player.PlayUntil(() => MissionManager.Instance.PhoneIndex != 0);
        Assert.Equal((4, pick), (MissionManager.Instance.PhoneIndex, MissionManager.Instance.SelectIndex));
        Assert.True(step.allPhones[4].Child(MLStringDefine.Select).Active);

        player.PlayTo<StepGlue>();
        var mesh = MissionManager.Instance.localPhoneData.PaintPhoneDatas[MissionManager.Instance.PhoneIndex].Mesh;
        Assert.Equal((2, mesh), (GameSceneManager.Instance.CurStep, PhoneManager.Instance.Phone_Glue!.Get<MeshView>().Mesh));
    });

    [Fact]
    public void AnEarlyVipGetsEveryPhoneFreeAndNeedsNoRequestBubble() => Sandbox.Run(() =>
    {
        Switches.Set("select_phone_case", on: true);
        var player = new Player();
        Open(player, day: 2);
        CustomerManager.Instance.VipStartGame = true;

        Assert.DoesNotContain(player.PlayTo<StepVipSelect>().allPhones, entry => entry.Has<CommonRvButton>());
        player.PlayTo<StepGlue>();
        Assert.Equal(StepVipSelect.RequestedIndex, MissionManager.Instance.SelectIndex);
    });

    /// <summary>
    /// Every phone on offer has its relief made ahead, for a quick tap; once the choice is made, only the chosen one's
    /// is still kept, and the others' texels are not held through the order. The phones tried on the way go too.
    /// </summary>
    [Fact]
    public void TheChoiceOfAPhoneKeepsOnlyTheChosenOnesRelief() => Sandbox.Run(() =>
    {
        App.Renderer = new NothingDrawn();
        var player = new Player();
        Open(player, day: 2);
        CustomerManager.Instance.VipStartGame = true;
        var step = player.PlayTo<StepVipSelect>();
        player.Wait(0.6f);
        Assets.WaitForWarmUps();
        var reliefs = MissionManager.Instance.localPhoneData.PaintPhoneDatas.Select(phone => phone.BumpTexture).ToArray();
        Assert.All(reliefs, relief => Assert.True(Assets.IsMade<Texture>(relief), relief));

        Assert.True(player.Tap(step.allPhones[3].Child("PhoneIcon")));
        Assert.True(player.Tap(step.allPhones[1].Child("PhoneIcon")));
        Assert.Equal(reliefs[1], MissionManager.Instance.PaintPhoneData.BumpTexture);
        player.PlayTo<StepGlue>();
        var kept = reliefs.Where(relief => Assets.IsMade<Texture>(relief));
        Assert.Equal([MissionManager.Instance.PaintPhoneData.BumpTexture], kept);
    });

    private static bool HasVideo(FeatureItem card) => card.Tran_Rv.IsLive;

    /// <summary>
    /// The order's case, with its relief and its shadow, is made in the background while the counter is up, so that the
    /// frame in which the maker is chosen and the case comes out makes none of it; the acrylic's layers too, which the
    /// player may choose on a day planned for spray.
    /// </summary>
    [Fact]
    public void TheOrdersCaseIsMadeBeforeTheMakerIsChosen() => Sandbox.Run(() =>
    {
        App.Renderer = new NothingDrawn();
        Open(new Player(), day: 3);
        var (order, phone) = (MissionManager.Instance, MissionManager.Instance.PaintPhoneData);
        Assert.Equal((PrepareType.Spray, 2), (order.PrepareType, order.PhoneIndex));
        Assert.True(SpinWait.SpinUntil(
            () => Assets.IsMade<Texture>(phone.BumpTexture) && DropShadow.IsPrepared(phone.Mesh) && Assets.IsMade<Mesh>(phone.EndPath),
            TimeSpan.FromSeconds(30)));
    });

    private static FeatureSelectPopUp Open(Player player, int day)
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (day, 1);
        Launcher.Begin();
        var popup = player.PlayTo<FeatureSelectPopUp>();
        player.Wait(1.5f);
        return popup;
    }

    /// <summary>A window's renderer as far as the game can tell, under which content is made ahead as in play.</summary>
    private sealed class NothingDrawn : IRenderer
    {
        public void DrawScreen()
        {
        }

        public void DrawInto(Texture target, Camera camera)
        {
        }

        public void Prepare()
        {
        }
    }
}
