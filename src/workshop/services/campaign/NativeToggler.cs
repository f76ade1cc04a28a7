namespace CaseWorkshop.Services;

/// <summary>Keeps the campaign hidden for as long as its own screen is up.</summary>
public sealed class NativeToggler : Component
{
    private NativeController? nativeController;

    public void Toggle(bool show) => NativeController.Toggle(nativeController, show);

    protected override void OnCreate() => nativeController = Stage.Find<NativeController>();

    protected override void OnEnable() => Toggle(false);

    protected override void OnDisable() => Toggle(true);
}
