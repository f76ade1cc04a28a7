/*
 * Undoes a fitted ancestor's inset for one child by giving it anchors that reach past the panel's
 * edges. On start it looks up the fitter and notes the child's own anchors, then re-anchors the
 * child, repeating this each frame while the fitter refreshes continuously. The panel's anchors
 * are its input, so nothing moves until the fitter has refreshed.
 */
using FitMode = CaseWorkshop.Core.SafeAreaFitter.FitMode;

namespace CaseWorkshop.Core;

/// <summary>Stretches a child of a fitted panel back out to the edges of the screen, as a background needs.</summary>
public sealed class SafeAreaChildAntiFitter : Element
{
    private SafeAreaFitter? _parentFitter;
    private Vector2 _originalAnchorMin;
    private Vector2 _originalAnchorMax;

    public FitMode _antiFitMode { get; init; } = SafeAreaFitter.FIT_MODE_ALL;

    /// <summary>Answers false when there is no fitter above it.</summary>
    public bool Init()
    {
        _parentFitter = Owner.Parent?.FindAbove<SafeAreaFitter>();
        (_originalAnchorMin, _originalAnchorMax) = (Box.AnchorMin, Box.AnchorMax);
        return _parentFitter is not null;
    }

    public bool MatchAntiFitMode(FitMode sides) => (_antiFitMode & sides) == sides;

    public bool ShouldAntiFit(FitMode sides) => MatchAntiFitMode(sides) && _parentFitter?.MatchFitMode(sides) == true;

    public void AntiFit()
    {
        if (_parentFitter is { AlreadyRefreshed: true, Panel: { } panel })
        {
            var span = panel.AnchorMax - panel.AnchorMin;
            // The screen's corners as shares of the panel: a panel from 0.1 to 0.9 spans 0.8, so
            // the screen runs from -0.125 to 1.125.
            var screen = Rect.Between(-panel.AnchorMin / span, (Vector2.One - panel.AnchorMin) / span);
            // Sides that the fitter leaves alone keep the child's own anchors.
            SafeAreaFitter.SetAnchors(Box, _antiFitMode & _parentFitter._fitMode, screen, _originalAnchorMin, _originalAnchorMax);
        }
    }

    protected override void OnStart()
    {
        if (Init())
        {
            Run(FollowParent());
        }
    }

    private IEnumerable<Wait> FollowParent()
    {
        do
        {
            AntiFit();
            yield return Wait.EndOfFrame;
        }
        while (_parentFitter!.RefreshIsContinuous);
    }
}
