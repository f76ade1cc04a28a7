/*
 * Switches between two menus, one with a single caption and one with a live and a past half. Both
 * public methods set both menus, so they can follow each other in any order.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The hub's title as a switch between two halves, for where there is room.</summary>
public sealed class HubTitleBars : HubTitle
{
    public required SceneObject singleTabMenu { get; init; }
    public required Label singleTabText { get; init; }
    public required SceneObject doubleTabMenu { get; init; }
    public required SceneObject liveActiveObject { get; init; }
    public required SceneObject PastActiveObject { get; init; }
    public required Label[] doubleLiveText { get; init; }
    public required Label[] doublePastText { get; init; }

    public override void ToggleNavigationUI(bool inLive)
    {
        // The half that is open shows its highlight and loses its button, so only the other list
        // can be chosen: inLive true leaves the past button and the live highlight.
        SetDoubleTabTexts("Live", "Past");
        (liveButton.Owner.Active, PastButton.Owner.Active) = (!inLive, inLive);
        (liveActiveObject.Active, PastActiveObject.Active) = (inLive, !inLive);
    }

    public override void SetSingleTabTexts(string name) =>
        (singleTabMenu.Active, doubleTabMenu.Active, singleTabText.Text) = (true, false, name);

    private void SetDoubleTabTexts(string menu1, string menu2)
    {
        (singleTabMenu.Active, doubleTabMenu.Active) = (false, true);
        Array.ForEach(doubleLiveText, label => label.Text = menu1);
        Array.ForEach(doublePastText, label => label.Text = menu2);
    }
}
