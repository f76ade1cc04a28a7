/*
 * Plays the spray route from glue through paint to drying and checks the case's textures after
 * each touch. Reach starts the game and plays to a step, Hold presses on a point of the case, and
 * TexelAt reads the texture under that same point, so a stroke can be checked both where it landed
 * and where it should not have. The last test leaves the route and sprays the phones of the
 * catalogue directly. Switches that change a step or the route are set before Reach, since the
 * steps are built on the way.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class SprayRouteTests
{
    /// <summary>
    /// Two points on the front face in the case's own space, far enough apart that spraying one
    /// leaves the other bare.
    /// </summary>
    private static readonly Vector3 Upper = new(-0.1f, 0.25f, CaseMesh.FaceZ), Lower = new(0, -0.3f, CaseMesh.FaceZ);

    private static GameSceneManager Game => GameSceneManager.Instance;

    private static Workpiece Case => Workpiece.PhoneCase;

    private static (Player Player, T Step) Reach<T>() where T : Component
    {
        Launcher.Begin();
        var player = new Player();
        var step = player.PlayTo<T>();
        player.Wait(1);
        return (player, step);
    }

    private static void Hold(Player player, Vector3 onCase, float seconds = 0.5f)
    {
        // The pixel is worked out at each press, so it stays right when the case or camera has
        // moved between steps.
        player.HoldAt(Game.MainCamera.ToScreen(Case.Model.ToWorld(onCase)).XY(), seconds);
        player.Wait(0.6f);
    }

    private static Color TexelAt(string texture, Vector3 onCase) =>
        Case.Material.TextureOf(texture)!.Sample(CaseMesh.UvAt(onCase.XY()));

    private static void Pick(Player player, PaletteIcon can)
    {
        // Changing the can's place among its siblings brings it within reach without scrolling,
        // and the short wait lets the tray lay itself out before the tap.
        can.Owner.SendToBack();
        player.Wait(0.1f);
        Assert.True(player.Tap(can.Pick));
    }

    [Fact]
    public void GlueLandsOnlyUnderTheGunAndCoveringTheCaseLeadsToThePaint() => Sandbox.Run(() =>
    {
        // With this switch on, day 1 goes straight to paint and there would be no glue step to
        // reach.
        Switches.Set("FasterPx", false);
        var (player, glue) = Reach<StepGlue>();
        Assert.True(glue.m_WuQ.Owner.Active);

        Hold(player, Upper);
        Assert.Equal((1, 0), (TexelAt(CaseTemplates.GlueTexture, Upper).A, TexelAt(CaseTemplates.GlueTexture, Lower).A));
        Assert.InRange(Game.FillAmount.GetFillValue(), 0.01f, 0.1f);
        Assert.Contains(Case.Material.TextureOf("_DecalTex")!.Texels, texel => texel.A > 0);
        // The hint goes with the first spray, but Next stays closed because less than a tenth is
        // covered.
        Assert.False(glue.m_WuQ.Owner.Active || player.CanTap(glue._nextButtonView));

        var began = Clock.Now;
        // Only a weak reference is taken here; a strong one would itself keep the layer alive
        // through the collection below.
        var glueLayer = GlueLayer();
        player.PlayTo<StepPaint>();
        Assert.InRange(Clock.Now - began, 5, 20);
        Assert.Equal(2, Game.CurStep);
        Assert.NotNull(Case.Material.TextureOf(Bump.TextureName));

        // The paint's layers have taken the glue's place, and the glue step, which stays to the end of the order, forgets it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(glueLayer.TryGetTarget(out _));
    });

    /// <summary>
    /// Inlined, the strong reference to the layer could linger in the test's own frame, and the
    /// collection would not free it. A separate frame is gone by then.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<PaintLayer> GlueLayer() => new(Case.Surface.FindLayer(CaseTemplates.GlueTexture)!);

    [Fact]
    public void UndoTakesBackOneStrokeAndTheTickGoesWithTheLastOneInTheRequestedColour() => Sandbox.Run(() =>
    {
        var (player, paint) = Reach<StepPaint>();
        var requested = MissionManager.Instance.Bubble.PaintColor;
        // The second colour must be unlocked, plain and different from the wish, so that each
        // stroke can be told by its colour and only the first one earns the tick.
        var other =
            BrushManager.Instance.BrushIconList.Find(can => can.Pick.Enabled && !can.IsGradient && !can.HasColor(requested))!;
        var tick = Game.QPGrid.Tree().Single(part => part.Name == "Ok");
        Assert.False(player.CanTap(paint._nextButtonView));
        Assert.Same(Icons.Undo, IconOf(paint.m_CancleBtn));

        Hold(player, Upper);
        Pick(player, other);
        Hold(player, Lower);
        Assert.Equal(requested.ToHex(), TexelAt(MLStringDefine._paint, Upper).ToHex());
        Assert.Equal(other.Paint.Color.ToHex(), TexelAt(MLStringDefine._paint, Lower).ToHex());

        player.Tap(paint.m_CancleBtn);
        // The first undo takes the stroke at Lower alone. The requested colour is still on the
        // case, so the tick and Next remain.
        Assert.Equal((1, 0), (TexelAt(MLStringDefine._paint, Upper).A, TexelAt(MLStringDefine._paint, Lower).A));
        Assert.True(tick.Active && player.CanTap(paint._nextButtonView));

        player.Tap(paint.m_CancleBtn);
        Assert.Equal(0, Case.Surface.FindLayer(MLStringDefine._paint)!.Counts.Alpha);
        Assert.False(tick.Active || player.CanTap(paint._nextButtonView));
        // Stroke undo clears the tick but leaves the key in Require, unlike the full wipe in the
        // next test, which empties it.
        Assert.True(MissionManager.Instance.Require.ContainsKey(Species.PaintColor));
    });

    [Fact]
    public void WithoutStrokeUndoTheButtonWipesTheCaseAndTheRequest() => Sandbox.Run(() =>
    {
        // In this mode the corner button shows the bin, and a single tap removes both strokes.
        Switches.Set("UndoLogicChange", false);
        var (player, paint) = Reach<StepPaint>();
        Assert.Same(Icons.Clear, IconOf(paint.m_CancleBtn));
        Hold(player, Upper);
        Hold(player, Lower);

        player.Tap(paint.m_CancleBtn);

        Assert.Equal(0, Case.Surface.FindLayer(MLStringDefine._paint)!.Counts.Alpha);
        Assert.Empty(MissionManager.Instance.Require);
    });

    [Fact]
    public void AGradientShiftsWhileTheCanHissesAndFallsSilentOnRelease() => Sandbox.Run(() =>
    {
        var (player, _) = Reach<StepPaint>();
        BrushManager.Instance.OnPaintSparyIconClick(BrushManager.Instance.BrushIconList.Find(can => can.IsGradient)!);

        Hold(player, Upper, seconds: 0.3f);
        // The gradient moves on with spraying time, so a longer second hold ends on a clearly
        // different colour from the short first one.
        Hold(player, Lower, seconds: 1.2f);
        Assert.True(Vector4.Distance(
            TexelAt(MLStringDefine._paint, Upper).ToVector(), TexelAt(MLStringDefine._paint, Lower).ToVector()) > 0.15f);

        // Press and release are sent separately, because Hold would let go before the sound could
        // be checked.
        InputQueue.Press(Screen.Center);
        Frames.Pass(3);
        Assert.True(Game.SoundManager.IsPlayingSFX(MLStringDefine.Spray_Sfx));
        InputQueue.Release(Screen.Center);
        Frames.Pass(10);
        Assert.False(Game.SoundManager.IsPlayingSFX(MLStringDefine.Spray_Sfx));
    });

    [Fact]
    public void DryingTimeAddsUpAndTheStepEndsOnceEvenIfNextIsPressedDuringThePraise() => Sandbox.Run(() =>
    {
        var (player, dry) = Reach<StepDry>();
        var handovers = 0;
        dry.OnNextClick += () => handovers++;

        Hold(player, Upper, seconds: 2);
        // Two seconds give about half, so a full drying takes around four; the second hold brings
        // the total to 4.1 seconds and completes it.
        Assert.InRange(Game.FillAmount.GetFillValue(), 0.48f, 0.55f);
        Assert.Equal((1, 0), (TexelAt(MLStringDefine._hunhe, Upper).G, TexelAt(MLStringDefine._hunhe, Lower).G));

        Hold(player, Upper, seconds: 2.1f);
        Assert.True(dry.CompeleteDry);
        dry.m_Next.Show();
        // Next is clicked while the step is already ending by itself. Both ways lead to the
        // handover, and the wait of 3 seconds gives a second one time to show up.
        dry.m_Next.Button.Click();
        player.Wait(3);

        Assert.Equal(1, handovers);
        Assert.Equal(1, PhoneManager.Instance.DryPaint!.Sample(new(0.5f, 0.2f)).G);
    });

    [Fact]
    public void EveryPhoneOfTheGoodsTableIsInTheCatalogueAndCanBeCoveredFromTheFront() => Sandbox.Run(() =>
    {
        var catalogue = new LocalPhoneData();
        catalogue.InitAllPhone();
        // The paths have the form folder/name, and the part after the slash is what the goods
        // table uses as its key.
        var names = LocalPhoneData.PhoneList.ConvertAll(phone => phone.PhoneIconPath.Split('/')[1]);
        Assert.All(GameGoodsGLD.GetInstance().goodGldData.Phone.Keys, name => Assert.Contains(name, names));

        var brush = Stage.Add(BrushTemplates.Glue()).Get<Brush>();
        foreach (var phone in catalogue.PaintPhoneDatas)
        {
            var model = Template.Spawn(MLStringDefine.PhoneGlue);
            model.Get<MeshView>().Mesh = phone.Mesh;
            var glue = model.Get<PaintSurface>().AddLayer(CaseTemplates.GlueTexture, 128);
            for (var i = 0; i < 7 * 15; i++)
            {
                // A grid of 7 by 15 rays runs towards the front, x from -0.3 to 0.3 and y from
                // -0.65 to 0.75. For i = 10, column 3 and row 1 give (0, -0.55).
                brush.Paint(new(new(i % 7 * 0.1f - 0.3f, i / 7 * 0.1f - 0.65f, 3), -Vector3.UnitZ), Vector3.UnitY);
            }

            Assert.Equal(glue.Counts.Red, glue.Counts.Alpha);
            // Each model must have its front at FaceZ, as the points used throughout these tests
            // rely on that depth.
            Assert.True(Picking.Cast(new(Lower.WithZ(3), -Vector3.UnitZ), out var hit) && Num.Near(hit.Point.Z, CaseMesh.FaceZ));
            Assert.All(phone.Mesh.Uvs!, uv =>
                Assert.True(new Rect(0, 0, 1, 1).Contains(uv), $"{phone.Sprite} leaves its texture."));
            // Removed at once, so that the rays for the next phone cannot strike this one.
            model.DestroyNow();
        }
    });

    /// <summary>What a corner button shows: the arrow that takes one thing back, or the bin that takes everything.</summary>
    internal static Sprite? IconOf(Button button) => button.Owner.Child("Icon").Get<Image>().Sprite;
}
