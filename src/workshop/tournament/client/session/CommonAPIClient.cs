namespace CaseWorkshop.Tournament;

/// <summary>The endpoints for logging in and for the profile.</summary>
internal sealed class CommonAPIClient(Uri baseUri, IHttpAdapter httpAdapter, int timeout)
    : EndpointClient(baseUri, httpAdapter, timeout)
{
    private const string SDKVersion = VessaSDKVersion.VersionString;

    public Task<ApiSession> AuthenticateUser(
        string gameId, string userId, string? userName, string appSecret, string adId, bool isDebug) =>
        Ask<ApiSession>(Post, "/v1/authenticate", Stamped(Bearer(userId)), new
        {
            gameid = gameId,
            gameuserid = userId,
            username = userName ?? "",
            appsecret = appSecret,
            logindata = DescribeDevice(adId),
            test_user = isDebug ? "true" : "false",
        });

    public Task<APIUpdateUserData> updateUserDetailsOnServer(string token, string name, int avatarIndex, string avatarGroup) =>
        Update(token, new { username = name, avatar_group_id = avatarGroup, avatar_index_id = avatarIndex });

    public Task<APIUpdateUserData> updateUserDetailsOnServer(string token, string name, string avatarUrl) =>
        Update(token, new { username = name, avatar_url = avatarUrl });

    private static string DescribeDevice(string adId)
    {
        var zone = TimeZoneInfo.Local;
        Debug.LogInfo($"Time Zone Info : DisplayName : {zone.DisplayName}  BaseUtcOffset : {zone.BaseUtcOffset} Id : {zone.Id}"
            + $"   StandardName : {zone.StandardName}");

        // The device id is the account, so it is as secret as a password.
        Debug.LogInfo($"AppVersion : {AppVersion}  AndroidID : {Debug.Masked(DeviceInfo.Id)}  Advertising id : {adId}"
            + $" Timezone : {zone.BaseUtcOffset} DeviceName : {DeviceInfo.System} DeviceManufacturer : {DeviceInfo.Model}"
            + $" Country : {zone.StandardName}");

        return Wire.Write(new
        {
            platform = Platform,
            version = AppVersion,
            country = zone.StandardName,
            android_id = DeviceInfo.Id,
            advd_id = adId,
            timezone = zone.BaseUtcOffset.ToString(),
            device_name = DeviceInfo.System,
            device_manufacturer = DeviceInfo.Model,
            SDK_Version = SDKVersion,
        });
    }

    private Task<APIUpdateUserData> Update(string token, object profile) =>
        Ask<APIUpdateUserData>(Post, "/v1/updateuserinfo", Headers(token), profile);
}
