namespace CaseWorkshop.Game;

// Switching remote features in memory.
public sealed partial class DebugPopUp
{
    private const int NoFeature = -1;

    /// <summary>The first switches every feature off; each further one leaves only the next feature of the list on.</summary>
    public required Button[] GroupButtons { get; init; }

    /// <summary>Switches every feature off, and is the pattern for the buttons of single features.</summary>
    public required Button control { get; init; }

    public required SceneObject content { get; init; }

    private static List<VarkoConfigurableFeature> Features =>
        VarkoRemoteConfigController.Instance?.remoteConfigFile?.configurableFeatures ?? [];

    /// <summary>Leaves only the feature at a position of the list on.</summary>
    public static void SetABTestGroup(int index)
    {
        for (var i = 0; i < Features.Count; i++)
        {
            Features[i] = Features[i] with { featureState = i == index };
        }
    }

    public static void SetABTestGroup(string featureId, bool state)
    {
        if (Features.Exists(feature => feature.featureId == featureId))
        {
            VarkoRemoteConfigController.Instance!.remoteConfigFile!.SetFeatureState(featureId, state);
        }
        else
        {
            Log.Error($"在RemoteConfig中找不到{featureId},请检查VarkoRemoteConfig_2_3_0中是否包含{featureId}");
        }
    }

    private static void Mark(Button button, bool on) => button.Owner.Get<Image>().Color = on ? DebugScreen.Marked : Color.White;

    private void WireFeatures()
    {
        foreach (var (position, button) in GroupButtons.Index())
        {
            button.Clicked += () => SetABTestGroup(position - 1);
        }

        foreach (var featureId in RemoteConfigString.CurrentGroup)
        {
            AddABItem(featureId);
        }

        control.Clicked += () =>
        {
            content.AllBelow<Button>().ForEach(button => Mark(button, button == control));
            SetABTestGroup(NoFeature);
        };
    }

    private void AddABItem(string featureId)
    {
        var button = control.Owner.Copy(content).Named(featureId).Get<Button>();
        button.Caption.Text = featureId;
        button.Clicked += () =>
        {
            ShowAsOn();
            SetABTestGroup(featureId, true);
        };
        if (Features.Contains(new(featureId, true)))
        {
            ShowAsOn();
        }

        void ShowAsOn()
        {
            Mark(button, true);
            Mark(control, false);
        }
    }
}
