/*
 * Builds the events of orders and their steps, and holds the numbers and the sending path that the
 * whole class shares. Public methods choose an event name and parameters, Send adds the main
 * target, and LogEvent writes the event to the log and hands it to QXPAnalytics. The main choice
 * is between normal and VIP orders: IsVipOrder decides the event name and which numbers go along.
 * Level, coins and VIP count are read when an event is sent, so callers must send before or after
 * they change them with care.
 */
using static CaseWorkshop.Core.MLStringDefine;

namespace CaseWorkshop.Services;

/// <summary>The catalogue of the game's analytics events. This file holds those of orders and their steps.</summary>
public static partial class EventManager
{
    private const int PreCleanState = 15;

    public static bool HasInternet => DeviceInfo.HasNetwork;

    private static int Online => HasInternet ? 1 : 0;

    private static int Level => GameSettingPrefs.Level;

    /// <summary>
    /// With Level at 8 this is 7, the last mission that came before the current one.
    /// </summary>
    private static int LevelBefore => Level - 1;

    /// <summary>A VIP order has no mission number of its own, so its events name the one before.</summary>
    private static int LastMission => IsVipOrder ? LevelBefore : Level;

    private static int Credit => GameSettingPrefs.CoinCount;

    /// <summary>
    /// True only once the VIP's order has been started through the video. Without a customer
    /// manager it is false, so events count as those of a normal order.
    /// </summary>
    internal static bool IsVipOrder => CustomerManager.Instance.IfExists()?.VipStartGame ?? false;

    /// <summary>
    /// True as soon as the customer is a VIP, even if their order hasn't been started, which sets
    /// it apart from IsVipOrder.
    /// </summary>
    private static bool IsVipCustomer => CustomerManager.Instance.IfExists()?.IsVipCustomer ?? false;

    public static bool InternetReachable() => HasInternet;

    /// <summary>
    /// The targets are a mask of AnalyticsTargets bits. Events of this class go through Send and
    /// reach the main target only; call this directly to choose others.
    /// </summary>
    public static void LogEvent(long targets, string eventName, EventParams eventParams, bool timed = false)
    {
        Log.Info($"{eventName} {Payload.Write(eventParams)}");
        QXPAnalytics.LogEvent(targets, eventName, eventParams, timed, qxpInternal: false);
    }

    public static void SendStateStarted(int stateID)
    {
        if (IsVipOrder)
        {
            SendVipStateStarted(stateID);
        }
        else
        {
            SendNormalStateStarted(stateID);
        }
    }

    public static void SendVipStateStarted(int stateID) => Send(VipStateStarted, VipStep(stateID));

    public static void SendNormalStateStarted(int stateID) => Send(StateStarted, Step(stateID, Level));

    /// <summary>
    /// Name and parameters must switch together, because only the VIP form carries vipLevelID, and
    /// only the normal one missionID.
    /// </summary>
    public static void SendStateCompleted(int stateID) =>
        Send(IsVipOrder ? VipStateCompleted : StateCompleted, IsVipOrder ? VipStep(stateID) : Step(stateID, Level));

    /// <summary>
    /// Goes through the general method, so cleaning before a VIP order is reported as a VIP step.
    /// </summary>
    public static void Pre_Clean_StateStarted() => SendStateStarted(PreCleanState);

    public static void Pre_Clean_StateCompleted() => SendStateCompleted(PreCleanState);

    /// <summary>
    /// Uses the normal event whatever the customer is, and names the mission before the current
    /// level.
    /// </summary>
    public static void SendCleanStart(int stateID) => Send(StateStarted, Step(stateID, LevelBefore));

    public static void SendCleanComplete(int stateID) => Send(StateCompleted, Step(stateID, LevelBefore));

    public static void UndoPressedEvent(int stateID) =>
        Send(MLStringDefine.UndoPressedEvent, new() { ["stateID"] = stateID, ["missionID"] = Level });

    public static void SendMissionStarted()
    {
        // VIP orders are left out here; they have level events of their own.
        if (!IsVipOrder)
        {
            Send(MissionStarted, new() { ["missionID"] = Level, ["online"] = Online, ["credit"] = Credit });
        }
    }

    public static void SendMissionComplete(bool meetRequirement)
    {
        if (!IsVipOrder)
        {
            Send(MissionCompleted, new()
            {
                ["missionID"] = Level,
                ["online"] = Online,
                ["requirementCondition"] = meetRequirement ? 1 : 0,
                ["credit"] = Credit,
            });
        }
    }

    /// <param name="times">The number of the VIP order; a negative one stands for the count so far.</param>
    public static void SendVipLevelStarted(int times) =>
        Send(VIPLevelStarted, VipLevel(times < 0 ? GameSettingPrefs.VipTotalTimes : times));

    /// <summary>
    /// Sends the count as it stands, whereas steps of the order send the count plus one. The
    /// numbers agree if the count has been raised by now: steps sent at 3 say 4, and so does this
    /// at 4.
    /// </summary>
    public static void SendVIPLevelCompleted() => Send(VIPLevelCompleted, VipLevel(GameSettingPrefs.VipTotalTimes));

    /// <summary>
    /// For a call made while the count hasn't been raised yet: at 3 it reports 4.
    /// </summary>
    public static void SendAuctionVIPLevelCompleted() => Send(VIPLevelCompleted, VipLevel(GameSettingPrefs.VipTotalTimes + 1));

    public static void AirPod_OptionalMissionStarted() => Send(MLStringDefine.AirPod_OptionalMissionStarted, OptionalMission());

    public static void AirPod_OptionalMissionCompleted() => Send(AirPod_OptionalLevelCompleted, OptionalMission());

    public static void SendNavigationClick(string location) =>
        Send("easy_navigate_button", new() { ["missionID"] = Level, ["type"] = location });

    public static void SendStencilSelection(string name) => Send(StencilSelection, StencilChoice(name, Level));

    /// <summary>
    /// Shares its event name with the normal choice; only the mission number tells them apart, so
    /// the caller has to pick the right method.
    /// </summary>
    public static void SendVipStencilSelection(string name) => Send(StencilSelection, StencilChoice(name, LevelBefore));

    private static void Send(string eventName, EventParams eventParams) =>
        LogEvent(AnalyticsTargets.ANALYTICS_TARGET_MAIN, eventName, eventParams);

    private static EventParams Step(int stateID, int mission) =>
        new() { ["missionID"] = mission, ["online"] = Online, ["stateID"] = stateID };

    /// <summary>
    /// The order in progress isn't in the count yet, hence the plus one: after three VIPs its steps
    /// carry 4.
    /// </summary>
    private static EventParams VipStep(int stateID) => new()
    {
        ["stateID"] = stateID,
        ["vipLevelID"] = GameSettingPrefs.VipTotalTimes + 1,
        ["lastMissionID"] = LevelBefore,
        ["online"] = Online,
    };

    private static EventParams VipLevel(int number) =>
        new() { ["vipLevelID"] = number, ["lastMissionID"] = LevelBefore, ["online"] = Online };

    private static EventParams StencilChoice(string name, int mission) =>
        new() { ["stencil_name"] = name, ["missionID"] = mission, ["online"] = Online };

    /// <summary>
    /// Goes by the customer and not by the order, so a VIP's optional level counts as "vip" even
    /// without a started VIP order.
    /// </summary>
    private static EventParams OptionalMission() => new()
    {
        ["lastMissionID"] = IsVipCustomer ? LevelBefore : Level,
        ["optionalLevelID"] = GameSettingPrefs.AirPod_LevelID,
        ["optionalLevelName"] = IsVipCustomer ? "vip" : "normal",
    };
}
