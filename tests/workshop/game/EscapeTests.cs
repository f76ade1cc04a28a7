using CaseWorkshop.Modes;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class EscapeTests
{
    /// <summary>Each panel that offers a way out, opened over the counter, and that way out.</summary>
    private static readonly Dictionary<string, (Func<Component> Open, Func<Component, Button> Exit)> Panels = new()
    {
        ["poison glue"] = (() => Template.Spawn<RevengeGlueRvPopup>("Prefabs/RevengeGlueRvPopup", GameSceneManager.Instance._Canvas),
            panel => ((RevengeGlueRvPopup)panel).m_NoThanksButton),
        ["poison soap"] = (() => Template.Spawn<RevengeGlueRvPopup>("Prefabs/RevengePoisonsoapGlueRVPopup", GameSceneManager.Instance._Canvas),
            panel => ((RevengeGlueRvPopup)panel).m_NoThanksButton),
        ["skin for a video"] = (() => RvOfferPopup.Create(SkinManager.Instance.LockedSkinsOf(SkinType.Glue).First()),
            panel => ((RvOfferPopup)panel).m_Exit),
        ["coin jar"] = (OpenJar, panel => ((JarRewardPopUp)panel).ui.Text_nonneed),
        ["keychain to try"] = (RewardPopUp.Create, panel => ((RewardPopUp)panel).m_NoNeedText),
        ["auction"] = (() => Auction_StartPopUI.Create(() => { }), panel => ((Auction_StartPopUI)panel).m_SkipBtn),
        ["a new maker or item"] = (() => LockPanel.Creat(), panel => ((LockPanel)panel).ContinueBtn),
        ["everything new at once"] = (LockPanel_290.Creat, panel => ((LockPanel_290)panel).ContinueBtn),
        ["rate us"] = (() => Template.Spawn<RateUsDialog>("QXPRateUsCanvas"),
            panel => panel.Owner.AllBelow<Button>().Single(button => button.Owner.Name == RateUsDialog.Later)),
    };

    private static JarRewardPopUp OpenJar()
    {
        var jar = JarRewardPopUp.Creat();
        jar.Init();
        return jar;
    }

    public static TheoryData<string> PanelNames => [.. Panels.Keys];

    [Theory]
    [MemberData(nameof(PanelNames))]
    public void EscapeTakesThePanelsOwnWayOutAndNeverPausesTheGameUnderIt(string name) => Sandbox.Run(() =>
    {
        var player = new Player();
        Launcher.Begin();
        player.PlayTo<UIPanel>();
        var panel = Panels[name].Open();
        AssertEscapeTakes(player, Panels[name].Exit(panel));
    });

    [Fact]
    public void EscapeClaimsTheTimedGiftOnceItsClaimIsOffered() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.ShortTimedEvent), on: true);
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        var player = new Player();
        var hud = player.PlayTo<ShortTimeHUD>();
        Assert.True(player.WaitUntil(() => hud.m_Claim.Owner.Active, seconds: 65));
        Assert.True(player.Tap(hud.m_Claim));
        AssertEscapeTakes(player, hud.m_GainPopupClaim, firstPressAfter: 0.1f);
    });

    /// <summary>
    /// Escape takes the way out once, and never pauses the game under the panel. A No thanks or Skip comes a few seconds
    /// after its panel: until then the key is the panel's, and does nothing.
    /// </summary>
    private static void AssertEscapeTakes(Player player, Button exit, float firstPressAfter = 0.5f)
    {
        var taken = 0;
        exit.Clicked += () => taken++;
        player.Press(Key.Back, seconds: firstPressAfter);
        Assert.Null(Stage.Find<QuitDialog>());
        if (taken == 0)
        {
            Assert.False(player.CanTap(exit));
            Assert.True(player.WaitUntil(() => player.CanTap(exit), seconds: 6));
            player.Press(Key.Back, seconds: 0.5f);
        }

        Assert.Equal(1, taken);
        Assert.Null(Stage.Find<QuitDialog>());
    }

    /// <summary>
    /// An offer at the counter that may never show a way out lets the key pause the game until it does, and then the key
    /// takes it: a VIP turned away leaves.
    /// </summary>
    [Fact]
    public void EscapeAtAVipsOfferPausesUntilSkipIsOfferedAndThenSkips() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.V290_REVENGE_REPLACE_VIP), on: false);
        Counter.ClaimTodaysGift();
        var player = new Player();
        var offer = Counter.OpenWithServices(day: 5, customer: 2).VipPopUp!;

        player.Press(Key.Back, seconds: 0.5f);
        var pause = Assert.Single(Stage.All<QuitDialog>());
        player.Press(Key.Back, seconds: 0.5f);
        Assert.False(pause.Exists());

        Assert.True(player.WaitUntil(() => player.CanTap(offer.m_SkipBtn)));
        player.Press(Key.Back, seconds: 0.5f);
        Assert.True(player.WaitUntil(() => !offer.Exists()));
        Assert.Null(Stage.Find<QuitDialog>());
        Assert.Equal(1, GameSettingPrefs.VipTotalTimes);
    });
}
