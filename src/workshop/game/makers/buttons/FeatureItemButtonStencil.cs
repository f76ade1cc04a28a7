/*
 * Gives the base card its stencil settings; PreviewOffset must equal placedAt in
 * MakerPreviews.Stencil, which shifts the set back by as much to centre it.
 */
namespace CaseWorkshop.Game;

/// <summary>The stencil maker's card.</summary>
public class FeatureItemButtonStencil : FeatureItemButton
{
    public override int UnlockDay => GameSettingPrefs.StencilUnlockDay;

    protected override bool IsUnlocked => GameSettingPrefs.StencilUnlock;

    protected override MakerCard Card =>
        new("txt_bigstencil", "WW3/UI/icon_stencil", "TryStencil", "LiveOps_2/Prefabs/Stencil", "LiveOps_2/Arts/icon_stencil_bg")
        {
            PreviewOffset = new(0, 30),
        };
}
