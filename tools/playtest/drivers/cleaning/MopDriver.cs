/*
 * Scribbles over the case in two passes, the first until percent is above 0.4, the second until
 * Target is null.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Mops a dirty case all over.</summary>
internal sealed class MopDriver : DriverOf<Mopping>
{
    protected override bool IsReady(Mopping job, Player player) => job.Target is not null;

    protected override void Play(Mopping job, Player player)
    {
        // Measured before the scribbling, because Target is null once the job is over.
        var area = Reach.Over(job.Target!);
        player.Scribble(area, until: () => job.percent > 0.4f, spacing: 50, speed: 30);
        player.Scribble(area, until: () => job.Target is null, spacing: 50, speed: 30);
    }
}
