/*
 * Shows one word with at most one arrow: the left one leads back to the running entries, the right
 * one to the finished, and a single list has neither.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The hub's title as one word between two arrows.</summary>
public sealed class HubTitleArrows : HubTitle
{
    public required Label topText { get; init; }

    private SceneObject leftArrow => liveButton.Owner;

    private SceneObject rightArrow => PastButton.Owner;

    public override void ToggleNavigationUI(bool inLive) =>
        (leftArrow.Active, rightArrow.Active, topText.Text) = (!inLive, inLive, inLive ? "Live" : "Past");

    public override void SetSingleTabTexts(string name) =>
        (leftArrow.Active, rightArrow.Active, topText.Text) = (false, false, name);
}
