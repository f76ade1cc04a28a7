/*
 * Supplies the acrylic maker's unlock day and lock state from the settings, and the card data that
 * the base class reads during setup.
 */
namespace CaseWorkshop.Game;

/// <summary>The acrylic maker's card.</summary>
public sealed class FeatureItemButtonAcrylic : FeatureItemButton
{
    public override int UnlockDay => GameSettingPrefs.AcrylicUnlockDay;

    protected override bool IsUnlocked => GameSettingPrefs.AcrylicUnlock;

    protected override MakerCard Card =>
        new("txt_acrylic_mode", "WW3/UI/icon_acrylic", "TryAcrylic", "AcrylicGif", "icon_acrylic_bg")
        {
            PreviewOffset = new(-6, 23),
        };
}
