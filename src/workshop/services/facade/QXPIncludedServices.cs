/*
 * Holds one switch per service, which QXPCore.Service consults before it asks the plug-in. A plain
 * instance has them all on, and QXPCore falls back to that when it finds no resource.
 */
namespace CaseWorkshop.Services;

/// <summary>Which services this build uses. One that is left out answers as if the platform lacked it.</summary>
public sealed record QXPIncludedServices
{
    public bool Attribution { get; init; } = true;

    public bool Analytics { get; init; } = true;

    public bool Banners { get; init; } = true;

    public bool Interstitials { get; init; } = true;

    public bool Rvs { get; init; } = true;

    public bool CrashTool { get; init; } = true;

    public bool PrivacySettings { get; init; } = true;

    public bool RateUs { get; init; } = true;

    public bool OpenAds { get; init; } = true;

    public bool RvInter { get; init; } = true;

    public bool Promotion { get; init; } = true;

    public bool Social { get; init; } = true;

    /// <summary>
    /// The path must match the one that QXPCore.IncludedServices looks up. For a service switched
    /// off here, a facade gets null without the error that is logged when the plug-in lacks one.
    /// </summary>
    [Resource("qxpIncludedServices")]
    private static QXPIncludedServices Shipped() =>
        new() { Attribution = false, CrashTool = false, OpenAds = false, RvInter = false, Promotion = false, Social = false };
}
