namespace CaseWorkshop.Engine.Timing;

/// <summary>
/// A value that moves over time, or a call that waits. It runs from the moment it is made and is shaped by chained
/// calls. Bound to an object it dies with it, though it goes on while that is inactive; unbound it outlives scenes.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];
    private static int lastId;

    private readonly float seconds;
    private readonly Func<Action<float>>? begin;
    private readonly int frameMade = Clock.Frame;
    private Action<float>? apply;
    private Action? completed;
    private Action? stepped;
    private Ease ease;
    private Curve? curve;
    private SceneObject? owner;
    private Tween? predecessor;
    private float elapsed;
    private int passesLeft = 1;
    private bool turnsRound;
    private bool backwards;
    private bool realTime;
    private bool cancelled;

    /// <param name="begin">Called when the delay is over, to read the starting value; answers what sets each later one.</param>
    internal Tween(float seconds, Ease ease, Func<Action<float>>? begin)
    {
        (this.seconds, this.ease, this.begin) = (seconds, ease, begin);
        Running.Add(this);
    }

    /// <summary>Never 0.</summary>
    public int Id { get; } = ++lastId;

    /// <summary>It has finished or been cancelled.</summary>
    public bool IsDone => passesLeft == 0 || IsCancelled;

    private bool IsCancelled => cancelled || (passesLeft != 0 && owner is { IsDestroyed: true });

    public static Tween After(float seconds, Action? action) => new Tween(seconds, Ease.Linear, null).Then(action);

    /// <summary>Calls again and again, the first time after one interval, until it is cancelled.</summary>
    public static Tween Every(float seconds, Action action) => new Tween(seconds, Ease.Linear, () => progress =>
    {
        if (progress >= 1)
        {
            action();
        }
    }).Repeat();

    public static Tween Value(float from, float to, float seconds, Action<float> set, Ease ease = Ease.Linear) =>
        new(seconds, ease, () => progress => set(float.Lerp(from, to, progress)));

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set, Ease ease = Ease.Linear) =>
        new(seconds, ease, () => progress => set(Vector3.Lerp(from, to, progress)));

    public static Tween Value(Color from, Color to, float seconds, Action<Color> set, Ease ease = Ease.Linear) =>
        new(seconds, ease, () => progress => set(Color.Lerp(from, to, progress)));

    /// <summary>Takes a value from whatever it is when the tween begins to a goal.</summary>
    public static Tween To(Func<float> get, Action<float> set, float goal, float seconds, Ease ease = Ease.Linear) =>
        To(get, set, goal, float.Lerp, seconds, ease);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float, Ease)"/>
    public static Tween To<T>(Func<T> get, Action<T> set, T goal, Func<T, T, float, T> blend, float seconds, Ease ease = Ease.Linear) =>
        new(seconds, ease, () =>
        {
            var start = get();
            return progress => set(blend(start, goal, progress));
        });

    /// <summary>Plays tweens one after the other, and answers the last. Cancelling any of them cancels them all.</summary>
    public static Tween Sequence(params ReadOnlySpan<Tween> tweens)
    {
        for (var i = 1; i < tweens.Length; i++)
        {
            tweens[i].predecessor = tweens[i - 1];
        }

        return tweens[^1];
    }

    public static void Cancel(int id) => Running.Find(tween => tween.Id == id)?.Cancel();

    /// <summary>Stops it where it is, without its completion.</summary>
    public void Cancel()
    {
        cancelled = passesLeft != 0;
        predecessor?.Cancel();
    }

    /// <summary>Adds something to do when it has finished.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Adds something to do after each change of the value.</summary>
    public Tween EachStep(Action action)
    {
        stepped += action;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    /// <summary>Follows a curve over 0 to 1 in place of an ease.</summary>
    public Tween Eased(Curve shape)
    {
        curve = shape;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool ignoreScale = true)
    {
        realTime = ignoreScale;
        return this;
    }

    public Tween BoundTo(SceneObject thing)
    {
        owner = thing;
        return this;
    }

    /// <summary>Plays it so many times; by default, for ever.</summary>
    public Tween Repeat(int times = -1)
    {
        passesLeft = times;
        return this;
    }

    /// <summary>Plays it there and back so many times; by default, for ever.</summary>
    public Tween PingPong(int times = -1)
    {
        turnsRound = true;
        return Repeat(2 * times);
    }

    internal static bool AnyOn(SceneObject thing) => Running.Exists(tween => tween.owner == thing && !tween.IsDone);

    internal static void CancelOn(SceneObject thing) => Running.FindAll(tween => tween.owner == thing).ForEach(tween => tween.Cancel());

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception exception)
            {
                Running[i].Cancel();
                Faults.Report(exception);
            }
        }

        Running.RemoveAll(static tween => tween.IsDone);
    }

    private void Advance()
    {
        cancelled |= predecessor is { IsCancelled: true };
        if (IsDone || predecessor is { IsDone: false })
        {
            return;
        }

        // The frame that made it had already spent its time.
        elapsed += Clock.Frame == frameMade ? 0 : realTime ? Clock.RealDelta : Clock.Delta;
        if (elapsed < 0)
        {
            return;
        }

        var passOver = elapsed >= seconds - Clock.Slack;
        Show(passOver ? 1 : elapsed / seconds);
        if (passOver && !cancelled)
        {
            EndPass();
        }
    }

    private void Show(float fraction)
    {
        var time = backwards ? 1 - fraction : fraction;
        apply ??= begin?.Invoke();
        apply?.Invoke(curve?.At(time) ?? ease.At(time));
        stepped?.Invoke();
    }

    private void EndPass()
    {
        elapsed = MathF.Max(0, elapsed - seconds);
        backwards ^= turnsRound;
        if (passesLeft > 0 && --passesLeft == 0)
        {
            completed?.Invoke();
        }
    }
}
