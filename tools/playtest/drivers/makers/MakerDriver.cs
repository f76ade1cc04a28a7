namespace CaseWorkshop.Playtest;

/// <summary>
/// Picks the maker that it was told to, by video if need be. Left to itself it takes the open maker that it has used least,
/// so that a long game meets each one as it opens. A clumsy player tries any.
/// </summary>
internal sealed class MakerDriver : DriverOf<FeatureSelectPopUp>
{
    /// <summary>Time for the cards to be dealt and for the marble bar to run.</summary>
    private const float LookSeconds = 1.2f;

    private readonly Dictionary<Maker, int> timesPicked = [];

    protected override bool IsReady(FeatureSelectPopUp popup, Player player) =>
        player.CanTap(popup.Items[Maker.Spray].UI.Button_bg);

    protected override void Play(FeatureSelectPopUp popup, Player player)
    {
        player.Wait(LookSeconds);
        player.Notice("Maker-cards");
        var wanted = popup.Items.GetValueOrDefault(player.Maker ?? OwnChoice(popup, player))?.UI;
        var picked = popup.Items.FirstOrDefault(item => item.Value.UI == wanted).Key;
        if (!player.Tap(wanted?.Button_bg) && !player.Tap(wanted?.Video.rvAvailable))
        {
            player.Tap(popup.Items[picked = Maker.Spray].UI.Button_bg);
        }

        timesPicked[picked] = timesPicked.GetValueOrDefault(picked) + 1;
    }

    private Maker OwnChoice(FeatureSelectPopUp popup, Player player) => player.IsClumsy
        ? popup.Items.GetAt(player.Chance.Next(popup.Items.Count)).Key
        : popup.Items.Where(item => player.CanTap(item.Value.UI.Button_bg))
            .MinBy(item => timesPicked.GetValueOrDefault(item.Key)).Key;
}
