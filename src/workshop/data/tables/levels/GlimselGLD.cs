namespace CaseWorkshop.Data;

/// <summary>One day of the level table, with its orders in turn.</summary>
public sealed record GlimselGLD(int DayNumber, List<DailyPhoneRequir> DailyPhoneRequirs)
{
    public int DailyPhoneCount => DailyPhoneRequirs.Count;
}
