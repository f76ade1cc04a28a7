/*
 * Scribbles over the port in two passes: the first ends when curNum passes half of total, the
 * second when the job stops sucking, which also turns IsReady false.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Runs the nozzle to and fro along the charging port.</summary>
internal sealed class NozzleDriver : DriverOf<StepCleanCharing>
{
    protected override bool IsReady(StepCleanCharing job, Player player) => job.IsSucking;

    protected override void Play(StepCleanCharing job, Player player)
    {
        var port = Player.AreaOf(job.Port.Owner);
        player.Scribble(port, until: () => job.curNum > StepCleanCharing.total / 2, spacing: 30, speed: 14);
        player.Scribble(port, until: () => !job.IsSucking, spacing: 30, speed: 14);
    }
}
