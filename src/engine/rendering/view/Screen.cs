namespace CaseWorkshop.Engine.Rendering;

/// <summary>The screen as the game sees it, in pixels from the lower left corner, whatever the size of the window.</summary>
public static class Screen
{
    private const int ShortSide = 750, LongSide = 1334;

    public static bool Landscape { get; set; }

    public static int Width => Landscape ? LongSide : ShortSide;

    public static int Height => Landscape ? ShortSide : LongSide;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>How much of each edge a notch or a system bar covers: left, bottom, right, top. A window has none.</summary>
    public static Vector4 Insets { get; set; }

    public static Rect SafeArea => Rect.Between(new(Insets.X, Insets.Y), Size - new Vector2(Insets.Z, Insets.W));

    /// <summary>
    /// The part of the world that the window shows, in screen pixels: the screen itself, or more of it on the sides
    /// (or above and below) when the window has another shape. It is centred on the screen, which stays what the rules
    /// lay out, pick and read; only what is drawn behind the interface reaches further.
    /// </summary>
    public static Rect View
    {
        get
        {
            var fit = MathF.Min(ViewShape.X / Size.X, ViewShape.Y / Size.Y);
            return Rect.Around(Center, Vector2.Max(ViewShape / fit, Size));
        }
    }

    /// <summary>The shape of the window, in any unit; by default that of the screen, and so without a window.</summary>
    public static Vector2 ViewShape
    {
        get => field == default ? Size : field;
        set;
    }

    /// <summary>Window pixels for each screen pixel. Pictures and text are rasterised at this scale to stay sharp.</summary>
    public static float PixelScale { get; set; } = 1;
}
