using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Core;

/// <summary>
/// An alert drawn by the game itself: a title, a message and a row of buttons, sized as shares of a 4:3 dialog.
/// </summary>
public static class FallbackAlertView
{
    private const int AboveTheGame = 25000;

    /// <param name="clickAction">Gets the index of the pressed button, once.</param>
    public static SceneObject Build(string title, string message, IReadOnlyList<string> buttons, Action<int> clickAction)
    {
        var layout = FallbackAlertLayout.Of(Screen.Size, buttons.Count);
        var heading = Heading(size: layout.FontSize).Saying(title);
        heading.Wraps = false;
        heading.Alignment = Anchor.Top;

        var view = Layer(nameof(FallbackAlertView), AboveTheGame);
        return view.Holding(Popup(layout.Dialog.Width, layout.Dialog.Height,
        [
            Place(heading.Owner, layout.Title),
            Place(Text(size: layout.FontSize).Saying(message).Owner, layout.Message),
            .. buttons.Select(Choice),
        ]));

        SceneObject Choice(string caption, int index)
        {
            var button = PillButton(index == 0 ? Theme.Go : Theme.Secondary).Named(caption);
            button.Caption.Saying(caption).FontSize = layout.FontSize;
            button.Clicked += () =>
            {
                view.Hidden().Destroy();
                clickAction(index);
            };
            return Place(button.Owner, layout.Buttons[index]);
        }

        // The layout counts down from the top of the screen, and the dialog is centred on it.
        SceneObject Place(SceneObject part, Rect area) => part.Sized(area.Width, area.Height)
            .At(area.Center.X - Screen.Width / 2f, Screen.Height / 2f - area.Center.Y);
    }
}

/// <summary>
/// Where the parts of a fallback alert go on a screen, in pixels from its top left corner. The dialog takes half the height
/// of a wide screen, or 0.8 of the width of a tall one, at 4:3; its buttons line its bottom, and one font size, half a
/// button's height, serves the title, the message and the buttons alike.
/// </summary>
public readonly record struct FallbackAlertLayout(Rect Dialog, Rect Title, Rect Message, Rect[] Buttons, int FontSize)
{
    private const int SmallestFont = 16;

    public static FallbackAlertLayout Of(Vector2 screen, int buttonCount)
    {
        var (width, height) = screen.Y <= screen.X ? (screen.Y * 0.5f * 4 / 3, screen.Y * 0.5f) : (screen.X * 0.8f, screen.X * 0.8f * 3 * 0.25f);
        var dialog = Centred(width, height);
        var message = Centred(width * 0.9f, height * 0.6f);

        var (margin, gap) = (width * 0.06f, width * 0.04f);
        var count = Math.Max(buttonCount, 1);
        var buttonSize = new Vector2((width - gap * (count - 1) - 2 * margin) / count, height * 0.16f);
        var top = dialog.Y + height - buttonSize.Y - width * 0.02f;
        var buttons = Enumerable.Range(0, buttonCount)
            .Select(i => new Rect(dialog.X + margin + i * (buttonSize.X + gap), top, buttonSize.X, buttonSize.Y))
            .ToArray();
        var fontSize = Math.Max(SmallestFont, (int)(buttonSize.Y / 2));

        // The title heads the dialog, above the message.
        var title = new Rect(message.X, dialog.Y + fontSize * 0.5f, message.Width, message.Y - dialog.Y - fontSize * 0.5f);
        return new(dialog, title, message, buttons, fontSize);

        Rect Centred(float w, float h) => new((screen.X - w) * 0.5f, (screen.Y - h) * 0.5f, w, h);
    }
}
