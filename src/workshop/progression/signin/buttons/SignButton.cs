namespace CaseWorkshop.Progression;

/// <summary>Opens the 25-day calendar, unless the three-day one has been switched on.</summary>
public sealed class SignButton : CalendarButton
{
    protected override bool IsOffered => GameSettingPrefs.PopUpDailyBonus && !GameSettingPrefs.Daily_3_days;

    protected override SignCalendar State => Owner.GetOrAdd<SignData>();

    protected override void Open(bool byTap) => ThirtyDayPopUp.Creat().Init(State, byTap);
}
