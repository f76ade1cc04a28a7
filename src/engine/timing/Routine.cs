/*
 * Steps iterators of waits along with the frames. Begin lists a routine and runs it at once to its
 * first wait; ResumeAll later goes on with those whose wait names the given moment, then drops the
 * finished ones. Nested steps sit on a stack, innermost on top, and the routine ends when that is
 * empty.
 */
namespace CaseWorkshop.Engine.Timing;

/// <summary>An iterator of waits that is under way; <see cref="Component.Run"/> starts one.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator<Wait>> nested = [];
    private Wait wait;
    private int waitFrame;
    private double due;
    private bool advancing;

    internal Routine(IEnumerable<Wait> steps) => nested.Push(steps.GetEnumerator());

    /// <summary>It has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;

        // A routine that stops itself is still inside its iterator, which is closed once it yields.
        while (!advancing && nested.TryPop(out var steps))
        {
            Faults.Guard(steps, static steps => steps.Dispose());
        }
    }

    internal static void ResumeAll(Moment moment)
    {
        // The count is taken first, so a routine begun during the loop, which Begin has already
        // run to its first wait, is not resumed again in this pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false } routine && routine.wait.Moment == moment)
            {
                routine.Resume(force: false);
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal void Begin()
    {
        Running.Add(this);
        Resume(force: true);
    }

    private double Now => wait.InRealTime ? Clock.RealElapsed : Clock.Elapsed;

    /// <summary>
    /// Seconds(0.5f) yielded at 2.0 is over from 2.4999, in a later frame. The condition is asked
    /// last, once frame and time allow.
    /// </summary>
    private bool WaitIsOver() =>
        wait.Moment != Moment.Tick || (Clock.Frame > waitFrame && Now >= due - Clock.Slack && (wait.Condition?.Invoke() ?? true));

    private void Resume(bool force)
    {
        advancing = true;
        try
        {
            if (force || WaitIsOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            // A throwing step or condition ends this routine alone; the loop in ResumeAll carries
            // on.
            IsDone = true;
            Faults.Report(exception);
        }

        advancing = false;
        if (IsDone || nested.Count == 0)
        {
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && nested.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer steps go on in the same pass, without waiting a frame.
                nested.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } inner)
            {
                nested.Push(inner.GetEnumerator());
            }
            else
            {
                (wait, waitFrame) = (steps.Current, Clock.Frame);
                // Now reads the clock that the wait names, so the wait has to be stored first.
                due = Now + wait.Duration;
                return;
            }
        }
    }
}
