/*
 * Runs one scenario against four places where a video pays out: the skin shop, the upgrade shop,
 * the chest popup and the coin jar. Open brings the game to the chosen screen and hands back the
 * player, the button, a function that reads the reward's current amount, and the sum that one
 * video should add. The test compares that reading before the video, after one shut early and
 * after a whole one, so it needs no knowledge of the screen.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class VideoRewardTests
{
    public static TheoryData<string> Screens => ["skins", "upgrade", "chest", "jar"];

    /// <summary>
    /// Every reward screen that sells something for a video: a video that is shut early pays nothing and leaves the
    /// button to be tapped again, and the second, whole one pays exactly once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void AVideoClosedEarlyChangesNothingAndCanBeWatchedAgain(string screen) => Sandbox.Run(() =>
    {
        var (player, button, gain, paid) = Open(screen);
        var before = gain();

        Assert.True(player.Tap(button));
        player.Wait(0.5f);
        Assert.True(player.Tap(Stage.Find<VideoCard>()!.CloseButton));
        player.Wait(1);
        Assert.Equal(before, gain());
        Assert.True(player.CanTap(button));

        player.Tap(button);
        // Lands on the same spot just after the first tap; a second payment from it would take the
        // gain past before + paid.
        player.TapAt(button.Box.ScreenCenter);
        player.Wait(VideoCard.Seconds + 3);
        Assert.Equal(before + paid, gain());
        Assert.True(GameSettingPrefs.CoinCount >= 0);
    });

    private static (Player, SceneObject Button, Func<int> Gain, int Paid) Open(string screen)
    {
        Func<int> coins = () => GameSettingPrefs.CoinCount;
        if (screen == "jar")
        {
            var (maker, jar) = Counter.OpenJarAtTheEndOfAnOrder();
            maker.Wait(0.5f);
            // Fixed before any video, so the expected sum does not follow a later change to the
            // jar.
            var filled = GlimselGLDData.GetInstance().CoinJar[GameSettingPrefs.GLDDayIndex];
            return (maker, jar._mRvButton.rvAvailable.Owner, coins, filled);
        }

        var player = Counter.Reach(day: screen == "upgrade" ? 5 : 2, coins: 0);
        var counter = Stage.Find<UIPanel>()!;
        switch (screen)
        {
            case "skins":
                player.Tap(counter.SkinButton);
                player.Wait(0.6f);
                return (player, Stage.Find<SkinPanelControl>()!.m_Rvbutton.Owner, coins, SkinManager.Instance.GetRvGainCoin());
            case "upgrade":
                player.Tap(counter.UpgradeButton);
                player.Wait(1.2f);
                var floor = Stage.Find<UpgradePanelControl>()!.m_upgradeItems[2];
                // Here the gain is a decoration level and not coins, so one video is worth 1.
                return (player, floor.m_rvButton.Owner, () => GameSettingPrefs.GetDecorationLevel(UpgradeType.Floor), 1);
            default:
                // Three keys for the three chests tapped below; the gain is then the popup's own
                // key count.
                KeychainSaveData.GetInstance().KeychainSaveStruct.CurKeyCount = 3;
                var chests = OpenChestPopup.Create();
                player.Wait(0.5f);
                chests.m_chestItems.Take(3).ToList().ForEach(chest => player.Tap(chest.m_clickRoot));
                player.Wait(2);
                return (player, chests.m_rvButton.Owner, () => chests.m_keyCount, 3);
        }
    }
}
