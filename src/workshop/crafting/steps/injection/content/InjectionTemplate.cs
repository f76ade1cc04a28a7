/*
 * Builds the injection step's screen, palette pictures and two lights in code. Step, Icon and the
 * picture methods carry a Resource path, and the loads here ask for some of those same paths, so a
 * path changed in one place must change in the other. WorkLight and EndLight are called directly.
 * Both return a light that starts hidden and is marked for the injection maker, so a caller has to
 * show it.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The screen of the injection step, and the lights that it brings to the bench.</summary>
public static class InjectionTemplate
{
    /// <summary>
    /// Drawn for a box of 80 by 106: the tip is at y 6 and the round end, of radius 32 about (40,
    /// 68), reaches down to y 100. The body and its outline both use this path, so they can't drift
    /// apart.
    /// </summary>
    private const string Drop = "M40 6C52 28 72 46 72 68A32 32 0 0 1 8 68C8 46 28 28 40 6Z";

    /// <summary>A cool, even light that the colours of the liquids stay true in.</summary>
    public static SceneObject WorkLight() => new SceneObject("InjectLight").Hidden()
        .With(MakersInReach.Mark(Maker.Injection), new Light { Lit = new(1.05f, 1.04f, 1.03f), Shade = new(0.58f, 0.52f, 0.76f) })
        .Holding(new SceneObject("Chambers").With(new InjectionAhead()));

    /// <summary>A warmer one, whose first child throws a band of sheen across the filled case.</summary>
    public static SceneObject EndLight()
    {
        var sheen = new Material("Unlit") { Texture = Assets.Load<Texture>("Injection/Sheen"), Color = Color.Grey(0.22f) };
        var projector = new LightProjector(sheen.Set(LightProjector.IntensityName, 0.4f)) { HalfSize = new(0.4f, 0.7f) };
        return new SceneObject("InjectEndLight") { LocalAngles = StageClips.BenchAngles }.Placed(StageClips.BenchPosition)
            .Hidden()
            .With(MakersInReach.Mark(Maker.Injection), new Light { Lit = new(1.07f, 1.03f, 1), Shade = new(0.66f, 0.52f, 0.8f) })
            .Holding(new SceneObject("Projector").With(projector).Placed(0, 0, 2).Turned(0, 180, 0));
    }

    /// <summary>
    /// Alpha is the product of two fades. The band is strongest where v is 0.15 + 0.5u, so at v 0.4
    /// in the middle, and is gone 0.2 away from that line. The other fade reaches nothing at u 0
    /// and u 1, so the band has no cut ends.
    /// </summary>
    [Resource("Injection/Sheen")]
    private static Texture Sheen() => Texture.Generate(64, 64, uv => Color.White.WithAlpha(
        Num.Smooth(0.2f, 0, MathF.Abs(uv.Y - 0.15f - 0.5f * uv.X)) * Num.Smooth(0.5f, 0.3f, MathF.Abs(uv.X - 0.5f))));

    [Resource("Step/StepInjection")]
    private static SceneObject Step()
    {
        var tray = PaletteWidgets.Tray();
        var palette = new StepInjectUI { image_bg = tray };
        var hint = FirstTouchHint.Around(StepScreen.HoldingHand("txt_hold_to_fill"));
        var prompt = TiltPromptTemplate.Build();
        var next = StepWidgets.NextButton();
        var shield = Widgets.Shield().Hidden();
        var step =
            new StepInjection { ui = palette, HoldText = hint, TiltPrompt = prompt, _nextButtonView = next, Mask = shield };
        return StepScreen.Build(step, tray, hint, prompt, next, shield).With(palette);
    }

    [Resource("Injection/Drop")]
    private static Sprite DropBody() => Sprite.FromSvg(80, 106, $"""<path d="{Drop}" fill="#fff"/>""");

    /// <summary>
    /// Uses the same box as the drop's body, so the two line up when one picture is laid over the
    /// other.
    /// </summary>
    [Resource("Injection/DropDetails")]
    private static Sprite DropDetails() => Sprite.FromSvg(80, 106, $"""
        <path d="M66 54C74 84 46 102 20 90C46 92 66 78 66 54Z" fill="{Theme.Ink}" opacity=".16"/>
        <path d="{Drop}" fill="none" stroke="{Theme.Ink}" stroke-width="4.5" stroke-linejoin="round"/>
        <path d="M20 68C20 56 27 47 32 39" fill="none" stroke="#fff" stroke-width="7" stroke-linecap="round" opacity=".75"/>
        """);

    [Resource(StepInjectUI.IconTemplate)]
    private static SceneObject Icon() => PaletteIcons.Plain(
        Widgets.Picture("Injection/Drop").Named("main").Holding(Widgets.Picture("Injection/DropDetails")),
        Widgets.Picture(Assets.Load<Sprite>(PaletteIcons.Marker)).Named("select"));
}
