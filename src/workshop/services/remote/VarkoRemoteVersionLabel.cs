namespace CaseWorkshop.Services;

/// <summary>
/// Shows the version on its label and, once they are loaded, the state of every feature: "v.1.4 - 1.0.1", with a "t" at the
/// end after a time-out.
/// </summary>
public sealed class VarkoRemoteVersionLabel : RemoteConfigListener
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Show("b");
    }

    protected override void OnRemoteConfigLoaded(bool success, VarkoRemoteConfig? config)
    {
        var states = config?.configurableFeatures.Select(feature => feature.featureState ? 1 : 0) ?? [];
        Show($" - {string.Join('.', states)}{(success ? "" : "t")}");
    }

    private void Show(string suffix) => Owner.Get<Label>().Text = $"v.{DeviceInfo.AppVersion}{suffix}";
}
