namespace CaseWorkshop.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. <see cref="OnCreate"/> and <see cref="OnEnable"/> run inside the call that
/// first makes its object live, <see cref="OnStart"/> before its first update, then the per-frame callbacks while it
/// is enabled, and last <see cref="OnDisable"/> and <see cref="OnDestroy"/>.
/// </summary>
public abstract partial class Component
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool ended;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>Switches the per-frame callbacks; routines go on regardless.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasOwner => owner is not null;

    internal bool IsDestroyed { get; private set; }

    /// <summary>Whether it is in the frame's lists, which it leaves only between frames.</summary>
    internal bool IsListed { get; set; }

    internal bool IsReady => IsRunning && started;

    /// <summary>Runs a routine up to its first wait. It ends with this component, or when the object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Owner.IsLive)
        {
            Log.Warning($"{GetType().Name} cannot run a routine while '{Owner.Path}' is inactive.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        var stopped = routines;
        routines = null;
        stopped?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Takes it off its object at once, and destroys it at the end of the frame.</summary>
    public void Destroy()
    {
        owner?.Forget(this);
        Enabled = false;
        Lifecycle.Doom(this);
    }

    public override string ToString() => $"{GetType().Name} on '{owner?.Path}'";

    internal void Join(SceneObject newOwner)
    {
        owner = owner is null ? newOwner : throw new InvalidOperationException($"{this} cannot be added twice.");
        Send(Callback.Added);
        Refresh();
    }

    /// <summary>Sends whatever callbacks the state of the component and its object now call for.</summary>
    internal void Refresh()
    {
        if (owner is null || ended)
        {
            return;
        }

        if (owner.IsLive && !created)
        {
            created = true;
            Send(Callback.Create);
        }

        if (!owner.IsLive)
        {
            StopRoutines();
        }

        if (IsRunning != (enabled && owner.IsLive))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
            {
                Lifecycle.Enlist(this, needsStart: !started);
            }

            Send(IsRunning ? Callback.Enable : Callback.Disable);
        }
    }

    internal void Start()
    {
        if (IsRunning && !started)
        {
            started = true;
            Send(Callback.Start);
        }
    }

    internal void DestroyNow()
    {
        if (ended)
        {
            return;
        }

        // One that has never lived must not be woken just to die.
        ended = !created;
        Enabled = false;
        ended = true;
        if (created)
        {
            Send(Callback.Destroy);
        }

        StopRoutines();
        IsDestroyed = true;
    }

    /// <summary>A twin with the same fields that has not lived yet.</summary>
    internal Component CopyFor(SceneObject newOwner)
    {
        var copy = (Component)MemberwiseClone();
        (copy.owner, copy.routines) = (newOwner, null);
        copy.created = copy.started = copy.IsRunning = copy.IsListed = false;
        newOwner.Adopt(copy);
        return copy;
    }
}
