/*
 * Holds the centre for up to 2 seconds or until begin turns false. While begin stays true, IsReady
 * allows another pour.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Pours the water, in two goes.</summary>
internal sealed class WaterGlitterDriver : DriverOf<StepWaterGlitter>
{
    protected override bool IsReady(StepWaterGlitter step, Player player) => step.begin;

    protected override void Play(StepWaterGlitter step, Player player)
    {
        player.HoldAt(Screen.Center, seconds: 2, until: () => !step.begin);
        player.Notice("WaterGlitter-poured");
    }
}
