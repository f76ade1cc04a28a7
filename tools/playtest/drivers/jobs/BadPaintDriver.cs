using CaseWorkshop.Modes;

namespace CaseWorkshop.Playtest;

/// <summary>Watches the video for each bad paint in the palette before the spraying begins.</summary>
internal sealed class BadPaintDriver : Driver
{
    public override int Urgency => 1;

    public override bool CanAct(Player player) => RevengeManger.LevelRevengeEnable && NextOffer(player) is not null;

    public override void Act(Player player) => player.Tap(NextOffer(player));

    private static Button? NextOffer(Player player) => BrushManager.Instance.BrushIconList.Where(icon => icon.Exists())
        .Select(icon => icon.Owner.FindBelow<CommonRvButton>()?.rvAvailable)
        .FirstOrDefault(offer => player.CanTap(offer));
}
