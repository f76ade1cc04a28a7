using System.Diagnostics;

namespace CaseWorkshop.Desktop;

/// <summary>Holds a loop to a steady rate. Call <see cref="WaitForNextFrame"/> once a frame.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;
    private double previous;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the previous one.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        double period = 1.0 / framesPerSecond;
        double now = watch.Elapsed.TotalSeconds;

        // A late frame moves the schedule, so that a stall is not followed by a burst.
        due = Math.Max(due + period, now);
        if (due > now)
        {
            SDL.SDL3.SDL_DelayNS((ulong)((due - now) * 1e9));
        }

        double elapsed = due - previous;
        previous = due;
        return (float)elapsed;
    }
}
