namespace CaseWorkshop.Engine.Device;

/// <summary>The patterns that a device can vibrate in.</summary>
public enum Haptic
{
    Selection,
    Light,
    Medium,
    Heavy,
    Success,
    Warning,
    Failure,
}
