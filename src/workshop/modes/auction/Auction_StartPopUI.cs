/*
 * Puts a due auction to the player and either starts its order or calls it off. OnStart picks the
 * layout with or without buttons and, where needed, sets the timed start going. The start button
 * and the timer share OnStartActionEvent, which waits for the calendar to close and then presses
 * the counter's own start. Skipping clears the schedule and runs the callback given to Create.
 */
namespace CaseWorkshop.Modes;

/// <summary>Offers the auction at the counter. Its case is then made like a VIP's.</summary>
public sealed class Auction_StartPopUI : Component
{
    internal const string TemplatePath = "UIPrefabs/Auction_StartPopUI";

    private const float StartDelay = 2, SkipDelay = 3, CalendarPollSeconds = 0.1f;

    private Action? CallBackEvent;

    public required Button m_StartBrn { get; init; }

    public required Button m_SkipBtn { get; init; }

    public required SceneObject m_ContentNoSkip { get; init; }

    public required SceneObject m_ContentWithSkip { get; init; }

    public required Button m_TestOrder { get; init; }

    private static bool IsCalendarOpen => Stage.Find<ThirtyDayPopUp>() is not null;

    /// <param name="onSkip">Brings the counter back when the player declines.</param>
    public static Auction_StartPopUI Create(Action onSkip)
    {
        var popup = Template.Spawn<Auction_StartPopUI>(TemplatePath, GameUIRoot.Instance.Owner);
        popup.CallBackEvent = onSkip;
        return popup;
    }

    protected override void OnStart()
    {
        m_TestOrder.Owner.Active = CommonDebugData.InGodMode;
        m_TestOrder.Clicked += () => AuctionManager.Instance.Test_Order = true;
        m_StartBrn.Clicked += () => Run(OnStartActionEvent());
        m_SkipBtn.Clicked += OnSKipActionEvent;
        Owner.After(SkipDelay, m_SkipBtn.Owner.Show);

        // Without buttons it has to start by itself, whatever the other switch says.
        var hasButtons = GameSettingPrefs.AuctionWithSkip;
        (m_ContentWithSkip.Active, m_ContentNoSkip.Active) = (hasButtons, !hasButtons);
        // The timed start comes after 2 seconds, before Skip appears at 3, unless an open calendar
        // holds it up.
        if (GameSettingPrefs.AuctionNoSkip || !hasButtons)
        {
            Run(OnStartActionEvent(StartDelay));
        }
    }

    private IEnumerable<Wait> OnStartActionEvent(float delay = 0)
    {
        yield return Wait.Seconds(delay);
        // Once a poll finds the calendar closed, the full two seconds pass before the loop looks
        // again, so a calendar reopened meanwhile is waited for too. If none was open, no pause is
        // added.
        while (IsCalendarOpen)
        {
            yield return Wait.Seconds(CalendarPollSeconds);
            yield return Wait.Seconds(IsCalendarOpen ? 0 : StartDelay);
        }

        if (GameUIRoot.Instance.Owner.FindBelow<UIPanel>() is { } counter)
        {
            EventManager.SendVipLevelStarted(GameSettingPrefs.VipTotalTimes + 1);
            // Set before the click, so that the order is already marked as a VIP's when the
            // counter starts it.
            CustomerManager.Instance.VipStartGame = true;
            counter.OnStartClick();
            Owner.Hide();
        }
    }

    private void OnSKipActionEvent()
    {
        Owner.Hide();
        // Cleared before the counter comes back, so that the auction is no longer due by then.
        AuctionManager.SaveState(false);
        CallBackEvent?.Invoke();
    }
}
