using System.Globalization;

namespace CaseWorkshop.Game;

/// <summary>A small window with the frame rate, which can be dragged out of the way. It needs its debug flag to stay.</summary>
public sealed class TamsiHudFPS : Component
{
    private const float frequency = 0.5f;
    private const float Smooth = 30, Playable = 15;

    private static TamsiHudFPS? shown;

    private const int MostDecimals = 10;

    private readonly Label sFPS = Widgets.Caption().Stretch(4);
    private float accum;
    private int frames;

    /// <summary>
    /// Where the window starts, as shares of the screen from its top left corner: by default under the lines that god
    /// mode writes into that corner.
    /// </summary>
    public Vector2 startPos { get; set; } = new(0.01f, 0.08f);

    /// <summary>
    /// The window, in the units of the interface from the top left corner: where it is, once it has started. It is as
    /// wide as the rate with its decimal needs in the caption font.
    /// </summary>
    public Rect displayRect { get; set; } = new(10, 10, 140, 50);

    /// <summary>How many decimals the rate shows, from 0 to 10.</summary>
    public int nbDecimal { get; set; } = 1;

    /// <summary>Colours the rate by how smooth it is; otherwise it is white.</summary>
    public bool updateColor { get; set; } = true;

    public bool allowDrag { get; set; } = true;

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

        // Kept whole on the screen, however small the window is.
        var screen = Owner.Box.Size;
        var place = Vector2.Clamp(startPos * screen, Vector2.Zero, Vector2.Max(screen - displayRect.Size, Vector2.Zero));
        (displayRect, startPos) = (displayRect with { X = place.X, Y = place.Y }, place / screen);
        sFPS.BestFit = true;
        var window = Widgets.Tile(Theme.Dimmer, 14).Blocking().Sized(displayRect.Width, displayRect.Height)
            .At(Anchor.TopLeft, place.X + (displayRect.Width / 2), -place.Y - (displayRect.Height / 2)).Holding(sFPS);
        if (allowDrag)
        {
            var drag = new OnDragFix();
            drag.Dropped += () => Keep(window.Box);
            window.With(drag);
        }

        Owner.Holding(window);
        Owner.Every(frequency, ShowRate).InRealTime();
    }

    /// <summary>Takes the place the window was dragged to as its own, so that it stays there.</summary>
    private void Keep(Box window)
    {
        var corner = new Vector2(window.Offset.X - (displayRect.Width / 2), -window.Offset.Y - (displayRect.Height / 2));
        (displayRect, startPos) = (displayRect with { X = corner.X, Y = corner.Y }, corner / Owner.Box.Size);
    }

    protected override void OnTick()
    {
        accum += 1 / Clock.RealDelta;
        frames++;
    }

    private void ShowRate()
    {
        var rate = accum / Math.Max(1, frames);
        var decimals = Math.Clamp(nbDecimal, 0, MostDecimals);
        (sFPS.Text, sFPS.Color) = ($"{rate.ToString($"f{decimals}", CultureInfo.InvariantCulture)} FPS", updateColor ? ColorOf(rate) : Color.White);
        (accum, frames) = (0, 0);
    }
}
