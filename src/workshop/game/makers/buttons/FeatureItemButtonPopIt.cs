/*
 * Gives the base card its pop-it settings; "UI/PopItGif" must match the path under which
 * MakerPreviews registers the film.
 */
namespace CaseWorkshop.Game;

/// <summary>The pop-it maker's card.</summary>
public class FeatureItemButtonPopIt : FeatureItemButton
{
    public override int UnlockDay => GameSettingPrefs.PopItUnLockDay;

    protected override bool IsUnlocked => GameSettingPrefs.PopItUnLock;

    protected override MakerCard Card =>
        new("txt_popit", "UI/icon_pop_it", "TryPopIt", "UI/PopItGif", "UI/icon_pop_it_bg") { Shade = "mask_01" };
}
