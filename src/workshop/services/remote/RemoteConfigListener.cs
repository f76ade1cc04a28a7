namespace CaseWorkshop.Services;

/// <summary>A component that reacts when the remote configuration is loaded. One created later hears nothing.</summary>
public abstract class RemoteConfigListener : Component
{
    protected override void OnCreate() => VarkoRemoteConfigController.RemoteConfigLoaded += OnRemoteConfigLoaded;

    protected override void OnDestroy() => VarkoRemoteConfigController.RemoteConfigLoaded -= OnRemoteConfigLoaded;

    protected abstract void OnRemoteConfigLoaded(bool success, VarkoRemoteConfig? config);
}
