/*
 * Assembles each screen in the same way: the widgets are made first, handed to the step object,
 * and then given with it to StepScreen.Build, so that both hold the same instances. Prepare stands
 * apart from this and does slow work early, through the same resource paths that are loaded later.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The screens of the three liquid-glitter steps, and the items of their palettes.</summary>
internal static class LiquidGlitterTemplates
{
    /// <summary>Builds the pictures and meshes of the route ahead of time. Safe on any thread.</summary>
    public static void Prepare()
    {
        // This makes the thumbnails, but the large backgrounds stay lazy, so Prepare does not draw
        // them.
        Assets.Load<GlitterBGConfig>(GlitterBGConfig.Path);
        Assets.Load<GlitterConfig>(GlitterConfig.Path);
        string[] models =
            [.. GlitterShells.Phones.Select(GlitterShells.ShellTemplate), GlitterBottle.TemplatePath, WaterBottle.TemplatePath];
        Array.ForEach(models, path => Template.At(path).Draft());
    }

    [Resource("Step/StepSelectGlitterBG")]
    private static SceneObject Background()
    {
        var tray = PaletteWidgets.Tray();
        var next = StepWidgets.NextButton();
        var tips = Widgets.Group(
            "Hint",
            Widgets.Heading("txt_pick_background", 44).Sized(520, 64).At(Anchor.Top, y: -216),
            Widgets.HandHint().At(Anchor.BottomLeft, 220, AutoAdapt.BannerHeight + StepWidgets.TrayHeight / 2));
        var step = new StepSelectLiquidGlitterBg { content = tray.Content.Owner, _nextButtonView = next, tips = tips };
        return StepScreen.Build(step, tray, next, tips);
    }

    [Resource("Step/StepLiquidGlitter")]
    private static SceneObject Pouring()
    {
        var tray = PaletteWidgets.Tray();
        var next = StepWidgets.NextButton();
        var hint = FirstTouchHint.Around(StepScreen.HoldingHand("txt_hold_to_pour"));
        // Hidden from the start and handed over as the step's mask, so it shields nothing until it
        // is shown.
        var shield = Widgets.Shield().Hidden();
        var step = new StepLiquidGlitter { content = tray.Content.Owner, _nextButtonView = next, tips = hint, mask = shield };
        return StepScreen.Build(step, tray, hint, next, shield);
    }

    [Resource("Step/StepWaterGlitter")]
    private static SceneObject Water()
    {
        var next = StepWidgets.NextButton();
        var hint = FirstTouchHint.Around(StepScreen.HoldingHand("txt_hold_to_pour"));
        var prompt = TiltPromptTemplate.Build();
        var step = new StepWaterGlitter { _nextButtonView = next, tips = hint, TiltPrompt = prompt };
        return StepScreen.Build(step, hint, prompt, next);
    }

    /// <summary>
    /// The slot has the size of the card that Thumbnail draws, 92 by 112. The part names are
    /// capitalised here but lower case in GlitterItem, so check the lookups of each step before
    /// changing either.
    /// </summary>
    [Resource(StepSelectLiquidGlitterBg.ItemTemplate)]
    private static SceneObject BackgroundItem() =>
        PaletteIcons.Plain(Widgets.PictureSlot(92, 112).Named("Main"), Marker().Named("Select"));

    [Resource(StepLiquidGlitter.ItemTemplate)]
    private static SceneObject GlitterItem() =>
        PaletteIcons.Plain(Widgets.PictureSlot(92, 110).Named("main"), Marker().Named("select"))
            .Holding(Widgets.Picture(Icons.Sparkle, 34).Named("mask").At(Anchor.TopRight, -20, -20).With(new Pulse()).Hidden());

    private static Image Marker() => Widgets.Picture(Assets.Load<Sprite>(PaletteIcons.Marker));
}
