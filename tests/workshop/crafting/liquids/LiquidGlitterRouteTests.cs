/*
 * Plays liquid glitter orders through pouring pieces, pouring water and tilting the case, and
 * checks where the pieces lie and how they look. Pieces and Heap are worked out from the scene's
 * bodies at each use, so a value needed for later comparison is stored first. The last test needs
 * no order: it puts one body in a small flat world and checks the turn handed to the piece it
 * drives.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class LiquidGlitterRouteTests
{
    private static GameSceneManager Game => GameSceneManager.Instance;

    /// <summary>
    /// The list holds the objects that the physics bodies aim at, not the bodies themselves, so
    /// positions and materials are those of the pieces.
    /// </summary>
    private static List<SceneObject> Pieces => Game.SensorGlitters.ConvertAll(body => body.Get<MappingPos>().Aim);

    /// <summary>
    /// This is the mean position of the pieces; it needs at least one, since it divides by their
    /// count.
    /// </summary>
    private static Vector3 Heap => Pieces.Aggregate(Vector3.Zero, (sum, piece) => sum + piece.LocalPosition) / Pieces.Count;

    [Fact]
    public void PiecesKeepTheirLookAndRiseInWaterWhosePoursAddUp() => Sandbox.Run(() =>
    {
        var player = Begin();
        var step = player.PlayTo<StepLiquidGlitter>();
        player.WaitUntil(() => step.begin);
        player.HoldAt(Screen.Center, seconds: 0.2f);
        player.Wait(1.5f);
        // A press of 0.2 seconds pours nothing, and the wait shows that no piece comes late
        // either.
        Assert.Equal(0, step.totalCount);

        player.HoldAt(Screen.Center, seconds: 1.5f);
        player.Wait(1);
        // The count at the change of kind marks the border in the list: pieces before it keep the
        // first colour, those after it have the second.
        var stars = step.totalCount;
        Assert.False(player.CanTap(step._nextButtonView));

        player.Tap(step.Choices.ElementAt(1));
        player.HoldAt(Screen.Center, seconds: 5, until: () => step.totalCount >= StepLiquidGlitter.EnoughPieces);
        Assert.True(player.TapWhenReady(step._nextButtonView));
        var kinds = Assets.Load<GlitterConfig>(GlitterConfig.Path).Glitters;
        Assert.Equal(
            Pieces.Select((_, i) => kinds[i < stars ? 0 : 1].Color),
            Pieces.Select(piece => piece.Get<MeshCopy>().Material.Color));

        var water = player.PlayTo<StepWaterGlitter>();
        player.WaitUntil(() => water.begin);
        var dry = Heap;
        player.HoldAt(Screen.Center, seconds: 0.2f);
        Assert.Equal(0, Game.FillAmount.GetFillValue());

        player.HoldAt(Screen.Center, seconds: 1.85f);
        Assert.InRange(Game.FillAmount.GetFillValue(), 0.47f, 0.55f);
        player.HoldAt(Screen.Center, seconds: 1.95f);
        Assert.False(water.begin);
        // Two holds of under two seconds each complete the water together, where the first alone
        // gave about half, and the heap's middle must have risen with it.
        Assert.True(Heap.Y > dry.Y + 0.15f);

        // A drift that outlived its removal would still answer this.
        var pressUp = typeof(StepWaterGlitter).GetField(
            nameof(StepWaterGlitter.PressUp), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static);
        // The field is private and static, so reflection reads it; null means that no handler is
        // left subscribed.
        Assert.Null(pressUp!.GetValue(null));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(8)]
    public void AFullHeapSlidesWithTheTiltAndNoPieceLeavesTheShell(int phone) => Sandbox.Run(() =>
    {
        var player = Begin();
        player.PlayUntil(() => PhoneManager.Instance?.Phone_Glue is not null);
        PhoneManager.Instance.Initialized(phone, pShow: true);
        var hollow = GlitterShells.HollowOf(phone);
        // The check runs on each played frame, so a piece that slips out only for a moment on the
        // way also fails.
        player.PlayFrame += () => Assert.All(Pieces, piece => Assert.True(hollow.Contains(piece.LocalPosition.XY())));
        player.PlayTo<LiquidGravitySensor>();
        Assert.Equal(StepLiquidGlitter.MostPieces, Pieces.Count);

        foreach (var degrees in (float[])[90, 180, -90, -170, 0])
        {
            player.Tilt(degrees, seconds: 4);

            // The case's +x is the player's left.
            var downhill = Tilt.Gravity * new Vector2(-1, 1);
            // The product measures how far the heap lies downhill from (0, -0.12). With downhill
            // at (0, -1), a heap at (0, -0.2) gives 0.08 and passes.
            Assert.True(Vector2.Dot(Heap.XY() - new Vector2(0, -0.12f), downhill) > 0.05f,
                $"It does not follow {degrees} degrees.");
        }
    });

    [Fact]
    public void APieceLeansAsItWasToldAndTurnsWithItsBody() => Sandbox.Run(() =>
    {
        Vector2[] walls = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        // Without gravity the body stays where it is, so only its turn of 100 degrees and the told
        // lean shape the result.
        var world = Stage.Add(new SceneObject().With(new FlatWorld(walls) { Gravity = Vector2.Zero }));
        var piece = Stage.Add(new SceneObject());
        var body = new SceneObject().Turned(0, 0, 100).With(new FlatBody()).With(new MappingPos { Aim = piece, Rota = new(-30, 45) });
        body.AttachTo(world);

        Frames.Pass(3);
        var expected = Turn.Of(-30, 45, 100);
        // A quaternion and its negative are the same rotation, so the sign of the product is
        // dropped before comparing.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, piece.LocalRotation)) > 0.99999f, $"{piece.LocalRotation} is not {expected}.");
    });

    private static Player Begin()
    {
        Switches.Set(nameof(GameSettingPrefs.TryMakers), on: true);
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        return new() { Maker = Maker.LiquidGlitter };
    }
}
