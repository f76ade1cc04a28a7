using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>
/// Draws every frame that the automatic player plays, as a person sees them, and on each screen that it reaches checks,
/// once the screen has been shown for a while, that the kept picture matches one drawn whole. The kept picture follows
/// every frame drawn: a tool that hurried through frames without drawing them would leave it behind what it checks.
/// </summary>
internal sealed class KeptPictureTour
{
    private readonly Dictionary<Maker, int> checks = [];
    private int framesToCheck = -1;
    private int failures;

    public KeptPictureTour(Player player, GameWindow window)
    {
        player.ScreenReached += _ => framesToCheck = FrameMeter.FramesBeforeCheck;
        player.PlayFrame = () =>
        {
            window.TakeEvents();
            App.Step();
            window.Present();
            if (framesToCheck-- == 0 && player.Maker is { } maker)
            {
                failures += KeptPictureCheck.Run(window.Renderer, player.Activity) ? 0 : 1;
                checks[maker] = checks.GetValueOrDefault(maker) + 1;
            }
        };
    }

    /// <summary>The checks made in the orders of each maker, from the counter on.</summary>
    public IReadOnlyDictionary<Maker, int> Checks => checks;

    public int Failures => failures;
}
