/*
 * Turns unlocks, video offers, purchases, prizes and scores into named events with their
 * parameters, and passes them to Send in the other half of the class. Much of the care here goes
 * into the mission number: LevelBefore is used where the next order hasn't begun, LastMission
 * where an order may be running, and the timed events take the number from their caller.
 * SendUnlocked and TimedAward keep the parameters alike across events of one kind.
 */
using static CaseWorkshop.Core.MLStringDefine;

namespace CaseWorkshop.Services;

// The events of unlocks, videos, purchases and prizes.
public static partial class EventManager
{
    public static void SendUnLockItem()
    {
        // Sends one event for each key on the six shelves, so a call with empty shelves sends
        // nothing.
        var items = ItemManager.Instance;
        SendUnlocked(
            items.UnLockTwoStciker, items.UnLockArcylic, items.UnLockGlitter,
            items.UnLockPhone, items.UnLockSprayCan, items.UnLockThreeSticker);
    }

    /// <summary>
    /// Covers the phone shelf alone, with the same event and mission number as the full round.
    /// </summary>
    public static void SendSelectUnLockItem() => SendUnlocked(ItemManager.Instance.UnLockPhone);

    public static void SendVipUnLockItem()
    {
        // Sends nothing when no VIP gift is left. The gift must still be the next one at the time
        // of the call, since the id is read from there.
        if (ItemManager.Instance.NextVipReward is { } gift)
        {
            SendUnlocked(gift.Id, LevelBefore);
        }
    }

    public static void SendDailyUnLockItem(GoodContent item) => SendUnlocked(item.Id, LevelBefore);

    /// <param name="key">"rvImpression", "rvClicked" or "rvWatched".</param>
    public static void SendRvEvent(string key, string location, bool beforeMission = false)
    {
        // With Level at 8, a video before the mission reports 7. Without the flag an ordinary
        // order reports 8, while a VIP order reports 7 either way.
        var details = new EventParams { ["lastMissionID"] = beforeMission ? LevelBefore : LastMission, ["location"] = location };
        if (key != RVWatched)
        {
            // Readiness is asked at the moment of sending and put first in the parameters. A
            // watched video leaves it out.
            details.Insert(0, "adReady", QXPRewardedAds.IsReady() ? 1 : 0);
        }

        Send(key, details);
    }

    public static void SendInterstitial(string location) => Send("adShow", new() { ["location"] = location });

    public static void SendShopUpgrade(UpgradeType type, int level) =>
        Send(ShopUpgrade, new() { ["lastMissionID"] = LevelBefore, ["upgradeType"] = type.ToString(), ["upgradeLevel"] = level });

    public static void StoreDecoration(string type, bool useRv, int upgradeLevel, int creditSpent) =>
        Send("storeDecoration", new()
        {
            ["type"] = type,
            ["unlock_type"] = useRv ? "RV" : "coins",
            ["upgrade_level"] = upgradeLevel,
            ["credit_spent"] = creditSpent,
        });

    /// <summary>
    /// The credit is read here and not passed in, so it contains the added coins only if the caller
    /// has booked them already. The class name before the constant is needed because this method
    /// has the same name.
    /// </summary>
    public static void CoinsGained(int added) =>
        Send(MLStringDefine.CoinsGained, new() { ["credit"] = Credit, ["coins"] = added });

    public static void DailyRewardClaimed(int coins, bool useRv) =>
        Send("dailyRewardClaimed", new() { ["coins"] = coins, ["type"] = useRv ? "RV" : "claim", ["credit"] = Credit });

    public static void PopSkin_OfferPurchased(string name, string purchaseType, int price) => Send("skinOfferPurchased", new()
    {
        ["lastMissionID"] = LevelBefore,
        ["purchaseType"] = purchaseType,
        ["itemName"] = name,
        ["coinPrice"] = price,
    });

    public static void PopSkin_ReshufflePurchased() => Send("reshufflePurchased", new() { ["lastMissionID"] = LevelBefore });

    public static void Auction_NextEvent(int offerNumber, int coinsValue) =>
        Send(AuctionNextOfferEvent, new()
        {
            ["lastMissionID"] = LevelBefore,
            ["offerNumber"] = offerNumber,
            ["coinsValue"] = coinsValue,
        });

    /// <summary>
    /// The flag travels as 1 or 0, as do the other yes-or-no values that are sent as numbers.
    /// </summary>
    public static void Auction_CompleteEvent(int offerNumber, bool isBestRV, int coinsValue) => Send(AuctionCompleteEvent, new()
    {
        ["lastMissionID"] = LevelBefore,
        ["offerNumber"] = offerNumber,
        ["isBestRV"] = isBestRV ? 1 : 0,
        ["coinsValue"] = coinsValue,
    });

    /// <summary>
    /// On the main panel no order is running, so Level already names the coming mission and the one
    /// before it is sent.
    /// </summary>
    public static void ShareRewardEvent(string location, int reward, bool isMainPanel = false) =>
        Send(MLStringDefine.ShareRewardEvent, new()
        {
            ["lastMissionID"] = isMainPanel ? LevelBefore : LastMission,
            ["location"] = location,
            ["reward"] = reward,
        });

    public static void LeaderBoard_ScoreEvent(int points, long total, string location, bool isMainPanel = false) =>
        Send(ScoreAwardedEvent, new()
        {
            ["lastMissionID"] = isMainPanel ? LevelBefore : LastMission,
            ["pointsGiven"] = points,
            ["totalScore"] = total,
            ["location"] = location,
        });

    /// <summary>
    /// The method's name is also the event's name, here and in the three methods below, so renaming
    /// one changes what analytics receives. The level is sent as given, without the VIP adjustment.
    /// </summary>
    public static void ShortTimedEvent_Started(double timer, string awardType, int amount, int level) =>
        Send(nameof(ShortTimedEvent_Started), new()
        {
            ["missionID"] = level,
            ["Timer"] = timer,
            ["AwardType"] = awardType,
            ["Amount"] = amount,
        });

    public static void ShortTimedEvent_CountdownEnded(string awardType, int amount, int level) =>
        Send(nameof(ShortTimedEvent_CountdownEnded), TimedAward(awardType, amount, level));

    public static void ShortTimedEvent_AwardClaimRequest(string awardType, int amount, int level) =>
        Send(nameof(ShortTimedEvent_AwardClaimRequest), TimedAward(awardType, amount, level));

    public static void ShortTimedEvent_AwardClaim(string awardType, int amount, int level) =>
        Send(nameof(ShortTimedEvent_AwardClaim), TimedAward(awardType, amount, level));

    private static EventParams TimedAward(string awardType, int amount, int level) =>
        new() { ["missionID"] = level, ["AwardType"] = awardType, ["Amount"] = amount };

    /// <summary>
    /// Flattens the shelves into their keys; the values play no part. The call inside the loop goes
    /// to the overload that takes a name and a mission.
    /// </summary>
    private static void SendUnlocked(params GoodsMap[] shelves)
    {
        foreach (var itemName in shelves.SelectMany(shelf => shelf.Keys))
        {
            SendUnlocked(itemName, LastMission);
        }
    }

    /// <summary>
    /// The connection state is read anew for each item, so events of one round can differ in it.
    /// </summary>
    private static void SendUnlocked(string itemName, int lastMission) =>
        Send(ItemUnLock, new() { ["itemName"] = itemName, ["lastMissionID"] = lastMission, ["online"] = Online });
}
