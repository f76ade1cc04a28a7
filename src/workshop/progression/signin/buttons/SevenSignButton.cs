namespace CaseWorkshop.Progression;

/// <summary>Opens the seven-day calendar, which no switch offers at present.</summary>
public sealed class SevenSignButton : CalendarButton
{
    protected override bool IsOffered => false;

    protected override SignCalendar State => Owner.GetOrAdd<SevenDaySignData>();

    protected override void Open(bool byTap) => SevenDayPopUp.Creat().Init(State);
}
