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

    /// <summary>Window pixels for each screen pixel. Pictures and text are rasterised at this scale to stay sharp.</summary>
    public static float PixelScale { get; set; } = 1;
}
