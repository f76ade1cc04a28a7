namespace CaseWorkshop.Tournament;

/// <summary>The version of the tournament client, as the service is told it.</summary>
public static class VessaSDKVersion
{
    public const int VersionInt = 4114;
    public const string VersionString = "2.2.7";
    public const string VersionKey = "0106";
}
