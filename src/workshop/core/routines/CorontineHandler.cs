namespace CaseWorkshop.Core;

/// <summary>Plays a queue of routines one after another. The queue can be changed only while it is not being played.</summary>
public sealed class CorontineHandler : Component
{
    private readonly List<IEnumerable<Wait>> queue = [];
    private Action? corontineEnd;

    /// <summary>The queue is being played.</summary>
    public new bool IsRunning { get; set; }

    /// <summary>Holds the next routine back; the one under way goes on.</summary>
    public bool Pause { get; set; }

    /// <summary>The last run has finished or was stopped.</summary>
    public bool End { get; set; }

    public void PushIEnumerator(params IEnumerable<IEnumerable<Wait>> routines)
    {
        if (!IsRunning)
        {
            queue.AddRange(routines);
        }
    }

    public void RemoveIEnumerator(params IEnumerable<IEnumerable<Wait>> routines)
    {
        foreach (var routine in IsRunning ? [] : routines)
        {
            queue.Remove(routine);
        }
    }

    public void ClearEnumerator()
    {
        if (!IsRunning)
        {
            queue.Clear();
        }
    }

    /// <summary>Without a callback, the one of the previous run stays.</summary>
    public void CorontineStart(Action? endCallBack = null)
    {
        corontineEnd = endCallBack ?? corontineEnd;
        (IsRunning, End) = (true, false);
        Run(PlayQueue());
    }

    /// <summary>The end callback is not raised, and routines that have not begun stay queued.</summary>
    public void CorontineStop()
    {
        (IsRunning, End) = (false, true);
        StopRoutines();
    }

    public void CorontinePause(bool pause) => Pause = pause;

    public void Reset()
    {
        (IsRunning, Pause) = (false, false);
        queue.Clear();
        corontineEnd = null;
    }

    private IEnumerable<Wait> PlayQueue()
    {
        while (queue.Count > 0)
        {
            var routine = queue[0];
            queue.RemoveAt(0);
            while (Pause)
            {
                yield return Wait.NextFrame;
            }

            foreach (var wait in routine)
            {
                yield return wait;
            }
        }

        // The end callback still sees the queue as running, with the run marked as ended.
        End = true;
        corontineEnd?.Invoke();
        IsRunning = false;
    }
}
