namespace CaseWorkshop.Engine.Device;

/// <summary>Vibration. A desktop has no motor, so the pulses are only recorded.</summary>
public static class Haptics
{
    public static int Count { get; private set; }

    public static Haptic? Last { get; private set; }

    public static void Play(Haptic pattern)
    {
        Count++;
        Last = pattern;
    }
}
