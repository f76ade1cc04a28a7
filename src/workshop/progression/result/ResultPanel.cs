/*
 * Sets up the result screen and drives the bar of the day's progress. Creat spawns the layout with
 * or without the dial, and OnStart then fills it in: the bar, the backgrounds for a VIP or a
 * normal customer, the reward, sharing, the photo and the leaderboard button. The bar stands at
 * first where the day was before this customer. InitBarIconPercent runs it up to include this
 * customer and raises CanShowUnLock when the day is full, which the reveals after the reward
 * depend on.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Progression;

/// <summary>
/// The screen that closes an order. The order flow calls <see cref="Creat"/> and runs <see cref="ShotScreen"/>; the
/// player then takes the reward, sees what has been unlocked, and is handed back to the counter. Once the reward is
/// taken the screen has no size, but lives on to run the rest.
/// </summary>
public sealed partial class ResultPanel : Component
{
    internal const string PlainPath = "UIPrefabs/ResultPanel";
    internal const string DialPath = "UIPrefabs/ResultPanel_CoinsMultiplier";

    private const float ProgressSeconds = 1;

    public required Button m_LeaderBoardBtn { get; init; }

    public required Image m_BigBg { get; init; }

    public required SceneObject m_CoinBar { get; init; }

    public required SceneObject VipTitle { get; init; }

    public required Label m_TitleText { get; init; }

    public required SceneObject mParticle { get; init; }

    /// <summary>The day's progress towards tomorrow's unlocks.</summary>
    public required SceneObject BottomUnLockBar { get; init; }

    public required Image BottomPercentBar { get; init; }

    public required Label BottomPercent { get; init; }

    public required SceneObject IconBar { get; init; }

    public required Image m_iconBg { get; init; }

    private static GameSceneManager Game => GameSceneManager.Instance;

    private static bool IsVip => CustomerManager.Instance.VipStartGame;

    private static bool HasUnlocks => ItemManager.Instance.TotalNewUnLock.Count > 0;

    public static ResultPanel Creat()
    {
        var panel = Template.Spawn<ResultPanel>(GameSettingPrefs.Coins_multiplier ? DialPath : PlainPath, Game._Canvas);
        Log.Info("Creat ResultPanel");
        return panel;
    }

    protected override void OnStart()
    {
        Game.DragUi.Owner.Hide();
        InitBar();
        ChangeUi();
        ShowTypeMisc.InitShowType(IconBar, m_iconBg, ShowTypeMisc.ManyIconsBackground, ShowTypeMisc.OneIconBackground);
        OfferReward();
        ShowShareReward();
        PreparePhoto();
        m_LeaderBoardBtn.Owner.Active = GameSettingPrefs.LeaderBoard;
        m_LeaderBoardBtn.Clicked += () => LeaderBoardPopup.Creat();
    }

    /// <summary>
    /// The event is static and outlives the panel: a handler left on it would keep the destroyed
    /// panel reachable and would still be called.
    /// </summary>
    protected override void OnDestroy() => QXPRewardedAds.ReadyEvent -= OnRvStateChange;

    /// <summary>
    /// The cast comes before the division, which between whole numbers would give 0 until the day
    /// is full.
    /// </summary>
    private static float ShareOfDay(int customersServed) =>
        (float)customersServed / MissionManager.Instance.DailyMission.DailyPhoneCount;

    private void ChangeUi()
    {
        m_BigBg.Sprite = Sprite.Load(IsVip ? "UI/Result/vipBg" : "UI/Result/NormalBg");
        m_PhoneBg.Sprite = Sprite.Load(IsVip ? "UI/Result/photo_vip_bg" : "UI/Result/photo_normal_bg");
        m_TitleText.Text = "VIP CUSTOMER";
        m_TitleText.Owner.Active = VipTitle.Active = IsVip;
    }

    /// <summary>
    /// Leaves this customer out: with SmallIndex 3 and four phones a day the bar stands at 2/4, or
    /// 50%, and InitBarIconPercent later takes it to 75%.
    /// </summary>
    private void InitBar() => ShowProgress(ShareOfDay(GameSettingPrefs.SmallIndex - 1));

    private void ShowBar()
    {
        BottomUnLockBar.Active = HasUnlocks;
        InitBar();
    }

    private void InitBarIconPercent()
    {
        var target = ShareOfDay(GameSettingPrefs.SmallIndex);
        // Can only raise the flag: a share below 1 leaves it as it was.
        Game.CanShowUnLock |= target >= 1;
        BottomUnLockBar.Active = HasUnlocks;
        Game.SoundManager.PlaySFX(MLStringDefine.Score_counter_photo);
        // Starts from the fill now showing, so InitBar has to have set the earlier share first.
        Tween.Value(BottomPercentBar.Fill, target, ProgressSeconds, ShowProgress).BoundTo(Owner);
    }

    private void ShowProgress(float share)
    {
        BottomPercentBar.Fill = share;
        BottomPercent.Text = $"{share:0%}";
    }
}
