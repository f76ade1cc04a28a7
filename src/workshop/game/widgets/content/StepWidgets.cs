namespace CaseWorkshop.Game;

/// <summary>The controls that the crafting steps share, each already at its place on the screen.</summary>
public static class StepWidgets
{
    /// <summary>The height of the palette's tray, which stands on the banner's strip.</summary>
    public const float TrayHeight = 184;

    private const float ButtonRowY = AutoAdapt.BannerHeight + TrayHeight + 12;

    /// <summary>Unseen until its <see cref="NextButtonView.Show"/>.</summary>
    public static NextButtonView NextButton(string key = "txt_next")
    {
        var button = Widgets.GreenButton(key).Named("Next").Sized(190, 104).Pinned(Anchor.BottomRight, -Theme.Margin, ButtonRowY);
        button.Caption.FontSize = 40;
        var view = button.Owner.Add<NextButtonView>();
        view.Hide();
        return view;
    }

    public static Button UndoButton() =>
        Widgets.IconButton(Icons.Undo, Theme.Secondary, 92).Named("Undo").Pinned(Anchor.BottomLeft, Theme.Margin, ButtonRowY);

    /// <summary>The bar of a step's progress, below the step lights.</summary>
    public static SceneObject ProgressBar(out ProgressBarView view)
    {
        // Tall enough to hold its count, which would otherwise overhang the bar.
        var bar = Widgets.Bar(out var fill, width: 320, height: 40);
        var text = Widgets.Caption().Stretch().Hidden();
        view = fill.Owner.Add(new ProgressBarView { _Text = text });
        return bar.At(Anchor.Top, y: -206).Holding(text);
    }
}
