/*
 * Serves two entries of the maker selection: the working liquid-glitter maker, set up by the base
 * class, and its announcement, set up here without a pick, video or preview.
 */
namespace CaseWorkshop.Game;

/// <summary>The liquid-glitter maker's card, which only announces it while that maker is switched off.</summary>
public sealed class FeatureItemButtonLiquidGlitter : FeatureItemButton
{
    public override int UnlockDay => GameSettingPrefs.LiquidGlitterUnlockDay;

    protected override bool IsUnlocked => GameSettingPrefs.LiquidGlitterUnlock;

    protected override MakerCard Card =>
        new("txt_liquid_glitter", "icon_glitter", "TryLiquidGlitter", "LiquidGlitterGif", "icon_glitter_bg")
        {
            PreviewOffset = new(0, 30),
            Shade = "mask_01",
        };

    public override void InitMaker(Maker pMaker, Action? pAction)
    {
        // The popup passes ComingSoon with a null pick, so the announcement never uses pAction.
        if (pMaker != Maker.ComingSoon)
        {
            base.InitMaker(pMaker, pAction);
            return;
        }

        lockTip = DayText(GameSettingPrefs.InjectUnlockDay);
        Dress(pMaker);
        UI.Image_fill.Owner.Hide();
        // Has to follow Dress, which would otherwise put the card's icon back over this backdrop.
        UI.Image_Feature.Sprite = Sprite.Load("UI/icon_glitter_bg");
        UI.Video.Owner.Destroy();
        UI.Tran_Coming.Show();
        UI.Button_bg.Clicked += () => TextTip.Show(Localised("txt_coming_soon"));
    }
}
