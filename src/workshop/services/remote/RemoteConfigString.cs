/*
 * Names the features by the text ids that VarkoRemoteConfig searches for. The search is exact and
 * case-sensitive, so the value counts and not the name of the constant. A constant alone switches
 * nothing: IsFeatureEnabled answers false for an id without an entry in the list, and
 * SetFeatureState passes over it. A new feature therefore needs a constant here and an entry in
 * VarkoRemoteConfig.Shipped.
 */
namespace CaseWorkshop.Services;

/// <summary>The feature ids that the remote configuration knows. The game reads those of the shipped feature list.</summary>
public static class RemoteConfigString
{
    public const string Native_campaign = "native_campaign";
    /// <summary>
    /// Name and value share little here, so search for day3_reward, not for the constant's name,
    /// when reading a configuration.
    /// </summary>
    public const string Daily_3_days = "day3_reward";
    public const string IsSelectPhone = "select_phone_case";
    public const string GlitterMaker = "glitter_maker";
    /// <summary>
    /// Shipped as enabled, like Unlock_order_changes, Notifications and Coins_multiplier; the rest
    /// of the shipped list starts disabled.
    /// </summary>
    public const string Easy_navigate = "ease_of_navigation";
    public const string Group1_unlock = "group1_unlock";
    public const string Group2_unlock = "group2_unlock";
    public const string Group3_unlock = "group3_unlock";
    public const string Returning_clients = "returning_clients";
    public const string PopItMaker = "pop_it_maker";
    /// <summary>
    /// The capital letter belongs to the id: item_change_inter would find nothing.
    /// </summary>
    public const string Item_change_inter = "Item_change_inter";
    public const string RV_tool_offer = "RV_tool_offer";
    public const string ShortTimedEvent = "Short_time_event";
    public const string Rateus_reward_open = "rateus_reward_open";
    /// <summary>
    /// The five Level_ ids are separate entries in the shipped list. Setting Level_All_change_combo
    /// leaves the stored state of the other four as it was.
    /// </summary>
    public const string Reward_changes = "Level_Reward";
    public const string Phone_opening_changes = "Level_Phone_Opening";
    public const string VIP_changes = "Level_VIP_change";
    public const string Unlock_order_changes = "Level_unlock_order";
    public const string All_changes_combo = "Level_All_change_combo";
    public const string Skin_new_choices_coin = "skin_new_choices_coin";
    public const string Skin_new_choices_RV = "skin_new_choices_RV";
    public const string Back_wall_ad = "back_wall_ad";
    public const string Side_wall_ad = "side_wall_ad";
    public const string Notifications = "notifications";
    public const string Coins_multiplier = "coins_multiplier";
    public const string Stencil_improvement = "stencil_improvement";
    public const string Pre_Cleaning = "pre_clean";
    /// <summary>
    /// The AirPod prefix is in the names of these six constants but not in their values. The
    /// shipped list has none of them, so they read as disabled there.
    /// </summary>
    public const string AirPod_specific_levels_rv = "specific_levels_rv";
    public const string AirPod_specific_levels_skip = "specific_levels_skip";
    public const string AirPod_specific_levels_no_skip = "specific_levels_no_skip";
    public const string AirPod_all_levels_rv = "all_levels_rv";
    public const string AirPod_all_levels_skip = "all_levels_skip";
    public const string AirPod_all_levels_no_skip = "all_levels_no_skip";
    public const string Remove_mid_stage_inters = "remove_mid_stage_inters";
    public const string Generalimprovements = "general_improvements";
    public const string AuctionNoSkip = "auction_no_skip";
    public const string AuctionWithSkip = "auction_skip";
    public const string ShareReward = "share_reward";
    public const string ShareMultipleRewards = "multiple_share_rewards";
    public const string UndoLogicChange = "undo_logic_change";
    public const string QuenloPOC = "quenlo_poc";
    public const string Quenlo_POC_with_Full_Score_UI = "score_UI";
    public const string ImprovePopit = "improve_popit";
    public const string UnlockMakeFree = "makers_free_after_unlock";
    public const string TryMakers = "try_makers";
    public const string ChangeMakersOrder = "change_makers_order";
    public const string GlitterDay2 = "glitter_day_two";
    public const string GlitterMostMakers = "glitter_most_makers";
    public const string KeychainTry = "keychain_try";
    /// <summary>
    /// The V290 prefix likewise stays out of the ids, so this one is matched as quick_awards. A
    /// constant added to this block must also be added to CurrentGroup by hand to join the groups
    /// there.
    /// </summary>
    public const string V290_QUICK_AWARDS = "quick_awards";
    public const string V290_RV_UNLOCK_OFFERS = "rv_unlock_offers";
    public const string V290_RV_BOX = "rv_box";
    public const string V290_REVENGE_REPLACE_VIP = "revenge_replace_vip";
    public const string V290_REVENGE_AFTER_VIP = "revenge_after_vip";
    public const string V290_REVENGE_FOR_RV = "revenge_for_rv";

    /// <summary>The test groups that the debug popup offers.</summary>
    public static readonly IReadOnlyList<string> CurrentGroup =
    [
        V290_QUICK_AWARDS, V290_RV_UNLOCK_OFFERS, V290_RV_BOX,
        V290_REVENGE_REPLACE_VIP, V290_REVENGE_AFTER_VIP, V290_REVENGE_FOR_RV,
    ];
}
