namespace CaseWorkshop.Progression;

/// <summary>Opens the three-day calendar, while that is switched on.</summary>
public sealed class ThreeSignButton : CalendarButton
{
    protected override bool IsOffered => GameSettingPrefs.PopUpDailyBonus && GameSettingPrefs.Daily_3_days;

    protected override SignCalendar State => Owner.GetOrAdd<ThreeDaySignData>();

    protected override void Open(bool byTap) => ThreeDayPopUp.Creat().Init(State);
}
