namespace CaseWorkshop.Game;

/// <summary>One of the progress lights: a step's icon on a disc that shows whether it is to come, running or done.</summary>
public sealed class UILightImage : Component
{
    private const float RunningScale = 1.24f;
    private const float SwitchSeconds = 0.3f;

    public required Image Image_Bg { get; init; }

    /// <summary>The tick; it lies on <see cref="Image_Bg"/>.</summary>
    public required Image Image_Compelete { get; init; }

    public required Image Image_CurBg { get; init; }

    public required Image Image_CurStep { get; init; }

    /// <summary>The line that joins it to the light before.</summary>
    public required SceneObject Link { get; init; }

    public void Mark(bool done, bool running)
    {
        Image_Bg.Owner.Active = !running;
        Image_CurBg.Owner.Active = running;
        Image_Compelete.Owner.Active = done;
        (done ? Image_Bg : Image_CurStep).Owner.BringToFront();

        var face = Image_Bg.Owner.Parent!;
        face.CancelTweens();
        face.ScaleTo(running ? RunningScale : 1, SwitchSeconds, Ease.OutBack);
    }

    [Resource(MLStringDefine.UILightImage)]
    private static SceneObject Light()
    {
        const float size = 70;
        var tick = Widgets.Picture(MLStringDefine.StepOKUI, size).Named("Tick").With(new PopIn()).Hidden();
        var light = new UILightImage
        {
            Image_Bg = Widgets.Picture(MLStringDefine.StepBgGrayUI, size).Named("Disc").Holding(tick),
            Image_Compelete = tick,
            Image_CurBg = Widgets.Picture(MLStringDefine.StepCurUI, size).Named("Highlight").Hidden(),
            Image_CurStep = Widgets.PictureSlot(48, 48).Named("Icon"),
            Link = new Image().Named("Link").Sized(UiLightManager.Gap + 8, 8).At(Anchor.Left, -UiLightManager.Gap / 2),
        };
        var face = Widgets.Group("Face", light.Image_Bg, light.Image_CurBg, light.Image_CurStep);
        return light.Sized(size).Holding(light.Link, face);
    }
}
