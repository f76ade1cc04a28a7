/*
 * Joins the emesis or anger animation in its first half and reports it past 0.85. That lies beyond
 * the limit in CanAct, so the same run is not reported twice.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Playtest;

/// <summary>Only watches how the rude customer takes it.</summary>
internal sealed class RevengeEndDriver : Driver
{
    public override bool CanAct(Player player) => RevengeManger.LevelRevengeEnable
        && CustomerManager.Instance.PlayerAnim is { Current.Name: "emesis" or "anger", Progress: < 0.5f };

    public override void Act(Player player)
    {
        player.WaitUntil(() => CustomerManager.Instance.PlayerAnim!.Progress > 0.85f);
        player.Notice("Revenge-reaction");
    }
}
