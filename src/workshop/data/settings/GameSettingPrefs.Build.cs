/*
 * Answers whether each feature of the game is on, from a literal in the code unless a forced value
 * takes its place. Every property asks Switches.Forced() again each time it is read and keeps
 * nothing, so no call order is needed here. Unlike the counters and the remote switches of the
 * same class, these have no setter and consult neither the settings nor the remote configuration
 * themselves.
 */
namespace CaseWorkshop.Data;

// The switches that are fixed in this build. The game plays on both sides of each; see Switches.
public static partial class GameSettingPrefs
{
    /// <summary>
    /// Forced() gives a nullable answer, and only null falls through to the literal: a forced false
    /// turns this off, although the literal is true.
    /// </summary>
    [Switch] public static bool FasterPx => Switches.Forced() ?? true;
    [Switch] public static bool ExtraMidInters => Switches.Forced() ?? true;
    [Switch] public static bool StencilGif => Switches.Forced() ?? true;
    [Switch] public static bool PopItMaker => Switches.Forced() ?? true;
    [Switch] public static bool CleanGroup => Switches.Forced() ?? true;
    [Switch] public static bool ReturningPopItCombo => Switches.Forced() ?? true;
    [Switch] public static bool MidIntersMisc => Switches.Forced() ?? true;
    [Switch] public static bool RV_tool_offer => Switches.Forced() ?? true;
    [Switch] public static bool AirPod => Switches.Forced() ?? true;
    [Switch] public static bool AirPod_Free_NoSkip => Switches.Forced() ?? true;
    [Switch] public static bool AirPod_specific_levels => Switches.Forced() ?? true;
    [Switch] public static bool AuctionGame => Switches.Forced() ?? true;
    [Switch] public static bool AuctionWithSkip => Switches.Forced() ?? true;
    [Switch] public static bool ShareMultipleRewards => Switches.Forced() ?? true;
    [Switch] public static bool UndoLogicChange => Switches.Forced() ?? true;
    [Switch] public static bool NativeCampaign => Switches.Forced() ?? true;
    [Switch] public static bool GlitterDay2 => Switches.Forced() ?? true;
    [Switch] public static bool GlitterMostMakers => Switches.Forced() ?? true;
    [Switch] public static bool V290_REVENGE => Switches.Forced() ?? true;
    [Switch] public static bool V290_REVENGE_REPLACE_VIP => Switches.Forced() ?? true;

    /// <summary>
    /// From here on the literal is false, so these stay off unless Forced() answers true.
    /// </summary>
    [Switch] public static bool ShortTimedEvent => Switches.Forced() ?? false;
    [Switch] public static bool ChangeMakersOrder => Switches.Forced() ?? false;
    [Switch] public static bool All_ads_combo => Switches.Forced() ?? false;
    /// <summary>
    /// Needs its parent as well: with All_ads_combo off, &amp;&amp; stops before this switch's own
    /// Forced() is asked, so forcing this one alone still reads false. The parentheses are needed
    /// because ?? binds more loosely than &amp;&amp;.
    /// </summary>
    [Switch] public static bool All_ads_skin_coin_combo => All_ads_combo && (Switches.Forced() ?? false);
    [Switch] public static bool All_ads_skin_RV_combo => All_ads_combo && (Switches.Forced() ?? false);
    [Switch] public static bool AirPod_RV => Switches.Forced() ?? false;
    /// <summary>
    /// Resolved apart from AirPod_Free_NoSkip: forcing this on leaves that one at its own true, so
    /// playing this variant alone means forcing the other to false.
    /// </summary>
    [Switch] public static bool AirPod_Free_Skip => Switches.Forced() ?? false;
    [Switch] public static bool AirPod_all_levels => Switches.Forced() ?? false;
    [Switch] public static bool Generalimprovements => Switches.Forced() ?? false;
    [Switch] public static bool LeaderBoard => Switches.Forced() ?? false;
    [Switch] public static bool Quenlo_POC_with_Full_Score_UI => Switches.Forced() ?? false;
    [Switch] public static bool AuctionNoSkip => Switches.Forced() ?? false;
    [Switch] public static bool ShareReward => Switches.Forced() ?? false;
    [Switch] public static bool UnlockMakeFree => Switches.Forced() ?? false;
    [Switch] public static bool TryMakers => Switches.Forced() ?? false;
    [Switch] public static bool ImprovePopit => Switches.Forced() ?? false;
    [Switch] public static bool KeychainTry => Switches.Forced() ?? false;
    [Switch] public static bool V290_REVENGE_AFTER_VIP => Switches.Forced() ?? false;
    [Switch] public static bool V290_QUICK_AWARDS => Switches.Forced() ?? false;
    [Switch] public static bool V290_RV_UNLOCK_OFFERS => Switches.Forced() ?? false;
    [Switch] public static bool V290_RV_BOX => Switches.Forced() ?? false;
    [Switch] public static bool V290_REVENGE_FOR_RV => Switches.Forced() ?? false;
}
