/*
 * Shows the phone cases on the workbench: sprayed, stencilled, taken through the work steps and
 * coated in acrylic. An exhibit calls Open once to set up the stage, then Lay for each case, which
 * clears the cases laid before. Paint gets onto a case by moving a real brush across the screen in
 * Stroke, or as a ready texture set on its material. The liquid exhibits use Open and Lay as well.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The workbench with its cases and tools, as the main camera sees them.</summary>
internal static class WorkbenchExhibits
{
    private static readonly Color[] Paints = [Theme.Video.Face, Theme.Secondary.Face, Theme.Pink, Theme.Coin.Face];

    [Exhibit("Workbench/Phones")]
    private static void Phones()
    {
        var stage = Open();
        for (var index = 0; index < PhoneDesigns.All.Count; index++)
        {
            var model = Lay(MLStringDefine.PhoneGlueFirst, index);
            // Spray runs first, as an argument, and its layer is then dried. Starting at paint
            // number index gives neighbouring phones different colour orders.
            Dry(model, Spray(stage, model, firstPaint: index, bands: 5));
            Gallery.Snap($"{index + 1}");
        }
    }

    [Exhibit("Workbench/Stencils")]
    private static void Stencils()
    {
        Open();
        for (var phone = 0; phone < PhoneDesigns.All.Count; phone++)
        {
            var designs = StencilControl.PhoneStencilConfig.PhoneStencils[phone].StencilConfig.Stencils;
            // The remainder varies the design from phone to phone and stays in range: with 3
            // designs, phone 4 gets design 1.
            var design = designs[phone % designs.Count];
            var (holes, colors) = (design.MaskTextures, design.ColorIndex);
            // Works out each pixel from white upwards: a layer's paint is mixed in by the alpha of
            // its mask, so later layers cover earlier ones. Zip stops at the shorter list, so a
            // mask without a colour is left out.
            var picture = Texture.Generate(256, 512, uv => holes.Zip(colors).Aggregate(
                Color.White, (below, layer) => Color.Lerp(below, PaintOf(layer.Second, uv.Y), layer.First.Sample(uv).A)));
            Lay(MLStringDefine.PhoneGlueFirst, phone).Get<MeshView>().OwnMaterial()
                .Set(MLStringDefine._paint, picture).Set("_Grain", 0);
            Gallery.Snap($"{phone + 1}-{design.Name}");
        }

        // A negative index picks a gradient, read at the pixel's height; zero and above picks a
        // flat colour from the list.
        static Color PaintOf(int index, float height) => index < 0
            ? ColorAsset.Gradients.ColorGradient[ColorAsset.EntryOf(index)].At(height)
            : MLStringDefine.AllColorList[index];
    }

    [Exhibit("Workbench/Steps")]
    private static void Steps()
    {
        var stage = Open();
        Lay(MLStringDefine.PhoneGlue, phone: 0).Get<PaintSurface>().AddLayer(CaseTemplates.GlueTexture, size: 256);
        Stroke(stage, BrushTemplates.Glue(), new(260, 860), new(480, 960), new(280, 740), new(500, 800), new(360, 640));
        SnapWith(stage, "_Glue/Glue_001", "glue");

        // Laying this case clears the glued one, so the spray and dry pictures start from a fresh
        // surface.
        var model = Lay(MLStringDefine.PhoneGlueFirst, phone: 0);
        var paint = Spray(stage, model, firstPaint: 0, bands: 3);
        SnapWith(stage, MLStringDefine.SprayCan, "spray");

        Dry(model, paint);
        SnapWith(stage, "_Dryer/Dryer_001", "dry");

        stage.SceneLight02.Show();
        stage.PhoneRoot.Get<Animator>().Play(MLStringDefine.AnimNameStage03);
        Gallery.Pass(1);
        Gallery.Snap("spin");
        Gallery.Pass(1.5f);
        Gallery.Snap("shown");
    }

    [Exhibit("Workbench/Acrylic")]
    private static void Acrylic()
    {
        Open();
        var catalogue = new LocalPhoneData();
        catalogue.InitAllPhone();
        foreach (var (index, phone) in catalogue.PaintPhoneDatas.Index())
        {
            // A copy, because the texture set on the next line would otherwise change the loaded
            // material that the other phones start from.
            var coat = Assets.Load<Material>(AcrylicTemplates.CoatMaterial).Copy();
            coat.Texture = ColorAsset.Gradients.AcrylicTextures[index];
            var layer = Model.Of("Layer", phone.EndMeshFilter, coat).AttachTo(Lay(MLStringDefine.Phone_AcrylicModle, index));
            Util.SetBump(layer, phone);
            Gallery.Snap($"{index + 1}");
        }
    }

    /// <summary>
    /// Puts the stage's roots into the scene with the painting hidden and the desk shown. Call it
    /// before Lay or Stroke, which count on the stage being there.
    /// </summary>
    public static CraftingStage Open()
    {
        var stage = new CraftingStage();
        stage.Painting.Hide();
        Array.ForEach(stage.Roots, root => Stage.Add(root));
        stage.Desk.Show();
        // Waits for the whole opening animation and 0.1 seconds more, so that the phone root has
        // stopped moving before anything is painted or pictured.
        Gallery.Pass(stage.PhoneRoot.Get<Animator>().Play(MLStringDefine.AnimNameStage01).Length + 0.1f);
        return stage;
    }

    public static SceneObject Lay(string template, int phone)
    {
        var catalogue = new LocalPhoneData();
        catalogue.InitAllPhone();
        // Leaves a single case on the bench; do not go on using a model from an earlier call.
        PhoneManager.Instance.ClearAllPhone();
        var model = PhoneManager.Instance.BuildCase(template, catalogue.PaintPhoneDatas[phone]);
        model.Show();
        Gallery.Pass(0.1f);
        return model;
    }

    /// <summary>
    /// Adds a paint layer to the model and sprays it from top to bottom, one colour for each band.
    /// The returned texture is that layer's own, which Dry needs for its blur.
    /// </summary>
    private static Texture Spray(CraftingStage stage, SceneObject model, int firstPaint, int bands)
    {
        var layer = model.Get<PaintSurface>().AddLayer(MLStringDefine._paint, size: 512);
        for (var band = 0; band < bands; band++)
        {
            var can = Template.At(MLStringDefine.BrushTool).Draft();
            // Wraps around the four paints: with firstPaint 3, band 1 is back at paint 0.
            can.Get<Brush>().Color = Paints[(firstPaint + band) % Paints.Length];
            // A band zigzags down 140 pixels and the next starts 150 lower: band 0 runs from 1110
            // to 970, band 1 from 960 to 820.
            var y = 1110 - band * 150;
            Stroke(stage, can, new(150, y), new(600, y - 30), new(150, y - 60), new(600, y - 90), new(150, y - 130), new(
                600, y - 140));
        }

        return layer.Texture;
    }

    /// <summary>
    /// Gives the case its dried look by setting a blurred copy of the paint beside a plain white
    /// texture. The material is the model's own, so other cases keep theirs.
    /// </summary>
    private static void Dry(SceneObject model, Texture paint) => model.Get<MeshView>().OwnMaterial()
        .Set(MLStringDefine._yunran, ImagePasses.Blur(paint, Workpiece.PhoneCase.PaintRun))
        .Set(MLStringDefine._hunhe, Texture.White);

    /// <summary>
    /// Draws one unbroken stroke through the given screen pixels. It takes over the brush and
    /// destroys it at the end, so pass a new one each time; the paint stays on the surface.
    /// </summary>
    private static void Stroke(CraftingStage stage, SceneObject brush, params Vector2[] pixels)
    {
        var stroke = new PaintStroke();
        Stage.Add(brush);
        Array.ForEach(pixels, pixel => stroke.MoveTo(stage.MainCamera, pixel));
        brush.DestroyNow();
    }

    private static void SnapWith(CraftingStage stage, string template, string name)
    {
        var tool = Template.At(template).Draft();
        // Both components go before the tool is staged, so that they cannot move it or change it
        // while it is held still for the picture.
        tool.Remove<GameMoveTool>();
        tool.Remove<SprayCanView>();
        // Only a tool that has this child is tinted; for the others the lookup gives null and the
        // line does nothing.
        tool.FindChild("ani/SprayCan_01")?.Get<MeshView>().OwnMaterial(1).Set(Material.ColorName, Theme.Pink);
        tool.Tree().ForEach(part => part.Show());
        tool.AttachTo(stage.Phone).Placed(0, -0.1f, 0.18f);
        tool.AllBelow<Emitter>().ForEach(emitter => emitter.Play());
        Gallery.Pass(0.6f);
        Gallery.Snap(name);
        // Removed at once, so that the tool does not show up in the next step's picture.
        tool.DestroyNow();
    }
}
