namespace CaseWorkshop.Services;

/// <summary>The destinations of an analytics event, as bits of a mask.</summary>
public static class AnalyticsTargets
{
    public const long ANALYTICS_TARGET_LEGACY = 0;
    public const long ANALYTICS_TARGET_QX_ANALYTICS = 1;
    public const long ANALYTICS_TARGET_EXTRA = 2;
    public const long ANALYTICS_TARGET_MAIN = 4;
    public const long All = ANALYTICS_TARGET_QX_ANALYTICS | ANALYTICS_TARGET_EXTRA | ANALYTICS_TARGET_MAIN;
}
