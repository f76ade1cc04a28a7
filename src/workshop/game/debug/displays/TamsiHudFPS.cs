namespace CaseWorkshop.Game;

/// <summary>A small window with the frame rate, which can be dragged out of the way. It needs its debug flag to stay.</summary>
public sealed class TamsiHudFPS : Component
{
    private const float frequency = 0.5f;
    private const float Smooth = 30, Playable = 15;

    private static TamsiHudFPS? shown;

    private readonly Label sFPS = Widgets.Caption().Stretch(4);
    private float accum;
    private int frames;

    /// <summary>Adds the display to the stage for the rest of the process, unless it is there.</summary>
    public static void Open()
    {
        if (!shown.Exists())
        {
            shown = new();
            Widgets.Layer(nameof(TamsiHudFPS), order: 29_000).With(shown).KeepAcrossScenes();
        }
    }

    public static Color ColorOf(float rate) => rate >= Smooth ? Theme.Go.Face : rate > Playable ? Theme.Coin.Face : DebugScreen.Marked;

    protected override void OnStart()
    {
        if (!CommonDebugData.FpsHUDEable)
        {
            Owner.Destroy();
            return;
        }

        Owner.Holding(Widgets.Tile(Theme.Dimmer, 14).Blocking().Sized(140, 50).At(Anchor.TopLeft, 78, -150).With(new OnDragFix()).Holding(sFPS));
        Owner.Every(frequency, ShowRate).InRealTime();
    }

    protected override void OnTick()
    {
        accum += 1 / Clock.RealDelta;
        frames++;
    }

    private void ShowRate()
    {
        var rate = accum / Math.Max(1, frames);
        (sFPS.Text, sFPS.Color) = ($"{rate:f1} FPS", ColorOf(rate));
        (accum, frames) = (0, 0);
    }
}
