using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace CaseWorkshop.Engine.Device;

/// <summary>What the game may know about the machine that it runs on.</summary>
public static class DeviceInfo
{
    private const string IdKey = "device_id";

    /// <summary>Made once for a data folder and kept with the settings.</summary>
    public static string Id
    {
        get
        {
            if (SettingsStore.Text(IdKey) == "")
            {
                SettingsStore.Set(IdKey, Guid.NewGuid().ToString("N"));
                SettingsStore.Save();
            }

            return SettingsStore.Text(IdKey);
        }
    }

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string System => RuntimeInformation.OSDescription;

    public static string AppVersion => typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>The player's language and region as a tag such as "de-AT". The window sets it from the system.</summary>
    public static string Locale { get; set; } = "en-US";

    public static bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();
}
