/*
 * Waits until no phone selection is on the stage, then taps the bubbles at screen positions worked
 * out once, before the first tap.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Pops every bubble of the finished toy once, and moves on.</summary>
internal sealed class PopItPlayDriver : DriverOf<StepPopItPlay>
{
    protected override bool IsReady(StepPopItPlay step, Player player) => Stage.Find<StepVipSelect>() is null;

    protected override void Play(StepPopItPlay step, Player player)
    {
        Vector2[] bubbles =
            [.. step.Bubbles.Select(bubble => GameSceneManager.Instance.MainCamera.ToScreen(bubble.Owner.Position).XY())];
        foreach (var (number, bubble) in bubbles.Index())
        {
            player.TapAt(bubble);
            // Tested after the tap, so of 5 bubbles the notice comes when the third, number 2, has
            // been tapped.
            if (number == bubbles.Length / 2)
            {
                player.Notice("PopItPlay-half");
            }
        }

        player.WaitUntil(() => !step.end);
        player.TapWhenReady(step.NextButton);
    }
}
