/*
 * Holds the strings under which settings are stored and analytics events are reported. Code refers
 * to the constant, while the store and the reports know only its value, so a constant can be
 * renamed freely but a changed value loses touch with what was saved or counted before. Names and
 * values often differ, so look up the value here before searching for it in saved data.
 */
namespace CaseWorkshop.Core;

// Keys of the settings store and names of analytics events.
public static partial class MLStringDefine
{
    // Settings store
    public const string Shock = "Shock";
    public const string BGM = "BGM";
    public const string SFX = "SFX";
    public const string LevelIndex = "LevelIndex";
    public const string SmallIndex = "SmallIndex";
    public const string LevelId = "LevelId";
    public const string CaseInterval = "CaseInterval";
    /// <summary>
    /// The spelling is part of the key. Another spelling would address another entry and leave the
    /// stored one unread.
    /// </summary>
    public const string TotalCaseIgnor = "TotalCaseIgnor";
    public const string VipTimes = "VipTimes";
    public const string VipTotalTimes = "VipTotalTimes";
    public const string FirstVip = "FirstVip";
    public const string FirstMarbled = "FirstMarbled";
    public const string NormalCustomerNum = "NormalCustomerNum";
    public const string HadUpdateTxt = "HadUpdateTxt";
    /// <summary>
    /// The value is in camel case and has no underscores, unlike the name.
    /// </summary>
    public const string Pre_Clean_PhoneIndex = "preCleanPhoneIndex";
    public const string AirPodCustomersCout = "AirPodCustomersCout";
    public const string AirPodCurrentPopIt = "AirPodCurrentPopIt";
    /// <summary>
    /// Here the underscore belongs to the key, as it does in the next two.
    /// </summary>
    public const string AirPod_CompleteVIPNum = "AirPod_CompleteVIPNum";
    public const string AirPod_CompleteNormalNum = "AirPod_CompleteNormalNum";
    public const string AirPod_LevelID = "AirPod_LevelID";
    /// <summary>
    /// The value puts the word Offline first, and the next one does the same with Online.
    /// </summary>
    public const string LeaderBoardScore_Offline = "OfflineLeaderBoardScore";
    public const string LeaderBoardScore_online = "OnlineLeaderBoardScore";

    // Analytics events
    public const string MissionStarted = "missionStarted";
    public const string MissionCompleted = "missionCompleted";
    public const string StateStarted = "stateStarted";
    public const string StateCompleted = "stateCompleted";
    public const string VipStateStarted = "vipStateStarted";
    public const string VipStateCompleted = "vipStateCompleted";
    public const string VIPLevelStarted = "vipLevelStarted";
    public const string VIPLevelCompleted = "vipLevelCompleted";
    /// <summary>
    /// The value has a small l in unlock, unlike the name.
    /// </summary>
    public const string ItemUnLock = "itemUnlock";
    public const string StencilSelection = "stencilSelection";
    public const string ShopUpgrade = "shopUpgrade";
    public const string StoreDecoration = "storeDecoration";
    public const string CoinsGained = "coinsGained";
    public const string DailyRewardClaimed = "dailyRewardClaimed";
    /// <summary>
    /// The suffix Event is in the names only; the reported values leave it out.
    /// </summary>
    public const string AuctionCompleteEvent = "auctionComplete";
    public const string AuctionNextOfferEvent = "auctionNextOffer";
    public const string ShareRewardEvent = "share";
    public const string ScoreAwardedEvent = "scoreAwarded";
    public const string UndoPressedEvent = "undoPressed";
    /// <summary>
    /// These four events are reported with capitals and underscores, exactly as they are named,
    /// while the other events use camel case.
    /// </summary>
    public const string ShortTimedEvent_Started = "ShortTimedEvent_Started";
    public const string ShortTimedEvent_CountdownEnded = "ShortTimedEvent_CountdownEnded";
    public const string ShortTimedEvent_AwardClaimRequest = "ShortTimedEvent_AwardClaimRequest";
    public const string ShortTimedEvent_AwardClaim = "ShortTimedEvent_AwardClaim";
    /// <summary>
    /// The prefix Pop_ is not reported, nor is AirPod_ in the two events after these.
    /// </summary>
    public const string Pop_skinOfferPurchased = "skinOfferPurchased";
    public const string Pop_reshufflePurchased = "reshufflePurchased";
    public const string AirPod_OptionalMissionStarted = "optionalMissionStarted";
    public const string AirPod_OptionalLevelCompleted = "optionalLevelCompleted";

    // Rewarded-video events and advertising locations
    public const string RVImpression = "rvImpression";
    public const string RvClicked = "rvClicked";
    public const string RVWatched = "rvWatched";
    /// <summary>
    /// Differs from skinOfferPurchased above, so the two ways to get a skin are counted apart.
    /// </summary>
    public const string Pop_skinPurchasedRV = "skinPurchasedRV";
    public const string Pop_reshufflePurchasedRV = "reshufflePurchasedRV";
    public const string Pop_skinPopupClosed = "skinPopupClosed";
}
