/*
 * Gives the base card its spray settings; Card is built anew at each read, so its icon follows
 * whether the AirPod mode is under way.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

/// <summary>The spray maker's card.</summary>
public sealed class FeatureItemButtonSpray : FeatureItemButton
{
    public override int UnlockDay => GameSettingPrefs.SprayUnlockDay;

    protected override bool IsUnlocked => GameSettingPrefs.SprayUnlock;

    protected override MakerCard Card => new("txt_spray_mode", Icon, "TrySpray", "SprayGif", "icon_spray_bg");

    private static string Icon => AirPod_Manager.IsUnderWay ? "AirPod_FeatureSelect/icon_spray" : "WW3/UI/icon_spray";
}
