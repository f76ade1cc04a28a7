/*
 * Makes up the four bidders of an auction. CreateBidders shuffles people, praises and poses
 * separately, draws the offers from the day's coin value, and adds one finished ActionInfo for
 * each bidder to ActionInfos. The bidder's number picks from all these lists, so no person, praise
 * or pose comes up twice.
 */
namespace CaseWorkshop.Modes;

// Who comes to bid, and how much.
public sealed partial class AuctionManager
{
    public const int Bidders = 4;

    private const float LowestMarkup = 1, HighestMarkup = 3;

    /// <summary>Below this value there are not enough different offers to go round.</summary>
    private const int LeastValue = 2;

    private static readonly string[] Player =
    [
        "Player/QX_girl_a", "Player/QX_girl_b", "Player/QX_girl_c", "Player/VipGirl_01", "Player/QXGirlA_01",
        "Player/QXBoyA_01", "Player/QXBoyA_02", "Player/QXGirlA_02", "Player/VipBoy_01",
    ];

    private static readonly string[] ActionTxt =
    [
        "txt_auction_amazing", "txt_auction_angelic", "txt_auction_astonishing", "txt_auction_astounding",
        "txt_auction_awe-inspiring", "txt_auction_beautiful", "txt_auction_bewitching", "txt_auction_breathtaking",
        "txt_auction_delightful", "txt_auction_divine", "txt_auction_gorgeous", "txt_auction_inspiring",
        "txt_auction_lovely", "txt_auction_magnificent", "txt_auction_majestic", "txt_auction_marvelous",
        "txt_auction_miraculous", "txt_auction_radiant", "txt_auction_spectacular", "txt_auction_stunning",
        "txt_auction_sublime", "txt_auction_superb", "txt_auction_transcendent", "txt_auction_wonderful",
        "txt_auction_wondrous",
    ];

    /// <summary>
    /// Looked up by aniState - 1. There must be at least as many poses as bidders, since each
    /// bidder takes a different one.
    /// </summary>
    private static readonly string[] Poses =
        ["action_boy_look", "action_boy_standby", "action_girl_standby", "action_girl_look"];

    /// <summary>In god mode, makes each offer higher than the one before.</summary>
    public bool Test_Order { get; set; }

    /// <summary>A different offer for each bidder, from once to three times the value of the case.</summary>
    public static List<int> DrawOffers(int value)
    {
        List<int> offers = [];
        while (offers.Count < Bidders)
        {
            // The cast drops the fraction, so a value of 100 gives offers from about 100 to 300. A
            // value below 2 counts as 2, which leaves at least 2, 3, 4 and 5 to draw. With 1 there
            // would be three different offers at most, and the loop could not end.
            var offer = (int)(Dice.Range(LowestMarkup, HighestMarkup) * Math.Max(value, LeastValue));
            if (!offers.Contains(offer))
            {
                offers.Add(offer);
            }
        }

        return offers;
    }

    private static List<T> Shuffled<T>(IEnumerable<T> choices)
    {
        // Shuffles a copy, so the static arrays keep their order.
        List<T> pool = [.. choices];
        Dice.Shuffle(pool);
        return pool;
    }

    private void CreateBidders()
    {
        var (people, praises, poses) = (Shuffled(Player), Shuffled(ActionTxt), Shuffled(Enumerable.Range(1, Poses.Length)));
        var offers = DrawOffers(MissionManager.Instance.GetActionDayCoin());
        if (Test_Order && CommonDebugData.InGodMode)
        {
            // Offers go out by bidder number, so after sorting the last bidder holds the best
            // price.
            offers.Sort();
        }

        for (var id = 0; id < Bidders; id++)
        {
            // All offers differ, so exactly one bidder gets bestPrice.
            var bidder = new ActionInfo
            {
                actionID = id,
                actionText = LocalizationMgr.Instance.GetLocalization(praises[id]),
                offserPrice = offers[id],
                bestPrice = offers[id] == offers.Max(),
                player = m_Scene.Admit(people[id], id),
                aniState = poses[id],
            };
            // Each starts at a random point of the animation, so that bidders do not all begin on
            // the same frame.
            bidder.Animator.PlayFromProgress(Poses[bidder.aniState - 1], Dice.Value);
            ActionInfos.Add(bidder);
        }
    }
}
