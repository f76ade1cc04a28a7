namespace CaseWorkshop.Engine.Input;

/// <summary>
/// The finger, or the left mouse button, in this frame. A press and its release never share a frame: the release of
/// a very quick tap arrives one frame later.
/// </summary>
public static class Pointer
{
    private static readonly List<Vector2> Points = [];

    /// <summary>In screen pixels.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far it has moved since the last frame; zero on the frame of a press.</summary>
    public static Vector2 Travel { get; private set; }

    public static Vector2 PressPosition { get; private set; }

    /// <summary>Every point that it passed in this frame while down, the current one last, so that a fast stroke keeps its shape.</summary>
    public static IReadOnlyList<Vector2> Trail => Points;

    public static PointerPhase Phase { get; private set; }

    /// <summary>The phase regardless of <see cref="InputQueue.Modal"/>; the interface reads this one.</summary>
    public static PointerPhase RawPhase { get; private set; }

    public static bool Pressed => Phase == PointerPhase.Pressed;

    /// <summary>Down, the frame of the press included.</summary>
    public static bool Held => IsDown(Phase);

    public static bool Released => Phase == PointerPhase.Released;

    /// <summary>Down, or released in this frame.</summary>
    public static bool Touching => Phase != PointerPhase.Idle;

    /// <summary>Notches of the wheel in this frame, positive away from the player.</summary>
    public static float Wheel { get; internal set; }

    internal static void BeginFrame()
    {
        RawPhase = IsDown(RawPhase) ? PointerPhase.Held : PointerPhase.Idle;
        (Travel, Wheel) = (Vector2.Zero, 0);
        Points.Clear();
    }

    internal static void Move(Vector2 position)
    {
        Travel += RawPhase == PointerPhase.Pressed ? Vector2.Zero : position - Position;
        Position = position;
        if (IsDown(RawPhase))
        {
            Points.Add(position);
        }
    }

    internal static void Press(Vector2 position)
    {
        RawPhase = PointerPhase.Pressed;
        (PressPosition, Travel) = (position, Vector2.Zero);
        Move(position);
    }

    internal static void Release(Vector2 position)
    {
        Move(position);
        RawPhase = IsDown(RawPhase) ? PointerPhase.Released : RawPhase;
    }

    internal static void EndFrame()
    {
        if (Points.Count == 0 && IsDown(RawPhase))
        {
            Points.Add(Position);
        }

        // Behind a modal card a touch ends at once, and one that began on the card never shows.
        Phase = (InputQueue.Modal, RawPhase) switch
        {
            (false, PointerPhase.Pressed) => PointerPhase.Pressed,
            (false, PointerPhase.Held) when Held => PointerPhase.Held,
            _ => Held ? PointerPhase.Released : PointerPhase.Idle,
        };
    }

    private static bool IsDown(PointerPhase phase) => phase is PointerPhase.Pressed or PointerPhase.Held;
}
