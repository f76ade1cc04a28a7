namespace CaseWorkshop.Services;

/// <summary>The feature list: shipped defaults at first, replaced in memory by the remote values once those are in.</summary>
public sealed class VarkoRemoteConfig
{
    public List<VarkoConfigurableFeature> configurableFeatures { get; init; } = [];

    /// <summary>A new copy of the list that the game ships with.</summary>
    public static VarkoRemoteConfig Shipped() => new()
    {
        configurableFeatures =
        [
            new(RemoteConfigString.Daily_3_days, false),
            new(RemoteConfigString.IsSelectPhone, false),
            new(RemoteConfigString.Easy_navigate, true),
            new(RemoteConfigString.All_changes_combo, false),
            new(RemoteConfigString.Unlock_order_changes, true),
            new(RemoteConfigString.Reward_changes, false),
            new(RemoteConfigString.Phone_opening_changes, false),
            new(RemoteConfigString.VIP_changes, false),
            new(RemoteConfigString.Skin_new_choices_coin, false),
            new(RemoteConfigString.Skin_new_choices_RV, false),
            new(RemoteConfigString.Notifications, true),
            new(RemoteConfigString.Coins_multiplier, true),
            new(RemoteConfigString.Stencil_improvement, false),
            new(RemoteConfigString.Pre_Cleaning, false),
        ],
    };

    public bool IsFeatureEnabled(string featureId)
    {
        foreach (var feature in configurableFeatures)
        {
            if (feature.featureId == featureId)
            {
                return feature.featureState;
            }
        }

        return false;
    }

    /// <summary>Sets every entry of that id. An unknown id changes nothing.</summary>
    public void SetFeatureState(string featureId, bool state)
    {
        for (var i = 0; i < configurableFeatures.Count; i++)
        {
            if (configurableFeatures[i].featureId == featureId)
            {
                configurableFeatures[i] = new(featureId, state);
            }
        }
    }
}
