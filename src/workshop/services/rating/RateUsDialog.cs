/*
 * Builds the rating dialog and turns a click on one of its three buttons into one Answered event.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Services;

/// <summary>The dialog of <see cref="GlimselRateUs"/>. It goes away on the first of its three answers.</summary>
public sealed class RateUsDialog : Component
{
    /// <summary>
    /// These words name the buttons and also go out as the response in the analytics event.
    /// </summary>
    public const string Rate = "rate", Later = "later", Never = "never";

    private const int AboveTheGame = 20000;

    public event Action<string>? Answered;

    private Button Answering(string response, Button button)
    {
        button.Named(response).Clicked += () =>
        {
            // The dialog is hidden and marked for removal before the event is raised, so a
            // subscriber must not rely on it still being there.
            Owner.Hidden().Destroy();
            Answered?.Invoke(response);
        };
        return button;
    }

    [Resource("QXPRateUsCanvas")]
    private static SceneObject Build()
    {
        // Created before the layout because the click handlers capture it; they read Owner only
        // when clicked, after With has attached the component.
        var dialog = new RateUsDialog();
        // Kept in a variable because EscapeExit is given the same button, the one answer that
        // stores nothing.
        var later = dialog.Answering(Later, PurpleButton("txt_rateus_later")).Sized(240, 100).At(-130, -215);
        return Layer(nameof(RateUsDialog), AboveTheGame, Popup(620, 640,
            Title("txt_rateus_title"),
            Row(8, Enumerable.Range(0, 5).Select(_ => Picture(Icons.Star, 92).Owner)).At(0, 170),
            Text("txt_rateus_body").Sized(500, 100).At(0, 50),
            dialog.Answering(Rate, GreenButton("txt_rateus_rate")).At(0, -80),
            later,
            dialog.Answering(Never, GreyButton("txt_rateus_never")).Sized(240, 100).At(130, -215))).With(dialog, new EscapeExit(later));
    }
}
