/*
 * Buys decor for the shop on day 5 and follows the camera as it turns to the new piece and comes
 * back. The first test makes a whole round of purchases with coins and a video, leaves the shop,
 * opens it again and leaves once more. The second repeats a single purchase in windows of
 * different shapes and reads the tour's offset a second later, when the turn should be at its
 * furthest.
 */
namespace CaseWorkshop.Tests.Progression;

public class UpgradeTests
{
    [Fact]
    public void PurchasesFurnishTheShopAndTheCameraFindsItsWayHome() => Sandbox.Run(() =>
    {
        // The sum of the coin prices paid below, so that the balance must end at exactly 0; the
        // floor is paid for with a video.
        var player = Counter.Reach(day: 5, coins: 250 + 600 + 150);
        var (counter, screen, camera) = (Stage.Find<UIPanel>()!, Stage.Find<UpgradePanelControl>()!, Camera.Main!);
        // Taken before the shop moves the camera, to be compared with where it ends up.
        var (home, facing, decor) = (camera.Owner.Position, camera.Owner.Rotation, screen.m_buildAppear);
        Assert.True(counter.UpgradeTip.Active);
        player.Tap(counter.UpgradeButton);

        var (interior, wall, floor) = (screen.m_upgradeItems[0], screen.m_upgradeItems[1], screen.m_upgradeItems[2]);
        player.TapWhenReady(interior.m_coinButton);
        player.Tap(interior.m_coinButton);
        player.Wait(1);
        Assert.Equal(-CameraTour.MaxOffset, screen.Tour.m_offset, precision: 1);
        player.Wait(CameraTour.LookSeconds + 1);
        Assert.Equal(0, screen.Tour.m_offset, precision: 1);
        player.Tap(wall.m_coinButton);
        player.Tap(floor.m_rvButton);
        player.Wait(VideoCard.Seconds + 2);
        Assert.Equal([true, true, true, false, false, false], decor.m_InteriorItems.Select(item => item.Active));
        Assert.All(decor.m_InteriorItems[2].Children, piece => Assert.Equal(1, piece.LocalScale.X, precision: 3));
        Assert.Same(Assets.Load<Material>("wall_002"), decor.m_wallRenders[0].Material);
        Assert.Same(Assets.Load<Material>("floor_002"), decor.m_floorRenderers[0].Material);
        Assert.Equal((0, true), (GameSettingPrefs.CoinCount, interior.m_lockUnit.Active));

        player.Press(Key.Back, seconds: 0.4f);
        // Opens the shop again straight after leaving it, through the button itself and not a
        // player's tap. The camera must still end at the home position and not at some point on
        // the way.
        counter.UpgradeButton.Click();
        player.TapWhenReady(screen.m_backButton);
        player.Wait(1.2f);
        Assert.Equal((home, CameraTweenControl.FIELD_OF_VIEW_FROM), (camera.Owner.Position, camera.FieldOfView));
        // The dot product of two equal unit rotations is 1, so this allows for rounding only.
        Assert.True(Quaternion.Dot(facing, camera.Owner.Rotation) > 0.99999f);
        Assert.False(counter.UpgradeTip.Active);
    });

    /// <summary>
    /// A bought piece of decor is turned to only as far as the window needs: a wide window already shows the room to
    /// its walls, and a turn would show what lies beyond them; a tall one turns as the screen does.
    /// </summary>
    [Theory]
    [InlineData(16, 10, 0)]
    [InlineData(21, 9, 0)]
    [InlineData(9, 21, -CameraTour.MaxOffset)]
    public void TheViewTurnsToNewDecorOnlyAsFarAsTheWindowNeeds(int width, int height, float turn) => Sandbox.Run(() =>
    {
        // The shape is static and would carry over into other tests, so the finally block puts it
        // back even when a check fails.
        Screen.ViewShape = new(width, height);
        try
        {
            var player = Counter.Reach(day: 5, coins: 250);
            var screen = Stage.Find<UpgradePanelControl>()!;
            player.Tap(Stage.Find<UIPanel>()!.UpgradeButton);
            player.TapWhenReady(screen.m_upgradeItems[0].m_coinButton);
            player.Tap(screen.m_upgradeItems[0].m_coinButton);
            player.Wait(1);
            Assert.Equal(turn, screen.Tour.m_offset, precision: 1);
        }
        finally
        {
            Screen.ViewShape = default;
        }
    });
}
