/*
 * Plays marble orders through dropping paint, stirring it and dipping the case, and checks rings,
 * drop counts, screen places and texels. BeginMarbleOrder launches the game, and the player then
 * brings it to the controller under test. Input goes in as taps or queued finger moves, and frames
 * must pass before their effect can be read. Screen positions are measured from the bottom, so a
 * larger y is higher up.
 */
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
        // The row of drops is fetched once and read again after each drop: its lit count must
        // follow the drops, and it must vanish with the last one.
        var count = Stage.Find<PouringDropCount>()!;
        Assert.Equal((6, 0, true), (count.Drops.Length, count.Lit, count.Owner.IsLive));
        Frames.PassSeconds(1.1f);
        Drip();
        Finger.Tap(Stage.All<ChangeColorButtonView>()[1]);
        Drip();
        // Each drop puts its rings in front and shifts the older ones outwards. With 10 rings to a
        // drop, two drops leave the second colour up to ring 9, the first from 10 to 19 and the
        // bare water from 20, so these four rings are the borders.
        Assert.Equal(
            [colors[1].paintColor, colors[0].paintColor, colors[0].paintColor, water.config.initialColor],
            new[] { rings - 1, rings, 2 * rings - 1, 2 * rings }.Select(ring => Color.From(water.Rings[ring])));

        for (var drop = 3; drop <= 6; drop++)
        {
            // The row of drops says how many more the swirl waits for, and a tap that came too soon lit none.
            Assert.Equal((drop - 1, true), (count.Lit, count.Owner.IsLive));
            Assert.False(player.CanTap(finish));
            Drip();
        }

        // The loop has let the sixth drop fall, so the button opens and the row goes at the same
        // moment.
        Assert.True(player.CanTap(finish));
        Assert.False(count.Owner.IsLive);

        // The second tap comes too soon to count.
        static void Drip()
        {
            Finger.Tap(Screen.Size / 2);
            Finger.Tap(Screen.Size / 2);
            // The wait lets the next call's first tap count again.
            Frames.PassSeconds(1.6f);
        }
    });

    /// <summary>Nothing in the game drops by itself today, so a second controller is set to.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChosenColourMayDropByItselfAndTheLogNotesItsBuzz(bool vibration) => Sandbox.Run(() =>
    {
        BeginMarbleOrder().PlayTo<CircleFluidsController>();
        GameSettingPrefs.IsShock = vibration;
        var pouring = Stage.Find<PouringController>()!;
        // The added controller shares the tool but gets a changed copy of the configuration, so
        // the one already there keeps its own setting and does not drop by itself too.
        pouring.Owner.Add(new PouringController
        {
            config = pouring.config with { autopourDropletOnColorChosen = true },
            tool = pouring.tool,
            tutorialHand1 = new SceneObject(),
            tutorialHand2 = new SceneObject(),
        });
        var drops = 0;
        CircleFluidsController.DropletsDroppedAmountChanged += (count, _) => drops = count;
        Frames.PassSeconds(1.1f);

        Finger.Tap(Stage.All<ChangeColorButtonView>()[1]);
        Frames.PassSeconds(0.8f);
        // No drop has fallen 0.8 seconds after the choice, and exactly one has by 1.2 seconds, so
        // the automatic drop comes with a delay in between.
        Assert.Equal(0, drops);
        Frames.PassSeconds(0.4f);
        // The buzz is seen only through its log line, which must appear once with vibration on and
        // not at all with it off.
        Assert.Equal((1, vibration ? 1 : 0), (drops, Sandbox.Logged.Count(line => line == "轻震动")));
    });

    [Fact]
    public void NothingOnTheBenchCoversTheHintOrTheStepLightsWhileTheBasinIsOut() => Sandbox.Run(() =>
    {
        var player = BeginMarbleOrder();
        player.PlayTo<CircleFluidsController>();
        player.Wait(1);
        var camera = GameSceneManager.Instance.MainCamera;
        // There may be several painting windows on the stage, so the one for pouring is picked by
        // its object's name.
        var hint = Stage.All<MarblePaintingWindow>().First(window => window.Owner.Name == "Pouring").Owner.FindBelow<Label>()!;
        // These are the screen areas to keep free: the boxes of the step lights now live, and the
        // hint's box.
        var covered = UiLightManager.Instance.LightList.Where(light => light.Owner.IsLive).Select(light => light.Owner.Box)
            .Append(hint.Owner.Box).Select(CaseBelowBanner.AreaOf).ToList();
        // Pieces scaled down to 0.01 or less count as put away and cannot cover anything.
        var pieces = Stage.Find<ClutterRoom>()!.Owner.Children.Where(piece => piece.IsLive && piece.LocalScale.X > 0.01f);
        // A piece is in the way if even one of its points lands in an area on the screen; the
        // names are collected so that a failure tells which pieces they are.
        var over = pieces.Where(piece => CaseBelowBanner.PointsOf(piece)
            .Any(point => covered.Exists(area => area.Contains(camera.ToScreen(point).XY())))).Select(piece => piece.Name);
        Assert.Empty(over);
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
            // The count runs on over all four taps, so each tap is judged by whether it raised the
            // count, not by its value.
            var before = drops;
            Finger.Tap(new Vector2(Screen.Width / 2f, height * Screen.Height));
            Frames.PassSeconds(1.1f);
            // The check works both ways: a tap at 0.3, right on the border, must add no drop, and
            // one at 0.5 must.
            Assert.True(drips == (drops > before), $"a tap at {height:0%} of the height");
        }
    });

    [Fact]
    public void TheDippedCaseCarriesTheTanksPatternAndALaterOrderStartsAfresh() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.UnlockMakeFree), on: true);
        var player = BeginMarbleOrder();
        // The texture is kept here because the controller is gone from the stage by the time the
        // patterns are compared.
        var water = player.PlayTo<MarblePaintingController>().config.waterSurfaceTexture;
        var depth = 0f;
        // The depth is taken at the moment the pattern is requested, since the case does not stay
        // in the tank.
        MarblePaintingController.RequestTextureApply += _ =>
            depth = MarbleTank.WaterZ - PhoneManager.Instance.PhoneRoot_Phone.LocalPosition.Z;
        player.PlayTo<StepGlitter>();

        var pattern = PhoneManager.Instance.Phone_Marble!.Get<MeshView>().Material.Texture!;
        // The points form a grid of 10 columns and 20 rows, 0.05 apart: x runs from -0.22 to 0.23
        // and y from -0.45 to 0.5. The row relies on whole-number division of i by 10.
        var points = Enumerable.Range(0, 200).Select(i => new Vector2(i % 10 * 0.05f - 0.22f, i / 10 * 0.05f - 0.45f)).ToList();
        // A tenth of the points may differ, and a match need only be close, not exact.
        Assert.InRange(points.Count(point => Vector4.Distance(OnCase(point), OnWater(point)) < 0.15f), 180, 200);
        // A case and a tank of one plain colour would match as well, so the pattern must show more
        // than five colours.
        Assert.True(points.Select(OnCase).Distinct().Count() > 5);
        // The water stood higher above the case's origin than the case's face does, so the face
        // was under water when it took the pattern.
        Assert.True(depth > CaseMesh.FaceZ);
        Assert.Null(Stage.Find<MarblePaintingController>());

        player.PlayTo<MarblePaintingController>();
        player.PlayTo<StepGlitter>();
        // The second order must reach the glitter at the usual step number, one higher if the game
        // starts with a selection, instead of counting on from the first.
        Assert.Equal(GameSceneManager.StartsWithSelection ? 3 : 2, GameSceneManager.Instance.CurStep);

        Vector4 OnCase(Vector2 point) => pattern.Sample(CaseMesh.UvAt(point)).ToVector();

        // Water is sampled at the same point moved by the place of the dip, since the case does
        // not enter at the tank's middle.
        Vector4 OnWater(Vector2 point) => water.Sample(MarbleTank.UvAt(point + MarbleClips.DipPlace)).ToVector();
    });

    [Fact]
    public void TheNeedleStaysUnderTheFingerRoundTheBowlAndPastItsRim() => Sandbox.Run(() =>
    {
        var player = BeginMarbleOrder();
        var stirring = player.PlayTo<StiringController>();
        player.PlayUntil(() => stirring._canStir);
        player.Wait(1);
        var needle = stirring.tool.Owner;
        // The needle's parent marks the middle, measured once before the needle moves.
        var middle = Camera.Main!.ToScreen(needle.Parent!.Position).XY();
        Vector2 Seen() => Camera.Main!.ToScreen(needle.Position).XY();

        // Pressed on the needle, then three rounds inside the rim, one that reaches past it, and the first round again.
        var rounds = new[] { 150f, 150f, 150f, 420f, 150f };
        InputQueue.Press(middle);
        Frames.Pass(2);
        Assert.InRange(Vector2.Distance(Seen(), middle), 0, 4);
        foreach (var radius in rounds)
        {
            for (var step = 1; step <= 24; step++)
            {
                // 24 steps of 15 degrees make one full round, ending where it began.
                var finger = middle + new Vector2(radius, 0).Turned(step * 15);
                InputQueue.Move(finger);
                Frames.Pass();
                // In the round of 420 pixels the finger passes the rim, where the needle cannot be
                // held to it; the next round of 150 shows that it finds the finger again.
                if (radius < 200)
                {
                    Assert.InRange(Vector2.Distance(Seen(), finger), 0, 4);
                }
            }
        }

        InputQueue.Release(middle + new Vector2(150, 0));
        Frames.Pass();

        // Pressed elsewhere on the water, it comes to the finger; pressed beside the bowl, it keeps its distance.
        foreach (var (press, expected) in new[] { (middle + new Vector2(-120, 90), middle + new Vector2(-120, 90)), (middle + new Vector2(0, 560), middle + new Vector2(-120, 90)) })
        {
            // The order of the two presses matters: the second, beside the bowl, must leave the
            // needle where the first one brought it.
            InputQueue.Press(press);
            Frames.Pass(2);
            Assert.InRange(Vector2.Distance(Seen(), expected), 0, 4);
            InputQueue.Release(press);
            Frames.Pass();
        }
    });

    [Fact]
    public void AStrokeDownThroughTheMiddleMarksTheWaterAlongItsWholeLength() => Sandbox.Run(() =>
    {
        var player = BeginMarbleOrder();
        var stirring = player.PlayTo<StiringController>();
        player.PlayUntil(() => stirring._canStir);
        player.Wait(1);
        var water = Stage.Find<MarblePaintingController>()!.config.waterSurfaceTexture;
        // The water is painted in place, so the earlier texels have to be copied to compare with.
        var before = water.Texels.ToArray();
        var middle = Camera.Main!.ToScreen(stirring.tool.Owner.Parent!.Position).XY();
        InputQueue.Press(middle + new Vector2(0, 250));
        Frames.PassSeconds(0.5f);
        for (var step = 0; step <= 15; step++)
        {
            // Sixteen moves, about 33 pixels apart, lead from 250 above the middle to 250 below
            // it.
            InputQueue.Move(middle + new Vector2(0, 250 - 500f * step / 15));
            Frames.Pass();
        }

        InputQueue.Release(middle - new Vector2(0, 250));
        Frames.PassSeconds(1.5f);

        // A strip along the line, in each quarter of the water's height, from an eighth to seven eighths of it.
        var (side, quarters) = (water.Width, new float[4]);
        for (var y = side / 8; y < side * 7 / 8; y++)
        {
            for (var x = side / 2 - 6; x < side / 2 + 6; x++)
            {
                var i = y * side + x;
                var change = Vector4.Distance(water.Texels[i].ToColor().ToVector(), before[i].ToColor().ToVector());
                // The row's quarter comes from whole-number division: with a side of 768, row 96
                // gives 0, row 192 gives 1 and row 671 gives 3.
                quarters[y * 4 / side] += change > 0.2f ? 1 : 0;
            }
        }

        // The strip leaves out the outer eighths, so the first and last quarters have only half
        // the rows of the middle ones: for a side of 768, 96 x 12 = 1,152 texels against 2,304.
        var strip = new[] { side / 8, side / 4, side / 4, side / 8 }.Select(rows => rows * 12f);
        // Each quarter is judged alone, so a stroke that breaks off or skips a stretch fails even
        // if the rest is well marked.
        Assert.All(quarters.Zip(strip), quarter => Assert.InRange(quarter.First / quarter.Second, 0.6f, 1));
    });

    private static Player BeginMarbleOrder()
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (GameSettingPrefs.MarbleUnlockDay, 1);
        // The day and the order's index are set before the launch, so that the game starts with
        // them.
        Launcher.Begin();
        return new() { Maker = Maker.Marble };
    }
}
