namespace CaseWorkshop.Playtest;

/// <summary>Saves the picture, unless it thinks better of it.</summary>
internal sealed class ShareSheetDriver : DriverOf<ShareSheet>
{
    public override int Urgency => 2 * Popup;

    protected override bool IsReady(ShareSheet sheet, Player player) => player.CanTap(sheet.SaveButton);

    /// <summary>
    /// With SharesEveryPhoto set, the check stops before the draw and always saves; otherwise one
    /// time in three the sheet is closed unsaved.
    /// </summary>
    protected override void Play(ShareSheet sheet, Player player) =>
        player.Tap(!player.SharesEveryPhoto && player.Chance.Next(3) == 0 ? sheet.CloseButton : sheet.SaveButton);
}
