/*
 * Spawns a tile for each of the calendar's rewards, spreads the tiles over the rows and pays each
 * claim in coins. Init takes over the calendar first, because AddDays and RefreshUi both read
 * State. The tiles in items keep the order of State.Rewards, so the number of days claimed is also
 * the index of the next tile to claim; Give and RefreshUi both rely on that.
 */
namespace CaseWorkshop.Progression;

/// <summary>The 25-day calendar: five rows of days that pay coins.</summary>
public sealed class ThirtyDayPopUp : CalendarPopup
{
    internal const string TemplatePath = "UIPrefabs/ThrityDaySign";
    internal const string OpeningClip = "ThrityDaySign";
    internal const int DaysInRow = 5;

    private const float DebugClaimSeconds = 1.5f;

    private readonly List<Item_Daily> items = [];
    private bool isClickBtn;

    /// <summary>
    /// Needs at least one row, since AddDays clamps to Rows.Length - 1 and Math.Clamp throws when
    /// the upper bound is below zero.
    /// </summary>
    public required SceneObject[] Rows { get; init; }

    public required Animator Opening { get; init; }

    /// <summary>Claims day after day, in god mode.</summary>
    public required Button Button_debug { get; init; }

    protected override float LingerSeconds => 1.3f;

    public static ThirtyDayPopUp Creat() => Template.Spawn<ThirtyDayPopUp>(TemplatePath, GameSceneManager.Instance._Canvas);

    /// <summary>A small, a middling or a large heap, by where the amount lies among those of the calendar.</summary>
    public static Sprite GetCoinSprite(int coins, int min, int max) =>
        Sprite.Load($"UI/Coins/coin_0{(coins < (min + max) / 3 ? 1 : coins < (min + max) * 2 / 3 ? 2 : 3)}");

    public void Init(SignCalendar calendar, bool byTap)
    {
        isClickBtn = byTap;
        Follow(calendar);
        // Register waits until the opening clip has run its length, while the tiles are added at
        // once, so the rows already hold them as they grow.
        Owner.After(Opening.LengthOf(OpeningClip), Register);
        Button_debug.Owner.Active = CommonDebugData.InGodMode;
        Button_debug.Clicked += () => Run(DebugFly());
        AddDays();
        RefreshUi();
    }

    protected override void Give(SignReward reward, bool byVideo)
    {
        // Has to be read while State.Claimed doesn't yet count this claim: with 3 days claimed,
        // items[3] is the tile of day 4.
        var tile = items[State.Claimed];
        tile.Celebrate();
        PayCoins(reward.RewardNum, tile.Image_icon, () => EventManager.DailyRewardClaimed(reward.RewardNum, byVideo));
    }

    protected override void RefreshUi()
    {
        foreach (var (index, tile) in items.Index())
        {
            tile.Show(DayState.Of(index, State.Claimed));
        }
    }

    protected override void OnClosed()
    {
        // The HUD is created only if the popup had opened by itself.
        if (!isClickBtn)
        {
            ShortTimeHUD.Create(isAdaptive: false);
        }
    }

    private void AddDays()
    {
        var amounts = State.Rewards.Values.Select(reward => reward.RewardNum).ToList();
        foreach (var (day, reward) in State.Rewards)
        {
            // Days count from 1, so days 1 to 5 go to row 0 and day 6 to row 1; a day beyond the
            // last row joins that row.
            var row = Rows[Math.Clamp((day - 1) / DaysInRow, 0, Rows.Length - 1)];
            var tile = Template.Spawn<Item_Daily>(Item_Daily.TemplatePath, row);
            // The heap depends on thirds of the sum of the smallest and largest amounts: for 100
            // and 500 the limits are 200 and 400, and exactly 200 already gets the middling heap.
            tile.Fill(day, reward.RewardNum, GetCoinSprite(reward.RewardNum, amounts.Min(), amounts.Max()));
            items.Add(tile);
        }
    }

    private IEnumerable<Wait> DebugFly()
    {
        // Ends only once the claims have reached State.Days, so each pass has to store one.
        while (!State.IsComplete)
        {
            OnClaimClick(byVideo: false);
            yield return Wait.Seconds(DebugClaimSeconds);
        }
    }
}
