/*
 * Builds the templates from which the two reveal panels are spawned. Each form makes its parts and
 * hands them to the panel component, then Assemble puts those same objects into one tree and adds
 * the panel to it, so the panel's properties point into the tree it sits on. RevealPanel later
 * fills in the title and rays, and the panels put icons on the stand.
 */
namespace CaseWorkshop.Progression;

/// <summary>The reveal screens: a title, a prize on turning rays, and Continue.</summary>
internal static class LockPanelContent
{
    /// <summary>How much the stand enlarges the icons on it.</summary>
    public const float StandZoom = 3;

    private const float PrizeHeight = 70;

    /// <summary>Wide enough that the rays reach the top and bottom of a tall screen, where a plain band would show.</summary>
    private const float RaysSize = 1440;

    [Resource(LockPanel.TemplatePath)]
    private static SceneObject StepByStep()
    {
        var more = Widgets.Heading().Named("More").At(0, -285).With(new PopIn()).Hidden();
        return Assemble(more, new LockPanel
        {
            m_Bg = Background(),
            m_Circle = Rays(),
            m_TitleText = Title(),
            ItemIcon = Stand(),
            m_extraCount = more,
            ContinueBtn = Continue().At(0, -420),
            _animator = new(Entrance()),
        });
    }

    [Resource(LockPanel_290.TemplatePath)]
    private static SceneObject Paged()
    {
        // Needed twice, in the row and as m_OriginItemView: LockPanel_290 finds its strip as this
        // object's parent. A page takes 116 plus the gap of 12, so PagesAcross stands for 5.6 ×
        // 128, about 717 units; change them together.
        var thumbnail = Thumbnail().Hidden();
        return Assemble(Widgets.Row(12, thumbnail).At(0, -372), new LockPanel_290
        {
            m_Bg = Background(),
            m_Circle = Rays(),
            m_TitleText = Title(),
            ItemIcon = Stand(),
            m_OriginItemView = thumbnail,
            ContinueBtn = Continue().At(0, -520),
            _animator = new(Entrance()),
        });
    }

    private static SceneObject Assemble(SceneObject belowPrize, RevealPanel panel) => Widgets
        .Group("LockPanel", panel.m_Bg, panel.m_Circle, Sparkles(), panel.m_TitleText, Prize(panel.ItemIcon))
        .Holding(belowPrize, panel.ContinueBtn)
        .With(panel._animator, new PopIn { From = 1 }, panel, new EscapeExit(panel.ContinueBtn));

    private static Image Background() =>
        new Image { Sprite = Sprite.Load("UI/Result/newitem_bg"), KeepsShape = true, BlocksPointer = true }.Named("Background")
            .Stretch().CoverWindow();

    /// <summary>
    /// Shares PrizeHeight with the prize, so that the rays turn around it.
    /// </summary>
    private static Image Rays() => Widgets.PictureSlot(RaysSize, RaysSize).Named("Rays").At(0, PrizeHeight).With(new Spinner());

    private static Label Title() => Widgets.Heading(size: 68).Named("Title").Sized(620, 190).At(0, 450);

    private static SceneObject Stand() => new SceneObject("ItemIcon").Sized(0).Scaled(StandZoom);

    private static Button Continue() => Widgets.GreenButton("txt_unlock_continue").Named("Continue").Sized(400, 128);

    private static LockPanelItemView Thumbnail()
    {
        var plain = Widgets.Tile(Color.White.WithAlpha(0.35f)).Stretch();
        var highlighted = Widgets.Tile(Theme.Paper).Stretch().Holding(Widgets.Frame(Theme.Coin.Face, width: 7)).Hidden();
        // A maker's picture, already shrunk by 1 / StandZoom, comes out at 470 / 3 × 0.56, about
        // 88 on the tile of 116, so StandZoom affects thumbnails too.
        var icons = new SceneObject("Icons").Sized(0).Scaled(0.56f);
        var root = Widgets.Group("Root", plain, highlighted, icons);
        return new LockPanelItemView { m_bg = plain, m_select_bg = highlighted, m_itemIcon = icons, m_Root = root }
            .Sized(116).Holding(root);
    }

    /// <summary>
    /// Three nested objects carry one scale each, the entrance on Prize, the pulse on Breath and
    /// the zoom on the stand, so that they multiply instead of overwriting one another.
    /// </summary>
    private static SceneObject Prize(SceneObject stand) => new SceneObject("Prize").Sized(0).At(0, PrizeHeight).Holding(
        new SceneObject("Breath").Sized(0).With(new Pulse { Growth = 0.03f, Seconds = 2 }).Holding(stand));

    private static SceneObject Sparkles()
    {
        (float X, float Y, float Size)[] places =
            [(-270, 260, 64), (285, 210, 48), (-300, -60, 40), (275, -110, 70), (190, 315, 30)];
        // The periods run from 0.9 to 1.58 seconds, which keeps the sparkles out of step.
        return Widgets.Group("Sparkles", places.Select((place, i) => Widgets.Picture(Icons.Sparkle, place.Size)
            .At(place.X, place.Y)
            .With(new Pulse { Growth = 0.45f, Seconds = 0.9f + 0.17f * i })
            .Owner));
    }

    /// <summary>
    /// The strings have to match the names given to the prize, rays and title above. The prize, for
    /// one, grows from 0.2 to full size in 0.45 seconds.
    /// </summary>
    private static Clip Entrance() => new Clip(LockPanel.EntranceClip, 0.5f)
        .Scale("Prize", (0, 0.2f), (0.45f, 1, Ease.OutBack))
        .Scale("Rays", (0, 0.4f), (0.5f, 1, Ease.OutCubic))
        .Scale("Title", (0, 0.6f), (0.35f, 1, Ease.OutBack));
}
