using System.Text.Json;
using CaseWorkshop.Modes;
using CaseWorkshop.Services;

namespace CaseWorkshop.Playtest;

/// <summary>Follows the order in hand, and sees it end when the game moves on to the next customer.</summary>
internal sealed class OrderWatch
{
    private (int Day, int Customer)? start;
    private int balance;
    private int earned;
    private int shared;
    private AnalyticsEvent? lastEvent;
    private Order? rated;
    // Weakly, so that the watch does not keep a finished scene, with its models and pictures, into the next order.
    private WeakReference<GameSceneManager>? ratedIn;
    private bool awaitsCleaning;

    /// <summary>Where the result screen's shares are counted; the album's are counted apart and pay nothing.</summary>
    private const string ResultShare = "level_end'";

    /// <summary>The order in hand once it has paid something of its own, with what it paid so far.</summary>
    public Order? PaidInHand => rated is not null && earned > 0 ? rated with { Coins = earned, Shared = shared } : null;

    public int SharedInHand => shared;

    /// <summary>Call after every frame. Answers the order that ended in it, if one did.</summary>
    /// <remarks>
    /// Between two scenes the managers of the order are gone, and the next customer may already be in the books: an order
    /// that was rated is seen to end there too, or the frame that ends a day would end a run before its last order counts.
    /// </remarks>
    public Order? Look()
    {
        if (rated is null && MissionManager.Instance is null)
        {
            return null;
        }

        if (rated is null && MiniGameCleanDirty.Instance is { nextReturn: true } client)
        {
            return LookAtCleaning(client);
        }

        CountCoins();
        var now = (Day: GameSettingPrefs.ShowDay, Customer: GameSettingPrefs.SmallIndex);
        var (day, customer) = start ??= now;

        // Some orders leave the slot to its own customer, and are over when their scene is.
        if ((day, customer) == now && (rated is null || (ratedIn is not null && ratedIn.TryGetTarget(out var scene) && scene.Exists())))
        {
            // The rating can only be read while the case is on the bench.
            if (MissionManager.Instance.Exists() && GameSceneManager.Instance.Exists() && GameSceneManager.Instance.ParticleSystem.Active)
            {
                ratedIn = new(GameSceneManager.Instance);
                rated = AirPod_Manager.IsUnderWay && rated is not null
                    ? rated with { EarphoneMaker = MakerInUse() }
                    : new(day, customer, Kind(), MakerInUse(), MissionManager.Instance.StarNum, Coins: 0) { Phone = PhoneInUse() };
            }

            return null;
        }

        var finished =
            (rated ?? new(day, customer, "unrated", MakerInUse(), Stars: 0, Coins: 0)) with { Coins = earned, Shared = shared };
        (start, rated, ratedIn, earned, shared) = (now, null, null, 0, 0);
        return finished;
    }

    /// <summary>The kind of the visit in hand, as the order lines name it.</summary>
    public static string Kind() => RevengeManger.LevelRevengeEnable ? "revenge"
        : GameSettingPrefs.Auction ? "auction"
        : CustomerManager.Instance.VipStartGame ? "vip" : "normal";

    private static string PhoneInUse() =>
        LocalPhoneData.PhoneList.ElementAtOrDefault(MissionManager.Instance.PhoneIndex)?.PhoneIconPath.Split('/')[1] ?? "";

    private static Maker MakerInUse() =>
        GameSettingPrefs.StencilPaint ? Maker.Stencil : Enum.Parse<Maker>($"{MissionManager.Instance.PrepareType}");

    /// <summary>
    /// An order earns what comes in once its case is finished; gifts and shopping at the counter are apart, and so is what
    /// a share of the photo pays, which comes in the frame that the share is counted.
    /// </summary>
    private void CountCoins()
    {
        var gain = rated is null ? 0 : Math.Max(0, GameSettingPrefs.CoinCount - balance);
        if (SharedSinceLastLook())
        {
            shared += gain;
        }
        else
        {
            earned += gain;
        }

        balance = GameSettingPrefs.CoinCount;
        if (balance < 0)
        {
            Faults.Report($"The balance is {balance}.");
        }
    }

    /// <summary>Whether a share of the result screen's photo was counted since the last look.</summary>
    private bool SharedSinceLastLook()
    {
        if (QXPCore.Plugin?.Analytics is not LocalAnalytics { Events: var events })
        {
            return false;
        }

        var (seen, sharedSince) = (lastEvent is null, false);
        foreach (var sent in events)
        {
            sharedSince |= seen && sent.Name == MLStringDefine.ShareRewardEvent && IsResultShare(sent);
            seen |= ReferenceEquals(sent, lastEvent);
        }

        lastEvent = events.LastOrDefault() ?? lastEvent;
        return sharedSince;
    }

    private static bool IsResultShare(AnalyticsEvent sent)
    {
        using var parameters = JsonDocument.Parse(sent.Parameters);
        return parameters.RootElement.TryGetProperty("location", out var location) && location.GetString() == ResultShare;
    }

    /// <summary>A returning customer leaves the slot as it is, so that visit counts as over when the case is marked as used.</summary>
    private Order? LookAtCleaning(MiniGameCleanDirty client)
    {
        var wasAwaited = awaitsCleaning;
        awaitsCleaning = !client.HadCleanThisLevel;
        if (!wasAwaited)
        {
            balance = GameSettingPrefs.CoinCount;
        }

        if (!wasAwaited || awaitsCleaning)
        {
            return null;
        }

        // The cleaning is not rated, and whatever came in while it lasted is its pay.
        var maker = Enum.Parse<Maker>($"{client.CurData.OriginType}");
        var coins = Math.Max(0, GameSettingPrefs.CoinCount - balance);
        balance = GameSettingPrefs.CoinCount;
        return new(GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, "returning", maker, Stars: null, coins);
    }
}
