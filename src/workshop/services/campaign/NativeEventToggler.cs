/*
 * Passes show and hide requests to the scene's NativeController after a wait of 0.02 seconds. The
 * controller is looked up once in OnCreate, and nativeTimer holds the wait in progress.
 */
namespace CaseWorkshop.Services;

/// <summary>Allows the campaign a moment after its screen appears. While one request waits, others are dropped.</summary>
public sealed class NativeEventToggler : Component
{
    private const float DelaySeconds = 0.02f;

    private NativeController? nativeController;
    private Routine? nativeTimer;

    public void ToggleOn() => Toggle(true);

    public void ToggleOff() => Toggle(false);

    public void Toggle(bool status)
    {
        if (!nativeController.Exists() || nativeTimer is { IsDone: false })
        {
            NativeController.LogNotFound();
            return;
        }

        // NativeController.Toggle checks the controller again when the wait ends, because it may
        // be gone by then.
        nativeTimer = Run(WaitUtil.WaitForTime(DelaySeconds, () => NativeController.Toggle(nativeController, status)));
    }

    protected override void OnCreate() => nativeController = Stage.Find<NativeController>();

    protected override void OnEnable() => ToggleOn();
}
