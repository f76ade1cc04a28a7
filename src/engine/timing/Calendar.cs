namespace CaseWorkshop.Engine.Timing;

/// <summary>The date and time of day: the system's, until a test or tool sets another.</summary>
public static class Calendar
{
    private static DateTime? origin;

    /// <summary>Local time.</summary>
    public static DateTime Now => origin?.AddSeconds(Clock.RealElapsed) ?? DateTime.Now;

    public static DateTime UtcNow => origin is null ? DateTime.UtcNow : Now.ToUniversalTime();

    /// <summary>Jumps to a local time, from which the calendar runs on with the frames.</summary>
    public static void Set(DateTime now) => origin = DateTime.SpecifyKind(now, DateTimeKind.Local).AddSeconds(-Clock.RealElapsed);
}
