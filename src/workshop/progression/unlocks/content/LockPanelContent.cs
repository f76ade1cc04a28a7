namespace CaseWorkshop.Progression;

/// <summary>The reveal screen: a title, a prize on turning rays, and Continue.</summary>
internal static class LockPanelContent
{
    /// <summary>How much the stand enlarges the icons on it.</summary>
    public const float StandZoom = 3;

    private const float PrizeHeight = 70;

    [Resource(LockPanel.TemplatePath)]
    private static SceneObject Screen()
    {
        var background = new Image { Sprite = Sprite.Load("UI/Result/newitem_bg"), BlocksPointer = true }
            .Named("Background").Stretch();
        var rays = Widgets.PictureSlot(980, 980).Named("Rays").At(0, PrizeHeight).With(new Spinner());
        var title = Widgets.Heading(size: 68).Named("Title").Sized(620, 190).At(0, 450);
        var stand = new SceneObject("ItemIcon").Sized(0).Scaled(StandZoom);
        var more = Widgets.Heading().Named("More").At(0, -285).With(new PopIn()).Hidden();
        var proceed = Widgets.GreenButton("txt_unlock_continue").Named("Continue").Sized(400, 128).At(0, -420);
        var animator = new Animator(Entrance());

        return Widgets.Group("LockPanel", background, rays, Sparkles(), title, Prize(stand), more, proceed)
            .With(animator, new PopIn { From = 1 }, new LockPanel
            {
                m_Bg = background,
                m_Circle = rays,
                m_TitleText = title,
                ItemIcon = stand,
                m_extraCount = more,
                ContinueBtn = proceed,
                _animator = animator,
            });
    }

    private static SceneObject Prize(SceneObject stand) => new SceneObject("Prize").Sized(0).At(0, PrizeHeight).Holding(
        new SceneObject("Breath").Sized(0).With(new Pulse { Growth = 0.03f, Seconds = 2 }).Holding(stand));

    private static SceneObject Sparkles()
    {
        (float X, float Y, float Size)[] places =
            [(-270, 260, 64), (285, 210, 48), (-300, -60, 40), (275, -110, 70), (190, 315, 30)];
        return Widgets.Group("Sparkles", places.Select((place, i) => Widgets.Picture(Icons.Sparkle, place.Size)
            .At(place.X, place.Y)
            .With(new Pulse { Growth = 0.45f, Seconds = 0.9f + 0.17f * i })
            .Owner));
    }

    private static Clip Entrance() => new Clip(LockPanel.EntranceClip, 0.5f)
        .Scale("Prize", (0, 0.2f), (0.45f, 1, Ease.OutBack))
        .Scale("Rays", (0, 0.4f), (0.5f, 1, Ease.OutCubic))
        .Scale("Title", (0, 0.6f), (0.35f, 1, Ease.OutBack));
}
