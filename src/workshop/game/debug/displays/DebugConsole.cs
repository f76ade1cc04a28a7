/*
 * Collects log lines in a bounded queue and draws them each frame while the panel is open.
 * Log.Written feeds Keep from creation to destruction, so lines gather while the panel is closed
 * too, and OnTick only reads them.
 */
using System.Collections.Concurrent;

namespace CaseWorkshop.Game;

/// <summary>Shows the end of the log over the game, behind a small button, for the rest of the process.</summary>
public sealed class DebugConsole : Component
{
    private const int LinesKept = 36, LongestLine = 84;
    private const float LineHeight = 24, FontSize = 16, Top = 190;

    private static readonly Rect Opener = new(Screen.Width - 100, 136, 90, 44);
    private static DebugConsole? running;

    /// <summary>
    /// A concurrent queue, so that OnTick can walk it while Keep adds a line, even from another
    /// thread.
    /// </summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = [];
    private bool isOpen;

    /// <summary>Does nothing without its debug flag, or when the console already runs.</summary>
    public static void StartIfWanted()
    {
        if (CommonDebugData.DebugLogEnabled && !running.Exists())
        {
            running = new();
            new SceneObject(nameof(DebugConsole)).With(running).KeepAcrossScenes();
        }
    }

    protected override void OnCreate() => Log.Written += Keep;

    /// <summary>
    /// Without this, the log's event would keep a destroyed console alive and go on filling its
    /// queue.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= Keep;

    protected override void OnTick()
    {
        // A tap flips the state and no tap leaves it. This runs before the early return, or a
        // closed console could not be opened.
        isOpen ^= QuickOverlay.Tapped(Opener, "Log");
        if (!isOpen)
        {
            return;
        }

        QuickOverlay.Panel(new(0, Top, Screen.Width, LinesKept * LineHeight));
        foreach (var (row, (level, text)) in lines.Index())
        {
            var color = level == LogLevel.Error ? DebugScreen.Marked : level == LogLevel.Warning ? Theme.Coin.Face : Color.White;
            QuickOverlay.Text(new(8, Top + row * LineHeight, 2 * Screen.Width, LineHeight), text, FontSize, color);
        }
    }

    private void Keep(LogLevel level, string message)
    {
        // Each entry must fit one row, so line breaks become spaces after the cut to 84
        // characters.
        lines.Enqueue((level, message[..Math.Min(message.Length, LongestLine)].ReplaceLineEndings(" ")));
        if (lines.Count > LinesKept)
        {
            lines.TryDequeue(out _);
        }
    }
}
