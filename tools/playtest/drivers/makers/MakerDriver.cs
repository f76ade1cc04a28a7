namespace CaseWorkshop.Playtest;

/// <summary>Picks the maker that it was told to, by video if need be, and otherwise spray. A clumsy player tries any.</summary>
internal sealed class MakerDriver : DriverOf<FeatureSelectPopUp>
{
    /// <summary>Time for the cards to be dealt and for the marble bar to run.</summary>
    private const float LookSeconds = 1.2f;

    protected override bool IsReady(FeatureSelectPopUp popup, Player player) =>
        player.CanTap(popup.Items[Maker.Spray].UI.Button_bg);

    protected override void Play(FeatureSelectPopUp popup, Player player)
    {
        player.Wait(LookSeconds);
        player.Notice("Maker-cards");
        var wanted = popup.Items.GetValueOrDefault(player.Maker ?? OwnChoice(popup, player))?.UI;
        if (!player.Tap(wanted?.Button_bg) && !player.Tap(wanted?.Video.rvAvailable))
        {
            player.Tap(popup.Items[Maker.Spray].UI.Button_bg);
        }
    }

    private static Maker OwnChoice(FeatureSelectPopUp popup, Player player) =>
        player.IsClumsy ? popup.Items.GetAt(player.Chance.Next(popup.Items.Count)).Key : Maker.Spray;
}
