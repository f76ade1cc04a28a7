using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>
/// Plays the automatic player's frames without drawing them, as <c>--shots</c> and the gallery do, and on each screen
/// that it reaches draws half a second as a person would see it, time for what holds still to be kept, then checks that
/// the kept picture matches one drawn whole. Drawing only those frames makes the tour four times as quick, and the kept
/// picture has to come out right after frames that were not drawn too.
/// </summary>
internal sealed class KeptPictureTour
{
    private readonly Dictionary<Maker, int> checks = [];
    private readonly Dictionary<Maker, int> kept = [];
    private int framesToCheck = -1;
    private int failures;

    public KeptPictureTour(Player player, GameWindow window)
    {
        player.ScreenReached += _ => framesToCheck = FrameMeter.FramesBeforeCheck;
        player.PlayFrame = () =>
        {
            window.TakeEvents();
            window.Renderer.SkipsFrames = framesToCheck < 0;
            App.Step();
            if (!window.Renderer.SkipsFrames)
            {
                window.Present();
            }

            if (framesToCheck-- == 0 && player.Maker is { } maker)
            {
                var (matched, used) = KeptPictureCheck.Run(window.Renderer, player.Activity);
                failures += matched ? 0 : 1;
                checks[maker] = checks.GetValueOrDefault(maker) + 1;
                kept[maker] = kept.GetValueOrDefault(maker) + (used ? 1 : 0);
            }
        };
    }

    /// <summary>The checks made in the orders of each maker, from the counter on.</summary>
    public IReadOnlyDictionary<Maker, int> Checks => checks;

    /// <summary>Those of the checks that found a kept picture in use.</summary>
    public IReadOnlyDictionary<Maker, int> Kept => kept;

    public int Failures => failures;
}
