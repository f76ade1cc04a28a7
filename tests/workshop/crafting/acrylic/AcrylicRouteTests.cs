/*
 * Drives the acrylic and glitter steps through a simulated player and checks the meshes, records
 * and step numbers that come of it. Each test runs inside Sandbox.Run and usually starts with
 * Reach, which launches the game on a given day and plays on to the wanted step. A test then taps
 * a palette icon, waits until the layer's ShapesMorpher is workable, and rubs with strokes whose
 * points PixelOf turns from case coordinates into screen pixels. Some tests measure the layer's
 * mesh after each frame, others compare it with the finished coat by casting rays down on both.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class AcrylicRouteTests
{
    private static GameSceneManager Game => GameSceneManager.Instance;

    /// <summary>
    /// Looked up anew at each use, so it follows whatever the phone manager holds at that moment. A
    /// test has to reach a step where the case exists before it reads this.
    /// </summary>
    private static SceneObject Case => PhoneManager.Instance.Phone_AcrylicModle!;

    private static SceneObject Layer => PhoneManager.Instance.TargetOp!;

    private static ShapesMorpher Morpher => Layer.Get<ShapesMorpher>();

    [Fact]
    public void OnlyAMovingPenSpreadsTheBlobAndTheLastOfItFlowsByItself() => Sandbox.Run(() =>
    {
        var (player, step) = Reach<StepAcrylic>(day: 2);
        player.Tap(step.Content.Children[0].Get<PaletteIcon>().Pick);
        Assert.Contains(Species.Acrylic, MissionManager.Instance.Require.Keys);
        Assert.Equal(MissionManager.Instance.Bubble.AcrylicColor, Layer.Get<MeshView>().Material.Color);
        Assert.True(player.WaitUntil(() => Morpher.IsWorkable, 6) && step.WuQ.Owner.Active);

        // Pressing without moving must leave the percentage at zero, at either place, although the
        // touch does put away the object of WuQ that was showing before.
        player.HoldAt(PixelOf(0.2f, 0.4f), 0.5f);
        player.HoldAt(PixelOf(0, 0), 0.5f);
        Assert.Equal(0, Morpher.CalculatePercantage(), 0.005f);
        Assert.False(step.WuQ.Owner.Active);

        player.Drag(
            [PixelOf(0, 0), PixelOf(0.2f, -0.3f), PixelOf(-0.2f, -0.4f), PixelOf(0.2f, -0.4f), PixelOf(-0.2f, -0.4f)], speed: 15);
        var (blob, spread) = (MissionManager.Instance.PaintPhoneData.MeshStart.Bounds, Layer.Get<MeshView>().Mesh!.Bounds);
        // Compares how far the lower edge has moved down with how far the upper one has moved up,
        // since the strokes ran downwards. If the lower edge gained 0.2, the upper one must have
        // gained less than 0.1.
        Assert.True(blob.Min.Y - spread.Min.Y > 2 * (spread.Max.Y - blob.Max.Y), "It spreads where it is rubbed.");

        var began = Clock.Now;
        player.Scribble(Case, until: () => !Morpher.IsWorkable, speed: 15);
        Assert.InRange(Clock.Now - began, 4, 20);
        // No stroke is made here: once the morpher is no longer workable, the rest has to reach
        // exactly 1 within a second. The positions are then compared for equality, so ending
        // merely near the finished mesh would fail.
        Assert.True(player.WaitUntil(() => Morpher.CalculatePercantage() == 1, 1));
        Assert.Equal(MissionManager.Instance.PaintPhoneData.EndMeshFilter.Positions, Layer.Get<MeshView>().Mesh!.Positions);

        player.PlayTo<StepGlitter>();
        Assert.Equal((2, CaseTemplates.DropLayer), (Game.CurStep, Layer.Layer));
    });

    [Fact]
    public void WhileItIsRubbedTheAcrylicStaysOnTheCaseAndOffTheLenses() => Sandbox.Run(() =>
    {
        var (player, step) = Reach<StepAcrylic>(day: 2);
        // Two numberings meet here: PhoneIndex is a place in PhoneList, while the OldIndex found
        // there is the place in PhoneDesigns.All.
        var design = PhoneDesigns.All[LocalPhoneData.PhoneList[MissionManager.Instance.PhoneIndex].OldIndex];
        player.Tap(step.Content.Children[0].Get<PaletteIcon>().Pick);
        player.WaitUntil(() => Morpher.IsWorkable, 6);

        var (beyond, overLens) = (0f, 0f);
        // The hook steps the game itself and then measures, so a vertex that strays for a single
        // frame in mid-stroke still counts, even if it is back in place at the end.
        player.PlayFrame = () =>
        {
            App.Step();
            var mesh = Layer.Get<MeshView>().Mesh!;
            foreach (var point in mesh.Positions.Take(mesh.VertexCount))
            {
                // The height is dropped so that the distance is measured in the plane of the case.
                // Points inside the outline never raise the maximum, which starts at 0.
                beyond = MathF.Max(beyond, design.Silhouette.Distance(point with { Z = 0 }));
                // A lens holds its centre in X and Y and its radius in Z. Only the inner 60% is
                // checked: with a radius of 0.05, vertices within 0.03 of the centre.
                var onLens = design.Lenses.Any(lens => Vector2.Distance(point.XY(), lens.XY()) < 0.6f * lens.Z);
                overLens = MathF.Max(overLens, onLens ? point.Z - CaseMesh.FaceZ : 0);
            }
        };
        player.Scribble(Case, until: () => !Morpher.IsWorkable, speed: 15);
        player.WaitUntil(() => Morpher.CalculatePercantage() == 1, 2);

        // The finished coat rolls a little way over the edge, and dives under the camera's rims.
        Assert.InRange(beyond, 0, 0.025f);
        Assert.InRange(overLens, 0, 0.001f);
    });

    /// <summary>The cases with ears or horns, by the bays between them: a point over a bay lies near edges on either side.</summary>
    [Theory]
    [InlineData("Bunny", 1)]
    [InlineData("Unicorn", 3)]
    [InlineData("Kitty", 4)]
    [InlineData("Retro", 6)]
    public void StrokesBetweenTheEarsLeaveNoAcrylicOverTheGapsBetweenThem(string name, int design)
    {
        Sandbox.Run(() =>
        {
            GameSettingPrefs.ShowDay = 2;
            Launcher.Begin();
            var player = new Player { Maker = Maker.Acrylic };
            // The phone can be replaced only once the mission exists and the list is filled, and
            // it must be done before the acrylic step is reached. The assertion after PlayTo
            // proves that nothing chose another phone on the way.
            player.PlayUntil(() => MissionManager.Instance.Exists() && LocalPhoneData.PhoneList.Count > 0);
            var (mission, index) = (MissionManager.Instance, LocalPhoneData.PhoneList.FindIndex(phone => phone.OldIndex == design));
            (mission.PhoneIndex, mission.PaintPhoneData) = (index, mission.localPhoneData.PaintPhoneDatas[index]);
            var step = player.PlayTo<StepAcrylic>();
            Assert.Equal(index, MissionManager.Instance.PhoneIndex);
            player.Tap(step.Content.Children[0].Get<PaletteIcon>().Pick);
            player.WaitUntil(() => Morpher.IsWorkable, 6);

            // The worst point is kept along with its distance only so that a failure can say where
            // the acrylic stood out.
            var (shape, beyond, worst) = (PhoneDesigns.All[design], 0f, Vector3.Zero);
            player.PlayFrame = () =>
            {
                App.Step();
                var mesh = Layer.Get<MeshView>().Mesh!;
                foreach (var point in mesh.Positions.Take(mesh.VertexCount))
                {
                    var distance = shape.Silhouette.Distance(point with { Z = 0 });
                    (beyond, worst) = distance > beyond ? (distance, point) : (beyond, worst);
                }
            };

            // Up from the body into each gap and out again, to and fro along the top of the case.
            var top = shape.Body.Max.Y;
            for (var pass = 0; pass < 3; pass++)
            {
                // Thirteen points go from x = -0.27 to 0.27 in steps of 0.045, with even ones 0.12
                // below the top of the body and odd ones 0.12 above it. The first two are thus
                // (-0.27, top - 0.12) and (-0.225, top + 0.12).
                var zigzag = Enumerable.Range(0, 13)
                    .Select(i => PixelOf(-0.27f + 0.045f * i, top + (i % 2 == 0 ? -0.12f : 0.12f)));
                // Odd passes run backwards, so each bay is entered from both sides. FingerFor
                // divides each offset from the first point by GameMoveTool.Expand, which makes the
                // enlarged pen movement pass through the zigzag's own points.
                player.Drag(FingerFor([.. pass % 2 == 0 ? zigzag : zigzag.Reverse()]), speed: 25);
            }

            player.Scribble(Case, until: () => !Morpher.IsWorkable, speed: 15);
            Assert.True(beyond < AcrylicBounds.Overhang + 0.009f, $"The acrylic of {name} stood {beyond} beyond it at {worst}.");
        });

        // The pen runs ahead of the finger, from where the finger first touched.
        static Vector2[] FingerFor(Vector2[] pen) => [.. pen.Select(at => pen[0] + (at - pen[0]) / GameMoveTool.Expand)];
    }

    [Fact]
    public void RubbingTheWholeCaseCoversItsEarsAsItCoversItsBodyBeforeTheLastOfItFlowsByItself() => Sandbox.Run(() =>
    {
        var (player, step) = Reach<StepAcrylic>(day: 2);
        var design = PhoneDesigns.All[LocalPhoneData.PhoneList[MissionManager.Instance.PhoneIndex].OldIndex];
        // Guards the comparison below: on a case without ears the list of ear places would be
        // empty, and Average throws on an empty sequence.
        Assert.True(Contour.Trace(design.Silhouette).Any(at => at.Point.Y > design.Body.Max.Y + 0.1f), "The case has ears.");
        player.Tap(step.Content.Children[0].Get<PaletteIcon>().Pick);
        player.WaitUntil(() => Morpher.IsWorkable, 6);

        // Stops at 88%, while the morpher is still workable, so that what is measured comes from
        // rubbing and not from the final flow.
        player.Scribble(Case, until: () => Morpher.CalculatePercantage() >= 0.88f, speed: 15);
        Assert.True(Morpher.IsWorkable, "It has not begun to flow by itself.");

        // The places that the finished coat covers, on the phone and on the ears above it.
        var coat = Surface(MissionManager.Instance.PaintPhoneData.EndMeshFilter);
        var now = Surface(Layer.Get<MeshView>().Mesh!);
        // A grid of 0.02 spacing over x from -0.3 to 0.3 and y from -0.64 to 0.64, keeping the
        // places where the finished coat lies. Bare places such as lenses therefore count against
        // neither share.
        var places = (from x in Enumerable.Range(-15, 31)
                      from y in Enumerable.Range(-32, 65)
                      let point = new Vector2(x, y) * 0.02f
                      where IsCovered(coat, point)
                      select point).ToList();
        var body = Share(places.Where(design.Body.Contains));
        var ears = Share(places.Where(point => point.Y > design.Body.Max.Y + 0.02f));
        // The bound is relative: if 90% of the body is covered, more than 72% of the ears must be.
        Assert.True(ears > 0.8f * body, $"{ears:P0} of the ears is covered, {body:P0} of the body.");

        float Share(IEnumerable<Vector2> points) => points.Average(point => IsCovered(now, point) ? 1f : 0f);
    });

    [Fact]
    public void APatternIsRecordedButMeetsNoRequestAndWithoutTheFastPaceTheStepWaitsForNext() => Sandbox.Run(() =>
    {
        // Both switches have to be set before Reach, because that is where the game is launched.
        Switches.Set("FasterPx", false);
        Switches.Set("GlitterDay2", false);
        var (player, step) = Reach<StepAcrylic>(day: 2);
        Assert.True(player.Tap(BrushManager.Instance.AcrylicList.First(icon => icon.IsGradient).Pick));
        Assert.Equivalent(AcrylicData.OfPattern(1), RecordMakedInfo.AcrylicData);
        // A plain colour puts acrylic among the required species, as the first test shows; a
        // pattern is recorded but adds no such entry.
        Assert.DoesNotContain(Species.Acrylic, MissionManager.Instance.Require.Keys);

        player.WaitUntil(() => Morpher.IsWorkable, 6);
        player.Scribble(Case, until: () => !Morpher.IsWorkable);
        Assert.True(player.TapWhenReady(step._nextButtonView));
        player.PlayTo<ResultPanel>();
        Assert.Equal(1, Game.CurStep);

        // The case in the customer's hand takes no more strokes.
        var (hand, finished) = (CustomerManager.Instance.PlayerModle!.Get<PhoneGirlAnim>().GetOriginPhone(), Case);
        // The wait also ends if the case is destroyed, so the next assertion is what tells a case
        // handed over from one that was lost.
        player.PlayUntil(() => !finished.Exists() || finished.Parent == hand);
        Assert.True(finished.Exists());
        Assert.Empty(finished.AllBelow<ShapesMorpher>());
    });

    [Fact]
    public void FlakesStayOnTheCoatInTheOrderInWhichTheyFellAndOnlySprinklingMeetsTheRequest() => Sandbox.Run(() =>
    {
        var (player, _) = Reach<StepAcrylic>(day: 5);
        var (mission, wanted) = (MissionManager.Instance, MLStringDefine.ColorForGlitters[5]);
        (mission.NewSpecies[99], mission.Bubble.GlitterColor) = (Species.Glitter, wanted);
        var step = player.PlayTo<StepGlitter>();
        player.Wait(1);
        // The flakes are read through the coat's own list, which goes on growing, so a copy is
        // taken below to compare with after the colour changes.
        var (flakes, icons) =
            (GlitterCoat.On(Case).Flakes, step.Content.Children.Select(child => child.Get<PaletteIcon>()).ToList());
        Assert.Equal(wanted, step.GetGlitterColor());

        player.Tap(icons[1].Pick);
        player.HoldAt(PixelOf(0, -0.2f), 0.5f);
        player.Wait(1);
        var first = flakes.ToList();
        // Choosing the wanted colour without sprinkling must neither alter the flakes that lie
        // there nor complete the mission.
        player.Tap(icons[0].Pick);
        player.Wait(1);
        Assert.Equal(first, flakes);
        Assert.False(step.CompeleteMission());

        player.HoldAt(PixelOf(0, -0.2f), 0.5f);
        Assert.True(step.CompeleteMission());
        // The oldest flake keeps the first colour and the newest has the wanted one, which shows
        // that later flakes are added at the end without recolouring earlier ones.
        Assert.Equal((icons[1].Paint.Color, wanted), (flakes[0].Color, flakes[^1].Color));
        Assert.All(flakes, flake => Assert.True(flake.Position.Z > CaseMesh.FaceZ + 0.01f && flake.Position.Y < 0.1f));
    });

    /// <summary>
    /// The day must be set before the launch. The extra second lets the step settle before a test
    /// touches it.
    /// </summary>
    private static (Player Player, T Step) Reach<T>(int day) where T : Component
    {
        GameSettingPrefs.ShowDay = day;
        Launcher.Begin();
        var player = new Player { Maker = Maker.Acrylic };
        var step = player.PlayTo<T>();
        player.Wait(1);
        return (player, step);
    }

    /// <summary>
    /// Works on a copy, so the surface keeps the shape of this moment even if the layer's mesh is
    /// deformed further.
    /// </summary>
    private static HitMesh Surface(Mesh mesh)
    {
        var surface = new HitMesh(mesh.Copy());
        new SceneObject().With(surface);
        return surface;
    }

    /// <summary>
    /// The ray starts at height 1 and runs 2 downwards, passing the face of the case on its way. A
    /// hit counts only if it is more than 0.005 above the face, so acrylic lying lower than that is
    /// taken as bare.
    /// </summary>
    private static bool IsCovered(HitMesh surface, Vector2 point) =>
        surface.Cast(new(point.WithZ(1), -Vector3.UnitZ), 2, out var hit) && hit.Point.Z > CaseMesh.FaceZ + 0.005f;

    /// <summary>
    /// Uses the camera and the case as they stand at the call, so pixels worked out before either
    /// moves no longer match the place.
    /// </summary>
    private static Vector2 PixelOf(float x, float y) => Game.MainCamera.ToScreen(Case.ToWorld(new(x, y, CaseMesh.FaceZ))).XY();
}
