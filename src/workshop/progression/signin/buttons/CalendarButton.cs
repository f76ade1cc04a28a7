namespace CaseWorkshop.Progression;

/// <summary>
/// The way into a sign-in calendar on the counter screen. With a day to claim it opens the popup by itself, once in a run
/// of the game and again when the calendars are first offered.
/// </summary>
public abstract class CalendarButton : Component
{
    private static readonly HashSet<Type> PopUpOnce = [];

    /// <summary>Shows that a day can be claimed.</summary>
    public required SceneObject m_UpdateTip { get; init; }

    protected abstract bool IsOffered { get; }

    protected abstract SignCalendar State { get; }

    protected abstract void Open(bool byTap);

    protected override void OnCreate() => Owner.Active = IsOffered;

    protected override void OnStart()
    {
        Owner.Get<Button>().Clicked += OnClick;
        GameSettingPrefs.SignAllDay += ShowSignButton;
        GameSettingPrefs.SignTipState += ShowUpdateTip;

        if (PopUpOnce.Add(GetType()) || GameSettingPrefs.JustCompeleteFirstDay)
        {
            GameSettingPrefs.JustCompeleteFirstDay = false;
            CheckOutSignPopUp();
        }
        else
        {
            State.InitData();
        }
    }

    protected override void OnDestroy()
    {
        GameSettingPrefs.SignAllDay -= ShowSignButton;
        GameSettingPrefs.SignTipState -= ShowUpdateTip;
    }

    private void CheckOutSignPopUp()
    {
        GameSettingPrefs.SignState += PopUpSign;
        State.InitData();
        GameSettingPrefs.SignState -= PopUpSign;
    }

    private void OnClick()
    {
        Open(byTap: true);
        State.InitData();
    }

    private void PopUpSign(bool open)
    {
        if (open)
        {
            Open(byTap: false);
        }
    }

    private void ShowSignButton(bool hide) => Owner.Active = !hide;

    private void ShowUpdateTip(bool show) => m_UpdateTip.Active = show;
}
