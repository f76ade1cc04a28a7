namespace CaseWorkshop.Data;

// The switches that the remote configuration decides. All read false until its controller exists.
public static partial class GameSettingPrefs
{
    /// <summary>Phone selection has been seen switched on since the game was launched.</summary>
    public static bool IsOriginSelectPhone;

    /// <summary>The three-day calendar is offered. Its first prize is a phone, so it brings phone selection with it.</summary>
    public static bool Daily_3_days
    {
        get
        {
            var on = Remote(RemoteConfigString.Daily_3_days);
            if (on)
            {
                VarkoRemoteConfigController.Instance?.remoteConfigFile?.SetFeatureState(RemoteConfigString.IsSelectPhone, true);
            }

            return on;
        }
    }

    public static bool IsSelectPhone
    {
        get
        {
            var on = Remote(RemoteConfigString.IsSelectPhone);
            IsOriginSelectPhone |= on;
            return on;
        }
    }

    public static bool Easy_navigate => Remote(RemoteConfigString.Easy_navigate);
    public static bool All_changes_combo => Remote(RemoteConfigString.All_changes_combo);
    public static bool Unlock_order_changes => Remote(RemoteConfigString.Unlock_order_changes);
    public static bool Reward_changes => Remote(RemoteConfigString.Reward_changes);
    public static bool Phone_opening_changes => Remote(RemoteConfigString.Phone_opening_changes);
    public static bool VIP_changes => Remote(RemoteConfigString.VIP_changes);
    public static bool Skin_new_choices_coin => Remote(RemoteConfigString.Skin_new_choices_coin);
    public static bool Skin_new_choices_RV => Remote(RemoteConfigString.Skin_new_choices_RV);
    public static bool Notifications => Remote(RemoteConfigString.Notifications);
    public static bool Coins_multiplier => Remote(RemoteConfigString.Coins_multiplier);
    public static bool Stencil_improvement => Remote(RemoteConfigString.Stencil_improvement);
    public static bool Pre_Cleaning => Remote(RemoteConfigString.Pre_Cleaning);

    /// <summary>The liquid-glitter maker is offered.</summary>
    public static bool GlitterMaker => Unlock_order_changes || All_changes_combo;

    public static bool IsNotDailyBonusData => !Daily_3_days;

    public static bool Combo_2_4_8 => IsSelectPhone && Daily_3_days && Easy_navigate;

    private static bool Remote(string featureId) => VarkoRemoteConfigController.IsFeatureEnabled(featureId);
}
