namespace CaseWorkshop.Game;

/// <summary>The spray maker's card.</summary>
public sealed class FeatureItemButtonSpray : FeatureItemButton
{
    public override int UnlockDay => GameSettingPrefs.SprayUnlockDay;

    protected override bool IsUnlocked => GameSettingPrefs.SprayUnlock;

    protected override MakerCard Card => new("txt_spray_mode", "WW3/UI/icon_spray", "TrySpray", "SprayGif", "icon_spray_bg");
}
