/*
 * Stirs with a single closed drag around the middle of the screen, then taps the button that
 * starts the dipping.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Draws the needle through the rings in a figure of loops, and asks for the dip.</summary>
internal sealed class MarbleStirDriver : DriverOf<StiringController>
{
    private const int Points = 150;

    private static readonly Vector2 Sweep = new(150, 210);

    protected override bool IsReady(StiringController stirring, Player player) => stirring._canStir;

    protected override void Play(StiringController stirring, Player player)
    {
        player.Wait(0.6f);
        player.Notice("MarbleStir-ready");
        // The turn runs from 0 to 2 over 151 points, which gives five full swings across and two
        // down. Both sines are 0 at either end, so the path starts and finishes at the centre.
        var loops = Enumerable.Range(0, Points + 1).Select(i => 2f * i / Points)
            .Select(turn => Screen.Size / 2 + Sweep * new Vector2(float.SinPi(5 * turn), float.SinPi(2 * turn)));
        player.Drag([.. loops], speed: 30);
        player.Notice("MarbleStir-stirred");
        player.Wait(1);
        player.Notice("MarbleStir-done");
        var buttons = Stage.All<StartMarblePaintingStepButtonView>();
        // Buttons of this type can start different steps, so stepToStart decides which one is
        // tapped.
        player.Tap(buttons.Find(button => button.stepToStart == MarblePaintingSubState.Dipping));
    }
}
