namespace CaseWorkshop.Engine.Input;

/// <summary>How the device is held. The arrow keys or a drag with the right button lean it, and it rights itself when they let go.</summary>
public static class Tilt
{
    private const float SidewaysDegrees = 80;
    private const float DegreesPerSecond = 200;

    /// <summary>How far gravity has swung from straight down, in degrees; positive is towards the right.</summary>
    public static float Degrees { get; private set; }

    /// <summary>The way things fall on the screen, of length one: (0, -1) at rest.</summary>
    public static Vector2 Gravity => (-Vector2.UnitY).Turned(Degrees);

    /// <summary>The right button is held.</summary>
    public static bool IsDragged => Dragged is not null;

    /// <summary>The lean that a drag asks for, or null while there is none.</summary>
    internal static float? Dragged { get; set; }

    internal static void Advance()
    {
        var side = (Keys.Held(Key.Right) ? 1 : 0) - (Keys.Held(Key.Left) ? 1 : 0);
        var byKeys = Keys.Held(Key.Up) ? (side == 0 ? MathF.CopySign(180, Degrees) : side * 135)
            : side * (Keys.Held(Key.Down) ? SidewaysDegrees / 2 : SidewaysDegrees);
        Degrees = Num.Approach(Degrees, Dragged ?? byKeys, DegreesPerSecond * Clock.RealDelta);
    }
}
