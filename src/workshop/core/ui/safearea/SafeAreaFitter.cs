/*
 * Turns the screen's safe area into anchor shares and applies them to the panel on the sides in
 * the fit mode, while the other sides keep the anchors from before the first fit. The lifecycle
 * hooks each offer a refresh point, and the refresh mode decides which of them acts and whether it
 * acts once or repeatedly. Regaining focus fits the panel whatever the mode.
 * SafeAreaChildAntiFitter reads the panel, its sides and the refreshed flag to reverse the inset.
 */
namespace CaseWorkshop.Core;

/// <summary>Moves the anchors of a screen-filling panel in to the safe area, on the chosen sides.</summary>
public sealed class SafeAreaFitter : Component
{
    public const FitMode FIT_MODE_ALL = FitMode.Left | FitMode.Right | FitMode.Top | FitMode.Bottom;

    private FitMode _lastFitMode;
    private Rect _lastSafeArea;
    private Vector2 _originalAnchorMin;
    private Vector2 _originalAnchorMax;

    [Flags]
    public enum FitMode
    {
        Left = 1,
        Right = 2,
        Top = 4,
        Bottom = 8,
    }

    [Flags]
    public enum RefreshFlag
    {
        /// <summary>
        /// Has no bits, so it matches any mode; a mode acts once by lacking Continuous.
        /// </summary>
        Once = 0,
        Continuous = 1,
        OnAwake = 256,
        OnStart = 512,
        AfterStart = 1024,
        OnUpdate = 2048,
    }

    public enum RefreshMode
    {
        OnAwake = RefreshFlag.OnAwake,
        OnStart = RefreshFlag.OnStart,
        AfterStart = RefreshFlag.AfterStart,
        OnUpdateOnce = RefreshFlag.OnUpdate,
        OnUpdateContinuously = RefreshFlag.OnUpdate | RefreshFlag.Continuous,
    }

    public RefreshMode _refreshMode { get; init; } = RefreshMode.OnStart;

    public FitMode _fitMode { get; set; } = FIT_MODE_ALL;

    public Box? Panel => field ??= Owner.Find<Box>();

    public bool AlreadyRefreshed { get; private set; }

    public bool RefreshIsContinuous => MatchRefreshFlag(RefreshFlag.Continuous);

    public bool MatchFitMode(FitMode sides) => (_fitMode & sides) == sides;

    public bool MatchRefreshFlag(RefreshFlag flags) => ((RefreshFlag)_refreshMode & flags) == flags;

    /// <summary>
    /// With OnUpdateOnce this passes on each tick until a refresh finds a panel; with
    /// OnUpdateContinuously it keeps passing.
    /// </summary>
    public bool ShouldRefresh(RefreshFlag point) => MatchRefreshFlag(point) && (!AlreadyRefreshed || RefreshIsContinuous);

    /// <summary>
    /// Comparing the sides as well lets a changed _fitMode take effect while the safe area stays
    /// the same.
    /// </summary>
    public bool NeedFitSafeArea(Rect safeArea) => safeArea != _lastSafeArea || _fitMode != _lastFitMode;

    public void Refresh(RefreshFlag point)
    {
        if (ShouldRefresh(point))
        {
            // Once true it stays true; without a panel it stays false, so a later point can try
            // again.
            AlreadyRefreshed |= RefreshSafeArea();
        }
    }

    /// <summary>Answers false when there is no panel to fit.</summary>
    public bool RefreshSafeArea()
    {
        if (Panel is not null && NeedFitSafeArea(Screen.SafeArea))
        {
            FitSafeArea(Panel, Screen.SafeArea);
        }

        return Panel is not null;
    }

    /// <summary>Anchors a box at the wanted shares on some sides, and at its own on the others.</summary>
    internal static void SetAnchors(Box box, FitMode sides, Rect wanted, Vector2 ownMin, Vector2 ownMax)
    {
        box.AnchorMin = new(
            sides.HasFlag(FitMode.Left) ? wanted.X : ownMin.X,
            sides.HasFlag(FitMode.Bottom) ? wanted.Y : ownMin.Y);
        box.AnchorMax = new(
            sides.HasFlag(FitMode.Right) ? wanted.Max.X : ownMax.X,
            sides.HasFlag(FitMode.Top) ? wanted.Max.Y : ownMax.Y);
    }

    protected override void OnCreate() => Refresh(RefreshFlag.OnAwake);

    protected override void OnStart()
    {
        Refresh(RefreshFlag.OnStart);
        if (_refreshMode == RefreshMode.AfterStart)
        {
            Run(RefreshAfterThisFrame());
        }
    }

    protected override void OnTick() => Refresh(RefreshFlag.OnUpdate);

    protected override void OnFocus(bool focused)
    {
        if (focused && Panel is not null)
        {
            FitSafeArea(Panel, Screen.SafeArea);
        }
    }

    private void FitSafeArea(Box panel, Rect safeArea)
    {
        // Must come before SetAnchors and the update of _lastSafeArea, or inset anchors would be
        // kept as the originals.
        RecordOriginalAnchors(panel);
        // On a 1000 by 2000 screen, a safe area from (0, 100) to (1000, 1900) gives shares from
        // (0, 0.05) to (1, 0.95).
        var shares = Rect.Between(safeArea.Min / Screen.Size, safeArea.Max / Screen.Size);
        SetAnchors(panel, _fitMode, shares, _originalAnchorMin, _originalAnchorMax);
        (_lastSafeArea, _lastFitMode) = (safeArea, _fitMode);
    }

    private void RecordOriginalAnchors(Box panel)
    {
        if (_lastSafeArea == default)
        {
            (_originalAnchorMin, _originalAnchorMax) = (panel.AnchorMin, panel.AnchorMax);
        }
    }

    private IEnumerable<Wait> RefreshAfterThisFrame()
    {
        yield return Wait.EndOfFrame;
        Refresh(RefreshFlag.AfterStart);
    }
}
