/*
 * Plays injection orders in the sandboxed game and reads the outcome from the scene's own
 * materials and steps. Each route test calls Begin first, lets the player reach a step, then
 * holds, taps, drags or tilts and compares the liquid's shader numbers with expected ranges.
 * FirstLiquid and Level look the chamber up afresh at each use, so they need a chamber on the
 * stage. Two further tests leave the route aside: one checks the angle arithmetic of
 * GravitySensor, the other measures the pattern table against the phone shapes.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class InjectionRouteTests
{
    private static GameSceneManager Game => GameSceneManager.Instance;

    private static Material FirstLiquid => Stage.Find<MatCloner>()!.material;

    private static float Level => FirstLiquid.NumberOf(MatCloner.FillAmount);

    [Fact]
    public void HoldingFillsANewColourEmptiesAndNextClosesAChamberEarly() => Sandbox.Run(() =>
    {
        var player = Begin();
        var glue = player.PlayTo<StepGlue>();
        player.PlayUntil(() => !glue.IsGluing);

        // The finger is still down when the step begins.
        player.HoldAt(Screen.Center, seconds: 6, until: () => Stage.Find<MatCloner>() is not null && Level > 0.1f);
        var step = Game.StepInjection;
        player.Wait(1);
        // The hold ends once the level passes 0.1, so a level still below 0.12 a second later
        // shows that filling stopped with the release.
        Assert.InRange(Level, 0.1f, 0.12f);
        Assert.False(player.CanTap(step._nextButtonView));

        player.Tap(step.ui.GetButton(2));
        var sky = Assets.Load<ColorAsset01>(StepInjectUI.ColorTable).color[2];
        // Button 2 stands for entry 2 of the colour table; choosing it must both empty the chamber
        // and recolour its liquid.
        Assert.Equal((0, sky), (Level, FirstLiquid.ColorOf("_LiquidColor")));

        var (stream, surface) = (Stage.Find<Syringe>()!.Stream, Stage.Find<MatCloner>()!.plan);
        // The hold lasts 1.4 seconds unless a drop gets more than 0.01 beneath the liquid's
        // surface plane, which ends it early. Liquid rises by about 0.2 a second, so a full hold
        // gives about 0.28; one cut short at 1.2 seconds would give 0.24 and fail the range below.
        player.HoldAt(Screen.Center, seconds: 1.4f, until: () => stream.Particles.ToArray()
            .Any(drop => surface.ToLocal(Vector3.Transform(drop.Position, stream.SpaceToWorld)).Y < -0.01f));
        Assert.InRange(Level, 0.27f, 0.3f);

        Assert.True(player.TapWhenReady(step._nextButtonView));
        player.HoldAt(Screen.Center, seconds: 2.2f);
        Assert.Equal((1, "2/3"), (step.curStep, Game.FillAmount._Text.Text));
        // The hold of 2.2 seconds ran on after the tap, yet the first chamber keeps its level:
        // once closed, it takes no more liquid.
        Assert.InRange(Level, 0.27f, 0.3f);
    });

    [Fact]
    public void AFullChamberStopsTheSyringeUntilTheFingerPressesAgain() => Sandbox.Run(() =>
    {
        var player = Begin();
        var step = player.PlayTo<StepInjection>();
        player.PlayUntil(() => step.inited);

        // One long hold: the first chamber fills and closes, and the hold goes on through the change.
        InputQueue.Press(Screen.Center);
        // The press is queued without a release, so the finger stays down while the first chamber
        // closes and the second gets ready.
        player.WaitUntil(() => step.curStep == 1 && step.inited, seconds: 8);
        // Chambers are sorted by their step number, so the test does not depend on the order in
        // which the stage lists them.
        var second = Stage.All<MatCloner>().OrderBy(chamber => chamber.Owner.Get<StepIndex>().StepNum).ElementAt(1);
        player.Wait(1.5f);
        // At about 0.2 a second, the 1.5 seconds of waiting would have added some 0.3 had the old
        // press still counted.
        Assert.Equal((1, 0f), (step.curStep, second.material.NumberOf(MatCloner.FillAmount)));
        Assert.False(Stage.Find<Syringe>()!.IsPressed);
        InputQueue.Release(Screen.Center);
        player.Wait(0.1f);

        player.HoldAt(Screen.Center, seconds: 0.5f);
        // Half a second of a fresh press gives about 0.1, which shows that the syringe works again
        // after the release.
        Assert.InRange(second.material.NumberOf(MatCloner.FillAmount), 0.08f, 0.12f);
    });

    [Fact]
    public void TheFinishedLiquidFollowsTheTiltAndTheSheenLeavesATurnedCase() => Sandbox.Run(() =>
    {
        var player = Begin();

        // Only the first chamber sloshes: the others must fill and tilt without.
        player.PlayUntil(() => Stage.Find<MatCloner>() is not null);
        Stage.All<Wobble>().Skip(1).ToList().ForEach(wobble => wobble.Destroy());
        player.PlayTo<GravitySensor>();
        var (next, wobble) = (Game.StepInjection._nextButtonView, Stage.Find<Wobble>()!);
        // The angle is read from the first liquid and the speed from the remaining wobble, so both
        // must sit on one chamber for the checks below to belong together.
        Assert.Same(Stage.Find<MatCloner>()!.Owner, wobble.Owner);

        player.Tilt(-60, seconds: 0.2f);
        Assert.NotEqual(Vector3.Zero, wobble.AngleSpeed);
        player.Tilt(-60, seconds: 2);
        // Angles run from 0 to 360, so a tilt of -60 reads as 300. By now the sloshing seen after
        // 0.2 seconds must have died down to exactly zero.
        Assert.Equal(300, FirstLiquid.NumberOf("_Angle"), tolerance: 1);
        Assert.Equal(Vector3.Zero, wobble.AngleSpeed);
        Assert.False(player.CanTap(next));

        // Back across straight down, the short way round.
        var (play, swept) = (player.PlayFrame, new List<float>());
        // The probe is added to the player's own frame handler, which was kept in a variable and
        // is put back after the tilt so that later frames are not recorded.
        player.PlayFrame += () => swept.Add(FirstLiquid.NumberOf("_Angle"));
        player.Tilt(30, seconds: 1);
        player.PlayFrame = play;
        Assert.Equal(30, FirstLiquid.NumberOf("_Angle"), tolerance: 1);
        // The short way from 300 to 30 passes 360 and covers 90 degrees; the long way would pass
        // through 180 and leave values in this gap.
        Assert.DoesNotContain(swept, angle => angle is > 60 and < 270);

        player.Drag([Screen.Center, Screen.Center + new Vector2(180, 0)]);
        Assert.Equal(0, LightProjector.Current!.Material.NumberOf(LightProjector.IntensityName));

        Assert.True(player.TapWhenReady(next, seconds: 2));
        player.PlayOrders(1);
        Assert.Equal(1, GameSettingPrefs.InjectTimes);
    });

    /// <summary>
    /// Columns are the gravity's x and y, the angle before and the angle after one call. Straight
    /// down is 0 and (1, 0) is 90, so from 0 the surface goes a fifth of 90, to 18. Where the plain
    /// difference is large, as from 0 to 210 or from 350 to 10, the new angle is taken whole.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, -1, 0, 0)]
    [InlineData(1, 0, 0, 18)]
    [InlineData(-0.5f, 0.866f, 0, 210)]
    [InlineData(-0.17f, -0.98f, 350, 350)]
    [InlineData(0.17f, -0.98f, 350, 10)]
    public void TheSurfaceTurnsAFifthOfTheWayAndJumpsAcrossStraightDown(float x, float y, float from, float to) =>
        Assert.Equal(to, GravitySensor.Follows(from, GravitySensor.AngleOf(new(x, y))), tolerance: 0.5f);

    [Fact]
    public void EveryPatternLiesOnEveryPhoneAndEachStreamStartsInsideItsChamber() => Sandbox.Run(() =>
    {
        var table = Assets.Load<AllInjectConfig>(AllInjectConfig.Path).AllInjectConfigLists;
        // Zip stops at the shorter list, so without equal counts a phone lacking patterns would go
        // unnoticed.
        Assert.Equal(PhoneDesigns.All.Count, table.Count);
        foreach (var (design, patterns) in PhoneDesigns.All.Zip(table))
        {
            // The face is the outline less the windows, each widened by the rim. A negative
            // distance lies inside it, so the largest distance being below zero puts all points on
            // the face.
            var face = design.Silhouette - Shape.Union(design.Windows).Inflated(CaseMesh.RimWidth);
            Assert.Equal(GameSettingPrefs.Totalinject, patterns.InjectConfigs.Count);
            foreach (var (index, inject) in patterns.InjectConfigs.Index())
            {
                var model = Template.Spawn(InjectionPatterns.PathOf(index)).Placed(inject.Pos).Turned(90, 0, 0);
                // Whether drawn close up or by their lighter stand-ins, the pieces stay on the face.
                var points = model.AllBelow<MeshView>().SelectMany(view =>
                    view.Mesh!.Positions.Concat(view.Mesh.Distant?.Positions ?? []).Select(view.Owner.ToWorld));
                Assert.True(points.Max(point => face.Distance(point.WithZ(0))) < 0, $"Pattern {index} overhangs.");

                var (chambers, elements) = (model.AllBelow<StepIndex>(), inject.EveryInject.InjectElements);
                // Chambers are paired with their settings by position below, which holds only if
                // their numbers run 1, 2, 3 in the order found.
                Assert.Equal(Enumerable.Range(1, elements.Count), chambers.Select(chamber => chamber.StepNum));
                // The ray starts at height 1 above the stream's place and goes 2 straight down, so
                // it must meet the chamber's own mesh on the way.
                Assert.All(chambers.Zip(elements), pair => Assert.True(
                    pair.First.Owner.Add(new HitMesh())
                        .Cast(new(model.ToWorld(pair.Second.LocalPos).WithZ(1), -Vector3.UnitZ), 2, out _),
                    $"The syringe misses chamber {pair.First.StepNum} of pattern {index}."));
                model.DestroyNow();
            }
        }
    });

    /// <summary>
    /// The switch and the day are set before the launch, so that the game starts with them in
    /// place.
    /// </summary>
    private static Player Begin()
    {
        Switches.Set(nameof(GameSettingPrefs.TryMakers), on: true);
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        return new() { Maker = Maker.Injection };
    }
}
