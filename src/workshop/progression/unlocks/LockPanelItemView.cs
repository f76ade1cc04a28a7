/*
 * Marks a page as current by swapping its two backgrounds and easing the root's scale between 1
 * and 1.1; LockPanel_290 switches one page off before the next on, and invokes Show itself.
 */
namespace CaseWorkshop.Progression;

/// <summary>The thumbnail of one page of the paged reveal.</summary>
public sealed class LockPanelItemView : Component
{
    private const float HighlightScale = 1.1f;
    private const float HighlightSeconds = 0.3f;

    public required SceneObject m_bg { get; init; }

    public required SceneObject m_select_bg { get; init; }

    public required SceneObject m_itemIcon { get; init; }

    public required SceneObject m_Root { get; init; }

    /// <summary>Draws the page large.</summary>
    public Action? Show { get; set; }

    public void Highlight(bool isOn)
    {
        (m_select_bg.Active, m_bg.Active) = (isOn, !isOn);
        // A scaling still running would pull against the new one.
        m_Root.CancelTweens();
        m_Root.ScaleTo(isOn ? HighlightScale : 1, HighlightSeconds);
    }
}
