/*
 * Supplies the injection maker's day, lock state and card; with no Shade given, Dress leaves the
 * locked card's shade picture alone.
 */
namespace CaseWorkshop.Game;

/// <summary>The injection maker's card.</summary>
public sealed class FeatureItemButtonInjection : FeatureItemButton
{
    public override int UnlockDay => GameSettingPrefs.InjectUnlockDay;

    protected override bool IsUnlocked => GameSettingPrefs.InjectUnlock;

    protected override MakerCard Card =>
        new("txt_injection", "UI/icon_injection", "TryInjection", "UI/InjectGif_001", "UI/icon_injection_bg");
}
