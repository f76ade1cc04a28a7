using System.Runtime.CompilerServices;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Crafting;

public class StencilTests
{
    private static GameSceneManager Game => GameSceneManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachColourLandsThroughItsOwnHolesAndTheOrderGoesOnWithoutDrying(bool improved) => Sandbox.Run(() =>
    {
        Switches.Set("stencil_improvement", improved);
        var (player, layers) = BeginStencilOrder();
        Frames.Until(() => layers.IsSpraying);
        var stepsOwn = TheStepsOwn();
        player.PlayTo<StepGlitter>();

        // The first design is an ice cream: aqua all round, a yellow cone, a pink scoop and a bare one.
        var model = PhoneManager.Instance.Phone_Glue!.Get<MeshView>();
        var picture = model.Material.TextureOf(MLStringDefine._paint)!;
        AssertPaint(MLStringDefine.AllColorList[12], new(0.2f, -0.18f));
        AssertPaint(MLStringDefine.AllColorList[2], new(0, -0.44f));
        AssertPaint(MLStringDefine.AllColorList[9], new(-0.01f, -0.13f));
        AssertPaint("#F2EFFA", new(0.02f, 0.1f));
        Assert.True(model.Enabled);
        Assert.False(Game.StepPaint.Owner.Active || GameSettingPrefs.GlobalMask);

        // The sheet, its counting layer and the mask went with the step, and the improved case's copies let go of their
        // coats: none of it is held, hidden, to the end of the order.
        Frames.Pass();
        var bench = PhoneManager.Instance.PhoneRoot_Phone;
        Assert.Null(bench.FindBelow<StencilPaper>());
        Assert.Null(bench.FindBelow<PaintMask>());
        Assert.All(
            model.Owner.Find<Stencil_ImprovementControl>()?.m_StepPhoneCases ?? [],
            copy => Assert.Empty(copy.Get<PaintSurface>().Layers));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Empty(stepsOwn.Where(thing => thing.Thing.TryGetTarget(out _)).Select(thing => thing.Name));

        void AssertPaint(Color expected, Vector2 point) =>
            Assert.InRange(Vector4.Distance(expected.ToVector(), picture.Sample(CaseMesh.UvAt(point)).ToVector()), 0, 0.15f);
    });

    [Fact]
    public void TheTrayShowsEachSheetsCanAndMovesOnlyWhenTheCanIsOutOfSight() => Sandbox.Run(() =>
    {
        var (player, layers) = BeginStencilOrder();
        var tray = layers.chooseColor;

        // Where the tray stands, and whether the layer's can is in its view, once the tray has settled on each sheet.
        var (seen, sprayingSince) = (new List<(int Sheet, float Place, bool CanInView)>(), -1f);
        var play = player.PlayFrame;
        player.PlayFrame += () =>
        {
            sprayingSince = layers.IsSpraying ? (sprayingSince < 0 ? Clock.Now : sprayingSince) : -1;
            if (sprayingSince >= 0 && Clock.Now - sprayingSince > 0.7f && seen.All(sheet => sheet.Sheet != layers.stencilStep))
            {
                var can = BrushManager.Instance.BrushIconList.Single(icon => icon.IsPicked).Owner.Box;
                var (view, box) = (CaseBelowBanner.AreaOf(tray.Viewport), CaseBelowBanner.AreaOf(can));
                seen.Add((layers.stencilStep, tray.Content.Offset.X, box.Min.X >= view.Min.X - 1 && box.Max.X <= view.Max.X + 1));
            }
        };
        player.PlayTo<StepGlitter>();
        player.PlayFrame = play;

        Assert.Equal(3, seen.Count);
        Assert.All(seen, sheet => Assert.True(sheet.CanInView, $"Sheet {sheet.Sheet + 1}'s can is out of sight."));

        // The ice cream's three cans are all in the tray as it first comes up, so it has no reason to move.
        Assert.True(seen.DistinctBy(sheet => sheet.Place).Count() == 1, $"The tray slid: {string.Join(", ", seen)}.");
    });

    [Fact]
    public void ALayerEndsOnReleaseAndTheLastSheetFollowsTheDragBothWays() => Sandbox.Run(() =>
    {
        var (player, layers) = BeginStencilOrder();
        Frames.Until(() => layers.IsSpraying);
        InputQueue.Press(Screen.Size / 2);
        for (var move = 0; Game.FillAmount.GetFillValue() < 1 && move < 300; move++)
        {
            Frames.Pass();
            InputQueue.Move(new(200 + move % 2 * 350, 420 + move * 20 % 680));
        }

        Frames.PassSeconds(1);
        Assert.Equal((1, 0), (Game.FillAmount.GetFillValue(), layers.stencilStep));
        InputQueue.Release(Screen.Size / 2);
        Frames.Pass(3);
        Assert.Equal(1, layers.stencilStep);

        player.PlayUntil(() => layers.CompleteAllStencil);
        Frames.Until(() => player.CanTap(layers.Peel._dragUi));
        var paper = Stage.Find<StencilPaper>()!;
        Finger.Drag(new(600, 600), new(-400, 0));
        Assert.Equal(StencilPaper.Flat, paper.Lift);
        Finger.Drag(new(200, 600), new(250, 0));
        Frames.PassSeconds(2);
        Assert.InRange(paper.Lift, 0.5f, 0.7f);
        Finger.Drag(new(200, 600), new(150, 0));
        Frames.Until(() => !Game.StepPaint.Owner.Active);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBarIsFullExactlyWhenLiftingTheFingerEndsTheLayer(bool improved) => Sandbox.Run(() =>
    {
        Switches.Set("stencil_improvement", improved);
        var (_, layers) = BeginStencilOrder();
        Frames.Until(() => layers.IsSpraying);

        // Short strokes, each followed by a lift: the layer has to end at the first lift after the bar is full, and never before.
        for (var stroke = 0; layers.stencilStep == 0; stroke++)
        {
            Assert.InRange(stroke, 0, 400);
            var at = new Vector2(200 + stroke * 37 % 350, 420 + stroke * 53 % 680);
            InputQueue.Press(at);
            Frames.Pass();
            InputQueue.Move(at + new Vector2(30, 20));
            Frames.Pass();
            var full = Game.FillAmount.GetFillValue() >= 1;
            InputQueue.Release(at);
            Frames.Pass(3);
            Assert.Equal(full, layers.stencilStep == 1);
        }
    });

    /// <summary>
    /// A design's sheets are cut one ahead of the layer being sprayed, not all at once; a sprayed layer's holes and paper
    /// go, the renderer's copies with them, as soon as the next sheet is laid.
    /// </summary>
    [Fact]
    public void ASprayedLayersSheetIsLetGoOnceTheNextIsLaidAndNoMoreThanTwoAreHeld() => Sandbox.Run(() =>
    {
        var (player, layers) = BeginStencilOrder();
        Frames.Until(() => layers.IsSpraying);
        var design = StencilControl.PhoneStencilConfig.PhoneStencils.SelectMany(phone => phone.StencilConfig.Stencils)
            .Single(design => design.SheetsHeld > 0);
        Assert.InRange(design.ColorIndex.Length, 3, int.MaxValue);
        Assert.Equal(2, design.SheetsHeld);
        var (holes, paper) = (FirstHoles(), Stage.Find<StencilPaper>()!.Owner.Get<MeshView>().Material.TextureOf("_MainTexture")!);

        player.PlayUntil(() => layers.stencilStep == 1 && layers.IsSpraying);
        Assert.True(paper.IsLetGo);
        Assert.Equal(2, design.SheetsHeld);
        player.PlayUntil(() => layers.stencilStep == 2 && layers.IsSpraying);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(holes.TryGetTarget(out _));
        Assert.InRange(design.SheetsHeld, 1, 2);
    });

    /// <summary>
    /// A layer is cut into its two pictures, the holes and the paper, and little else: the model's outline is drawn once
    /// for all of a design's layers. A sheet is cut while the layer before is sprayed, so what the cutting leaves behind
    /// is garbage in the middle of the step.
    /// </summary>
    [Fact]
    public void ALayerIsCutIntoItsTwoPicturesAndLittleElse() => Sandbox.Run(() =>
    {
        var design = StencilControl.PhoneStencilConfig.PhoneStencils[0].StencilConfig.Stencils[0];
        var picture = design.MaskTextures[0].Texels.Length * 4L;

        // The first layer's sheet has the second cut ahead of it, and the second the third.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(picture, design.MaskTextures[1].Texels.Length * 4L);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 2 * picture, 2.2 * picture);
        design.Unload();
    });

    /// <summary>The sheet, the mask and the counting layer, with what they hold, while the first layer is sprayed.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string Name, WeakReference<object> Thing)> TheStepsOwn()
    {
        var bench = PhoneManager.Instance.PhoneRoot_Phone;
        var caseModel = PhoneManager.Instance.Phone_Glue!;
        var counters = bench.AllBelow<PaintSurface>().Where(surface => !surface.Owner.IsWithin(caseModel))
            .SelectMany(surface => surface.Layers).Select(layer => ($"layer {layer.TextureName}", (object)layer));
        object[] parts = [bench.FindBelow<StencilPaper>()!, bench.FindBelow<PaintMask>()!];
        return [.. parts.Select(part => (part.GetType().Name, part)).Concat(counters)
            .Select(thing => (thing.Item1, new WeakReference<object>(thing.Item2)))];
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Texture> FirstHoles() =>
        new(PhoneManager.Instance.PhoneRoot_Phone.FindBelow<PaintMask>()!.Shape!);

    [Fact]
    public void AColourThatThePaletteLacksDoesNotStallTheStep() => Sandbox.Run(() =>
    {
        var (player, _) = BeginStencilOrder();
        BrushManager.Instance.BrushIconList.RemoveAll(can => can.Owner.Name == "spray_aqua");
        player.PlayTo<StepGlitter>();
    });

    [Fact]
    public void EveryLayerHasHolesOnEveryPhone() => Sandbox.Run(() =>
    {
        var designs = StencilControl.PhoneStencilConfig.PhoneStencils.SelectMany(phone => phone.StencilConfig.Stencils).ToList();
        foreach (var design in designs)
        {
            Assert.All(design.StencilImprove_AlphaPixes, texels => Assert.True(texels > 1000, design.Name));
            if (design == designs[0])
            {
                // The drawings themselves are cut only when they are asked for, after the rest if need be.
                var holes = design.MaskTextures;
                Assert.All(design.StencilImprove_Aplha.Zip(holes), pair => Assert.Equal(pair.Second.Width, pair.First.Width));
            }

            design.Unload();
        }
    });

    private static (Player Player, StencilLayers Layers) BeginStencilOrder()
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (GameSettingPrefs.StencilUnlockDay, 1);
        Launcher.Begin();
        var player = new Player { Maker = Maker.Stencil };
        return (player, player.PlayTo<StencilLayers>());
    }
}
