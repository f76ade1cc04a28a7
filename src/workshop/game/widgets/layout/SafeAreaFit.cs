namespace CaseWorkshop.Game;

/// <summary>Fits its box to the safe area once, and from then on tells when the screen turns.</summary>
public sealed class SafeAreaFit : Element
{
    private Vector2 lastResolution;

    public static event Action? OnResolutionOrOrientationChanged;

    public void ApplySafeArea() =>
        (Box.AnchorMin, Box.AnchorMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);

    protected override void OnCreate()
    {
        lastResolution = Screen.Size;
        ApplySafeArea();
    }

    protected override void OnTick()
    {
        if (lastResolution != Screen.Size)
        {
            lastResolution = Screen.Size;
            OnResolutionOrOrientationChanged?.Invoke();
        }
    }
}
