namespace CaseWorkshop.Game;

/// <summary>The controls that the crafting steps share, each already at its place on the screen.</summary>
public static class StepWidgets
{
    /// <summary>The height of the palette's tray, which stands on the banner's strip.</summary>
    public const float TrayHeight = 184;

    /// <summary>The width of the undo button and of Next, at either end of the row above the tray.</summary>
    public const float UndoWidth = 92, NextWidth = 190;

    /// <summary>Where the foot of the undo and Next buttons stands, above the tray.</summary>
    public const float ButtonRowY = AutoAdapt.BannerHeight + TrayHeight + 12;

    /// <summary>The stretch of the button row that undo and Next leave free, as its width and its centre's offset.</summary>
    public static (float Width, float Offset) BetweenButtons => (
        Screen.Width - 2 * Theme.Margin - UndoWidth - NextWidth, (UndoWidth - NextWidth) / 2);

    /// <summary>Unseen until its <see cref="NextButtonView.Show"/>.</summary>
    public static NextButtonView NextButton(string key = "txt_next")
    {
        var button = Widgets.GreenButton(key).Named("Next").Sized(NextWidth, 104).Pinned(Anchor.BottomRight, -Theme.Margin, ButtonRowY);
        button.Caption.FontSize = 40;
        var view = button.Owner.Add<NextButtonView>();
        view.Hide();
        return view;
    }

    public static Button UndoButton() => CornerButton(Icons.Undo, "Undo");

    /// <summary>At undo's place, for a step whose button takes away all that the player has added.</summary>
    public static Button ClearButton() => CornerButton(Icons.Clear, "Clear");

    /// <summary>Gives a corner button the icon of what it does: take back the last thing, or everything at once.</summary>
    public static void ShowTakesBack(Button button, bool everything) =>
        button.Owner.Child("Icon").Get<Image>().Sprite = everything ? Icons.Clear : Icons.Undo;

    private static Button CornerButton(Sprite icon, string name) =>
        Widgets.IconButton(icon, Theme.Secondary, UndoWidth).Named(name).Pinned(Anchor.BottomLeft, Theme.Margin, ButtonRowY);

    /// <summary>The bar of a step's progress, just below the step lights, as high as they leave room for.</summary>
    public static SceneObject ProgressBar(out ProgressBarView view)
    {
        // Tall enough to hold its count, which would otherwise overhang the bar.
        var bar = Widgets.Bar(out var fill, width: 320, height: 40);
        var text = Widgets.Caption().Stretch().Hidden();
        view = fill.Owner.Add(new ProgressBarView { _Text = text });
        return bar.At(Anchor.Top, y: -193).Holding(text);
    }
}
