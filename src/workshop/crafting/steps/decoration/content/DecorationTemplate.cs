/*
 * Lays out the decoration screen: a row of three tabs with their lists, the frame round a selected
 * sticker, and the buttons and hint. ForPhoneCase fills a new StepDecoration with these parts and
 * hands it to Arrange, which puts them into the screen. Arrange reads the parts at once, so they
 * must be set before it is called.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The screen of the decoration step.</summary>
public static class DecorationTemplate
{
    private const float TabHeight = 88, TabSpacing = 8;

    /// <summary>The room kept clear on either side of the tabs, so that they do not crowd undo and Next.</summary>
    private const float Clearance = 48;

    /// <summary>
    /// Three tabs share what is left after two clearances and two gaps, 112 in all. A width of 400
    /// gives 288 / 3 = 96; from 460 upward the limit of 116 holds. Another tab would change both
    /// the 3 and the number of gaps.
    /// </summary>
    private static readonly float TabWidth =
        MathF.Min(116, (StepWidgets.BetweenButtons.Width - 2 * Clearance - 2 * TabSpacing) / 3);

    /// <summary>The tabs stand on the tray, midway between the undo and Next buttons.</summary>
    private static readonly Vector2 TabRow =
        new(StepWidgets.BetweenButtons.Offset, AutoAdapt.BannerHeight + StepWidgets.TrayHeight + TabHeight / 2 - 7);

    public static SceneObject Arrange(StepDecoration step)
    {
        var (stickers, items, markers) = (step.Stickers, step.Items, step.Markers);
        var tabs = Widgets.Row(TabSpacing, stickers.Button, items.Button, markers.Button).At(Anchor.Bottom, TabRow.X, TabRow.Y);
        step.m_ImageBg.Holding(tabs, stickers.List, items.List, markers.List);
        step.m_Cancle.With(new PopIn()).Hidden();
        return StepScreen.Build(
            step, step.markPenTool, step.m_stickerControl, step.m_Cancle, step._nextButtonView, step.m_ImageBg, step.m_HandTip);
    }

    public static DecorationTab StickerTab() => Tab(Widgets.Picture(MLStringDefine.P2DStickers + "sticker_star", 66));

    public static DecorationTab ItemTab() => Tab(Widgets.Picture(MLStringDefine.Icon3D + "decoration_bow", 66));

    /// <summary>
    /// Scaled to 34 by 73 and tilted by 45 degrees, the marker spans about 75, which fits the tab's
    /// height of 88.
    /// </summary>
    public static DecorationTab MarkerTab() => Tab(MarkerTemplates.Picture(Theme.Go.Lip).Scaled(0.56f).Turned(0, 0, -45));

    [Resource("Step/StepDecoration")]
    private static SceneObject ForPhoneCase() => Arrange(new StepDecoration
    {
        Stickers = StickerTab(),
        Items = ItemTab(),
        Markers = MarkerTab(),
        m_stickerControl = Handle(),
        m_HandTip = Hint(),
        m_Cancle = StepWidgets.ClearButton(),
        _nextButtonView = StepWidgets.NextButton(),
    });

    private static DecorationTab Tab(SceneObject picture) => new(
        Widgets.ButtonOn(Sprite.Load(MLStringDefine.lable_bg_xz)).Sized(TabWidth, TabHeight).Holding(picture.At(0, 0)),
        PaletteWidgets.Tray().With(new TamsiScrollControl { Enable_Stay_Outside = false, Enable_Insert_Action = false }));

    public static StickerControl Handle()
    {
        var remove = Widgets.CloseButton().At(Anchor.TopLeft).Scaled(0.66f);
        // This corner must agree with StickerControl.OriginDir, (1, -1), from which the turn is
        // measured. At another corner the sticker would jump by the angle between them when a drag
        // starts.
        var spin = new ComUiDragOperationControl().Sized(72).At(Anchor.BottomRight)
            .Holding(Widgets.Picture("UI/Decoration/spin", 62));
        // The two buttons are set as properties, for the control to listen to, and also held as
        // children, so that they follow the frame's corners.
        return new StickerControl { m_RemoveButton = remove, m_spinButton = spin }.Sized(StickerControl.m_OriginSize).Hidden()
            .With(new PopIn { From = 1.2f })
            .Holding(Widgets.Frame(Theme.Ink.WithAlpha(0.3f), 20, 8).Stretch(-2), Widgets.Frame(Color.White, 18, 4))
            .Holding(remove, spin);
    }

    public static HandHint Hint()
    {
        var hint = Widgets.HandHint().Hidden().Get<HandHint>();
        // The slot hangs from the hand, not from the hint, and so moves with it.
        hint.Hand.Holding(Widgets.PictureSlot(100, 100).Named("Icon").At(Anchor.Top, -14, 34).Tilted(-20));
        return hint;
    }
}
