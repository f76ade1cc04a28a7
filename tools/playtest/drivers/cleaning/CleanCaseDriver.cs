/*
 * Taps the next button as soon as it can be tapped, then lets 1.5 seconds pass so that the notice
 * falls after the case is handed over.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Gives a returning customer the clean case back.</summary>
internal sealed class CleanCaseDriver : DriverOf<CleanBase>
{
    private const float SecondsToAdmire = 1.5f;

    protected override bool IsReady(CleanBase job, Player player) => player.CanTap(job._nextButtonView);

    protected override void Play(CleanBase job, Player player)
    {
        player.Tap(job._nextButtonView);
        player.Wait(SecondsToAdmire);
        player.Notice("Farewell");
    }
}
