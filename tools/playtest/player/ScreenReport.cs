/*
 * Puts together the text that a stall's exception carries, from one look at the live stage and
 * without playing a frame.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Puts what is on the screen into words, for a stall that nobody was watching.</summary>
internal static class ScreenReport
{
    public static string Describe()
    {
        // Serves only to answer CanTap, so callers need not hand in a player.
        var player = new Player();
        // A lookup answers an empty group for a missing key, so either list may have no buttons.
        var buttons = Stage.All<Button>().ToLookup(button => player.CanTap(button), button => button.Owner.Path);
        var texts = Stage.All<Label>().Where(label => label.Text != "" && CanvasGroup.Over(label.Owner).Alpha > 0);
        var running = Stage.All<Component>().Select(component => component.GetType())
            .Where(type => type.Assembly == typeof(Launcher).Assembly);
        // Buttons out of reach keep only the end of their path: "Menu/Shop/Close" becomes "Close",
        // and a path without a slash stays whole.
        return $"""
            Scene "{Stage.SceneName}", day {GameSettingPrefs.ShowDay}, customer {GameSettingPrefs.SmallIndex}.
              can be tapped: {List(buttons[true])}
              out of reach: {List(buttons[false].Select(path => path[(path.LastIndexOf('/') + 1)..]))}
              in the middle: {UiPointer.HitAt(Screen.Center)?.Path ?? "the scene"}
              texts: {List(texts.Select(label => $"\"{label.Text}\""))}
              running: {List(running.Select(type => type.Name))}
            """;
    }

    private static string List(IEnumerable<string> items) => string.Join(", ", items.Distinct().DefaultIfEmpty("nothing"));
}
