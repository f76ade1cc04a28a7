namespace CaseWorkshop.Engine.Timing;

/// <summary>Time in seconds, as the frames count it. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Absorbs rounding, so that thirty frames are a whole second.</summary>
    internal const float Slack = 1e-4f;

    private const float ShortestFrame = 0.001f, LongestFrame = 0.1f;

    private static float untilFixedStep;

    public static int Frame { get; private set; }

    /// <summary>How fast game time runs; 0 holds it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; } = ShortestFrame;

    /// <summary>Never zero, and capped after a stall.</summary>
    public static float RealDelta { get; private set; } = ShortestFrame;

    public static float Now => (float)Elapsed;

    public static float RealNow => (float)RealElapsed;

    internal static double Elapsed { get; private set; }

    internal static double RealElapsed { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, ShortestFrame, LongestFrame);
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        untilFixedStep -= Delta;
    }

    internal static bool TakeFixedStep()
    {
        var due = untilFixedStep < 0;
        untilFixedStep += due ? FixedStep : 0;
        return due;
    }
}
