/*
 * Counts down to a gift and then offers it for claiming. Create either shows the living badge
 * again or spawns one and runs Init, which picks the reward step, fills in the pictures, starts
 * the clock and plays the entrance. The remaining seconds are static, so a new badge takes up
 * where the last one stopped, while the save tells whether the gift is ready. CountDown runs as a
 * coroutine on the badge and ends by swapping the ring for the claim button.
 */
namespace CaseWorkshop.Progression;

/// <summary>
/// The badge of the timed event, which counts down to a gift. Each main scene has its own badge, but the clock is the
/// process's: it runs on from badge to badge, and stands still while there is none.
/// </summary>
public sealed partial class ShortTimeHUD : Component
{
    internal const string TemplatePath = "UIPrefabs/ShortTimedEvent";

    private const int FirstDay = 2;
    private const float KeychainScale = 0.25f, CoinsScale = 0.28f, EntranceShift = 200;

    private static readonly Vector2 WorkbenchPlace = new(-301, 344);

    private static ShortTimeHUD? _target;
    private static int count, total;
    private static float ctime;
    private static bool runing;

    private ShortTimed m_ProgresssData = null!;
    private bool hide;

    public required SceneObject m_Hud { get; init; }

    public required SceneObject m_Stars { get; init; }

    public required Image m_RewardContent { get; init; }

    public required SceneObject m_CoinDisplay { get; init; }

    /// <summary>The ring and the clock.</summary>
    public required SceneObject m_Circles { get; init; }

    public required Image m_CutCircle { get; init; }

    public required Label m_text { get; init; }

    public required Button m_Claim { get; init; }

    private static bool IsOn => GameSettingPrefs.ShortTimedEvent && GameSettingPrefs.DayIndex >= FirstDay;

    private static ShortTimedSaveData Saved => ShortTimedSaveData.GetInstance();

    private static ShortTimedSaveStruct Progress => Saved.shortTimeSaveStruct;

    private bool GivesCoins => m_ProgresssData.Reward == ShortTimed.RewardType.Coin;

    private string AwardType => $"{m_ProgresssData.Reward}";

    private int Amount => GivesCoins ? m_ProgresssData.CoinCount : 1;

    /// <summary>Shows the badge, if the event is on.</summary>
    /// <param name="isAdaptive">Moves it to its place at the workbench.</param>
    public static ShortTimeHUD? Create(bool isAdaptive)
    {
        if (!IsOn)
        {
            return null;
        }

        if (_target.Exists())
        {
            // A living badge is only shown again: a second Init would attach the click handlers
            // twice and start a second countdown.
            _target.HUDShow(isAdaptive);
            return _target;
        }

        Log.Info("ShortTimeHUD  Create ...........");
        _target = Template.Spawn<ShortTimeHUD>(TemplatePath, GameSceneManager.Instance._Canvas);
        // Placing comes before Init, because Enter takes the badge's current place as the end of
        // its slide.
        _target.HUDShow(isAdaptive);
        _target.Init();
        return _target;
    }

    /// <summary>Hides the badge. Its clock runs on until the scene ends.</summary>
    public static new void Destroy() => _target.IfExists()?.HUDHide();

    protected override void OnDestroy()
    {
        // A badge destroyed after its successor was spawned must not make Create forget the new
        // one.
        if (_target == this)
        {
            _target = null;
        }
    }

    public void HUDShow(bool isAdaptive)
    {
        SetShown(true);
        if (isAdaptive)
        {
            m_Hud.At(Anchor.Center, WorkbenchPlace.X, WorkbenchPlace.Y);
        }
    }

    public void HUDHide() => SetShown(false);

    /// <summary>
    /// Hides by alpha and input, not by switching the object off, so the countdown keeps running;
    /// the hide flag tells its end whether the stars may appear.
    /// </summary>
    private void SetShown(bool shown)
    {
        var group = Owner.Get<CanvasGroup>();
        (hide, group.Alpha, group.BlocksPointer) = (!shown, shown ? 1 : 0, shown);
        m_Claim.Enabled = shown;
        m_Stars.Active = shown && Progress.IsReady;
    }

    private void Init()
    {
        m_Claim.Clicked += RequestClaim;
        m_GainPopupClaim.Clicked += Claim;
        var steps = KeychainGLDData.GetInstance().ShortTimedDic;
        // Past the last step the first one serves: with three steps, CompleteTimes 2 picks the
        // third and 3 falls back to steps[0].
        m_ProgresssData = steps.ElementAtOrDefault(Progress.CompleteTimes) ?? steps[0];
        ShowReward();
        StartClock();
        Enter();
    }

    private void ShowReward()
    {
        m_RewardContent.Sprite = Sprite.Load(m_ProgresssData.GetIconPath());
        m_RewardContent.Scaled(GivesCoins ? CoinsScale : KeychainScale).UseNativeSize();
        m_CoinDisplay.Active = GivesCoins;
        m_CoinDisplay.Child("coin/coin").Get<Label>().Text = $"{m_ProgresssData.CoinCount}";
    }

    private void Enter()
    {
        const float beat = 0.3f;
        var place = m_Hud.Box.Offset;
        // At the workbench, with x at -301, the badge starts at -501 and slides back, then swells
        // to 1.2 and settles at 1, in 0.9 seconds.
        m_Hud.Scaled(0.9f).Box.Offset = place - Vector2.UnitX * EntranceShift;
        Tween.Sequence(
            m_Hud.Box.ShiftTo(place, beat, Ease.InOutCubic),
            m_Hud.ScaleTo(1.2f, beat, Ease.OutCirc),
            m_Hud.ScaleTo(1, beat, Ease.OutSine)).BoundTo(m_Hud);
    }

    private void StartClock()
    {
        if (!runing)
        {
            (count, total, ctime, runing) = (m_ProgresssData.Time, m_ProgresssData.Time, 0, true);
            Log.Info("short time Event start");
            ReportStart();
        }

        // A gift already saved as ready needs no waiting: zero skips the loop in CountDown and
        // leads straight to the claim button.
        count = Progress.IsReady ? 0 : count;
        CountOneSecond();
        Run(CountDown());
    }

    private void ReportStart()
    {
        if (!Progress.IsReady)
        {
            // The mission id is saved first, as the event reads it back through Progress.
            Saved.SetMissionID(GameSettingPrefs.Level - 1);
            EventManager.ShortTimedEvent_Started(m_ProgresssData.Time, AwardType, Amount, Progress.MissionID);
        }
    }

    private void CountOneSecond()
    {
        // StartClock also calls this once, so a countdown of 90 opens on 1:29; at zero it stays
        // there.
        count = Math.Max(0, count - 1);
        var (minute, second) = Math.DivRem(count, 60);
        m_text.Text = $"{minute}:{second:D2}";
        m_CutCircle.Fill = Num.Fraction(0, total, count);
    }

    private IEnumerable<Wait> CountDown()
    {
        while (count > 0)
        {
            yield return Wait.NextFrame;
            if ((ctime += Clock.Delta) >= 1)
            {
                ctime = 0;
                CountOneSecond();
            }
        }

        yield return Wait.NextFrame;
        if (!Progress.IsReady)
        {
            EventManager.ShortTimedEvent_CountdownEnded(AwardType, Amount, Progress.MissionID);
            // Saved before the flash, so that a scene that ends during it still leaves the gift
            // ready.
            Saved.ShortTimedIsReady(true);
            yield return Wait.For(Flash());
        }

        m_Circles.Hide();
        m_Claim.Owner.Show();
        m_Stars.Active = !hide;
        m_Hud.Get<AnimatedButtonViewL>().Enabled = true;
    }

    private IEnumerable<Wait> Flash()
    {
        const float rise = 0.1f, pause = 0.05f, fall = 0.2f;
        var flash = m_Circles.Child("Image").Get<Image>();
        flash.FadeTo(1, rise, Ease.InOutCubic);
        m_Hud.ScaleTo(1.3f, rise, Ease.OutCirc);
        yield return Wait.Seconds(rise + pause);

        flash.FadeTo(0, fall, Ease.OutSine);
        // Both fades take equally long, so waiting for this one lets CountDown hide the ring once
        // the white has gone.
        yield return Wait.For(m_Hud.ScaleTo(1, fall, Ease.OutSine));
    }
}
