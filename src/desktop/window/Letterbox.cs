namespace CaseWorkshop.Desktop;

/// <summary>The largest centred area of a window that has the shape of the game's screen, in whole pixels.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(Vector2 screen, int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / screen.X, windowHeight / screen.Y);
        int width = Math.Max(1, (int)MathF.Round(screen.X * scale));
        int height = Math.Max(1, (int)MathF.Round(screen.Y * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Turns a window position (y down) into a position on the game's screen (y up).</summary>
    public Vector2 ToScreen(Vector2 window, Vector2 screen) =>
        new Vector2((window.X - X) / Width, 1 - (window.Y - Y) / Height) * screen;
}
