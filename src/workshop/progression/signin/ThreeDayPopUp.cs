namespace CaseWorkshop.Progression;

/// <summary>The three-day calendar. Today's tile claims it too.</summary>
public sealed class ThreeDayPopUp : PrizeCalendarPopup
{
    internal const string TemplatePath = "LiveOps_2/Prefabs/ThreeDaySign";

    public static ThreeDayPopUp Creat() => Template.Spawn<ThreeDayPopUp>(TemplatePath, GameSceneManager.Instance._Canvas);

    public override void Init(SignCalendar calendar)
    {
        base.Init(calendar);
        foreach (var (index, place) in Days.Index())
        {
            place.Get<Button>().Clicked += () => OnClaimSelf(day: index + 1);
        }
    }

    private void OnClaimSelf(int day)
    {
        var isToday = canSign && day == State.Claimed + 1;
        GameSceneManager.Instance.SoundManager.PlaySFX(isToday ? MLStringDefine.General_Tap : "tap_lock_item");
        if (isToday)
        {
            OnClaimClick(byVideo: false);
        }
    }
}
