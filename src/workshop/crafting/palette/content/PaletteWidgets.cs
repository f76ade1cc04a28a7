namespace CaseWorkshop.Crafting;

/// <summary>The tray that every step's palette stands in, and the bubble that shows what the customer asked for.</summary>
public static class PaletteWidgets
{
    /// <summary>The state of a request bubble's animator while the request is not met yet.</summary>
    public const string WiggleState = "requirecolor";

    private const float TrayMargin = 12;
    private const float TrayRim = 6;

    /// <summary>
    /// A tray above the banner's strip. The scroll view is on the tray's own object, and the icons go in its content.
    /// </summary>
    public static ScrollView Tray()
    {
        var tray = Widgets.ScrollRow(spacing: 12, Edges.Sides(12)).Named("Palette")
            .With(new Image { Sprite = Plates.Tray, BlocksPointer = true }, new PopIn { From = 0.9f })
            .Across(Anchor.Bottom, StepWidgets.TrayHeight, y: AutoAdapt.BannerHeight, TrayMargin);
        tray.Viewport.Margins = new(TrayRim, TrayRim + Plates.TrayDepth, TrayRim, TrayRim);
        tray.Content.Owner.Get<LineLayout>().Alignment = Anchor.Left;

        // The rim lies over the icons, so that they slide under it.
        tray.Viewport.Owner.Get<Mask>().CornerRadius = Plates.TrayRadius - TrayRim;
        var rim = Widgets.Frame(Color.White, Plates.TrayRadius, TrayRim + 1);
        return tray.Holding(rim.Stretch(new Edges(0, Plates.TrayDepth, 0, 0)));
    }

    /// <summary>A step puts the requested icon under "AnimRoot" and tells "NavigationButton" what it is.</summary>
    [Resource(MLStringDefine.TipPrefab)]
    public static SceneObject RequestBubble() => new SceneObject().Sized(108, 120).With(new PopIn { From = 0 }).Holding(
        Widgets.Group("AnimRoot", Widgets.Card(108, 128).At(0, -4)).With(new Animator(Wiggle())),
        new NavigationButton().Named("NavigationButton").Stretch().With(new HitArea(), new CommonSoundButton()));

    private static Clip Wiggle()
    {
        const float seconds = 2.4f, shakeSeconds = 0.7f;
        return new Clip(WiggleState, seconds, loops: true)
            .Angles("", time => new(0, 0, 7 * Swell(time) * float.SinPi(4 * time / shakeSeconds)))
            .Scale("", time => new(1 + 0.07f * Swell(time)));

        static float Swell(float time) => float.SinPi(Num.Fraction(seconds - shakeSeconds, seconds, time));
    }
}
