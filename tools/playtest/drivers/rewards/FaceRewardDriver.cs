namespace CaseWorkshop.Playtest;

/// <summary>Taps the faces of a VIP's tip, one after the other.</summary>
internal sealed class FaceRewardDriver : DriverOf<FaceRewardPopUp>
{
    protected override bool IsReady(FaceRewardPopUp tip, Player player) => tip.faces.Any(player.CanTap);

    protected override void Play(FaceRewardPopUp tip, Player player)
    {
        var face = tip.faces.First(player.CanTap);
        player.Tap(face);
        player.Wait(0.25f);
        if (!tip.faces.Any(player.CanTap))
        {
            player.Notice("FaceReward-paying");
        }
    }
}
