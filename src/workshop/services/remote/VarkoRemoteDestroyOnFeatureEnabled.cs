namespace CaseWorkshop.Services;

/// <summary>Destroys its object when a feature turns out to be on.</summary>
public sealed class VarkoRemoteDestroyOnFeatureEnabled : RemoteConfigListener
{
    public required string featureId { get; init; }

    protected override void OnRemoteConfigLoaded(bool success, VarkoRemoteConfig? config)
    {
        if (config?.IsFeatureEnabled(featureId) == true)
        {
            Owner.Destroy();
        }
    }
}
