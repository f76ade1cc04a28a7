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
        var width = Screen.Height <= Screen.Width ? Screen.Height * 0.5f * 4 / 3 : Screen.Width * 0.8f;
        var height = width * 3 / 4;
        var gap = width * 0.04f;
        var buttonWidth = (width * 0.88f - gap * (buttons.Count - 1)) / buttons.Count;
        var heading = Title(null, width: width * 0.9f);
        heading.Owner.FindBelow<Label>()?.Saying(title).Wraps = false;

        var view = Layer(nameof(FallbackAlertView), AboveTheGame);
        return view.Holding(Popup(width, height,
            heading,
            Text(size: 28).Saying(message).Sized(width * 0.9f, height * 0.5f).At(0, height * 0.08f),
            Row(gap, buttons.Select(Choice)).At(Anchor.Bottom, y: height * 0.2f)));

        SceneObject Choice(string caption, int index)
        {
            var button = PillButton(index == 0 ? Theme.Go : Theme.Secondary).Named(caption).Sized(buttonWidth, height * 0.22f);
            button.Caption.Saying(caption);
            button.Clicked += () =>
            {
                view.Hidden().Destroy();
                clickAction(index);
            };
            return button;
        }
    }
}
