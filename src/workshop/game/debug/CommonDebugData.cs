namespace CaseWorkshop.Game;

/// <summary>
/// The game's debug flags. Each needs the master switch of the debug settings too, unless it is forced by name.
/// </summary>
public sealed class CommonDebugData : ModuleDebugData<CommonDebugData, CommonDebugData.Settings>
{
    /// <summary>Offers the debug popup, overlays and test buttons.</summary>
    [Switch] public static bool InGodMode => Switches.Forced() ?? InForce is { GodMode: true };

    [Switch] public static bool FpsHUDEable => Switches.Forced() ?? InForce is { IsFpsHudEnable: true };

    /// <summary>No interstitials, no banner, and no strip kept free for it.</summary>
    [Switch] public static bool SkipInterstitialEnabled => Switches.Forced() ?? InForce is { IsSkipInterstitialEnabled: true };

    /// <summary>Shows the console, and the ids of the palette's goods.</summary>
    [Switch] public static bool DebugLogEnabled => Switches.Forced() ?? InForce is { IsDebugLogEnabled: true };

    private static Settings? InForce => DebugSettings.Instance.IsEnabled ? SettingsInstance : null;

    public sealed class Settings
    {
        public bool GodMode { get; set; }
        public bool IsFpsHudEnable { get; set; }
        public bool IsSkipInterstitialEnabled { get; set; }
        public bool IsDebugLogEnabled { get; set; }
    }
}
