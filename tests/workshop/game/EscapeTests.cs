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
        var exit = Panels[name].Exit(panel);
        var taken = 0;
        exit.Clicked += () => taken++;

        // A No thanks or Skip comes a few seconds after its panel: until then the key is the panel's, and does nothing.
        player.Press(Key.Back, seconds: 0.5f);
        Assert.Null(Stage.Find<QuitDialog>());
        if (taken == 0)
        {
            Assert.False(player.CanTap(exit));
            Assert.True(player.WaitUntil(() => player.CanTap(exit), seconds: 6));
            player.Press(Key.Back, seconds: 0.5f);
        }

        Assert.Equal(1, taken);
        Assert.Null(Stage.Find<QuitDialog>());
    });
}
