/*
 * Keeps the parts of one hub tab together, so that Mark changes the selection sign and the caption
 * colour in one step.
 */
namespace CaseWorkshop.Tournament;

/// <summary>One of the hub's three tabs.</summary>
public sealed record HubTab(Panels Panel, Button Button, SceneObject Selected, Label Caption)
{
    private static readonly Color TabSelectedColor = Theme.Ink;
    private static readonly Color TabNotSelectedColor = Theme.SoftInk;

    public void Mark(bool isOpen) => (Selected.Active, Caption.Color) = (isOpen, isOpen ? TabSelectedColor : TabNotSelectedColor);
}
