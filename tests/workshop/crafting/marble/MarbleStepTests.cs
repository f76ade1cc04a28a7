using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Crafting;

public class MarbleStepTests
{
    [Fact]
    public void EachDropPushesTheOlderRingsOutwardsAndTheSixthOpensTheStirring() => Sandbox.Run(() =>
    {
        var player = BeginMarbleOrder();
        var (water, finish) = (player.PlayTo<CircleFluidsController>(), Stage.Find<PouringFinishedDelayedButton>());
        var (colors, rings) = (water.pouringConfig.colors, water.pouringConfig.dropletPower);
        Frames.PassSeconds(1.1f);
        Drip();
        Finger.Tap(Stage.All<ChangeColorButtonView>()[1]);
        Drip();
        Assert.Equal(
            [colors[1].paintColor, colors[0].paintColor, colors[0].paintColor, water.config.initialColor],
            new[] { rings - 1, rings, 2 * rings - 1, 2 * rings }.Select(ring => Color.From(water.Rings[ring])));

        for (var drop = 3; drop <= 6; drop++)
        {
            Assert.False(player.CanTap(finish));
            Drip();
        }

        Assert.True(player.CanTap(finish));

        // The second tap comes too soon to count.
        static void Drip()
        {
            Finger.Tap(Screen.Size / 2);
            Finger.Tap(Screen.Size / 2);
            Frames.PassSeconds(1.6f);
        }
    });

    [Fact]
    public void OnlyTapsAboveTheColoursDrop() => Sandbox.Run(() =>
    {
        BeginMarbleOrder().PlayTo<CircleFluidsController>();
        var drops = 0;
        CircleFluidsController.DropletsDroppedAmountChanged += (count, _) => drops = count;
        Frames.PassSeconds(1.1f);

        // Shares of the screen's height, from the bottom: the lowest 30% belongs to the colours.
        foreach (var (height, drips) in new[] { (0.9f, true), (0.3f, false), (0.1f, false), (0.5f, true) })
        {
            var before = drops;
            Finger.Tap(new Vector2(Screen.Width / 2f, height * Screen.Height));
            Frames.PassSeconds(1.1f);
            Assert.True(drips == (drops > before), $"a tap at {height:0%} of the height");
        }
    });

    [Fact]
    public void TheDippedCaseCarriesTheTanksPatternAndALaterOrderStartsAfresh() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.UnlockMakeFree), on: true);
        var player = BeginMarbleOrder();
        var water = player.PlayTo<MarblePaintingController>().config.waterSurfaceTexture;
        var depth = 0f;
        MarblePaintingController.RequestTextureApply += _ =>
            depth = MarbleTank.WaterZ - PhoneManager.Instance.PhoneRoot_Phone.LocalPosition.Z;
        player.PlayTo<StepGlitter>();

        var pattern = PhoneManager.Instance.Phone_Marble!.Get<MeshView>().Material.Texture!;
        var points = Enumerable.Range(0, 200).Select(i => new Vector2(i % 10 * 0.05f - 0.22f, i / 10 * 0.05f - 0.45f)).ToList();
        Assert.InRange(points.Count(point => Vector4.Distance(OnCase(point), OnWater(point)) < 0.15f), 180, 200);
        Assert.True(points.Select(OnCase).Distinct().Count() > 5);
        Assert.True(depth > CaseMesh.FaceZ);
        Assert.Null(Stage.Find<MarblePaintingController>());

        player.PlayTo<MarblePaintingController>();
        player.PlayTo<StepGlitter>();
        Assert.Equal(GameSceneManager.StartsWithSelection ? 3 : 2, GameSceneManager.Instance.CurStep);

        Vector4 OnCase(Vector2 point) => pattern.Sample(CaseMesh.UvAt(point)).ToVector();

        Vector4 OnWater(Vector2 point) => water.Sample(MarbleTank.UvAt(point + MarbleClips.DipPlace)).ToVector();
    });

    private static Player BeginMarbleOrder()
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (GameSettingPrefs.MarbleUnlockDay, 1);
        Launcher.Begin();
        return new() { Maker = Maker.Marble };
    }
}
