namespace CaseWorkshop.Engine;

/// <summary>
/// The running application. Its host, a window or a test, calls <see cref="Start"/> once, <see cref="Step"/> for each
/// frame until <see cref="QuitRequested"/>, and then <see cref="Stop"/>, all on one thread.
/// </summary>
public static class App
{
    private static readonly MainThread Continuations = new();

    /// <summary>Null when there is no window.</summary>
    public static IRenderer? Renderer { get; set; }

    public static int FramesPerSecond { get; set; } = 30;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The window is out of sight.</summary>
    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <exception cref="DataFolderBusyException">Another running game holds the data folder.</exception>
    public static void Start(AppOptions options)
    {
        Thread.CurrentThread.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(Continuations);
        DataFolder.Open(options.DataFolder);
        Log.Open();
        SettingsStore.Load();
        if (options.Seed is { } seed)
        {
            Dice.Seed(seed);
        }

        if (options.Date is { } date)
        {
            Calendar.Set(date);
        }
    }

    /// <summary>Plays one frame.</summary>
    /// <param name="seconds">The real time since the last one; by default, exactly one frame's worth.</param>
    public static void Step(float? seconds = null)
    {
        Clock.Advance(seconds ?? 1f / FramesPerSecond);
        InputQueue.Deliver();
        UiPointer.Dispatch();
        Continuations.RunQueued();
        Lifecycle.StartPending();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.Run(Callback.FixedStep);
            Routine.ResumeAll(Moment.FixedStep);
        }

        Lifecycle.Run(Callback.Tick);
        Routine.ResumeAll(Moment.Tick);
        Tween.AdvanceAll();
        Lifecycle.Run(Callback.Animate);
        Lifecycle.Run(Callback.LateTick);
        Lifecycle.StartPending();
        Atlas.StartOverIfFull();
        LargeRasters.Trim();
        Camera.DrawAll();
        Routine.ResumeAll(Moment.EndOfFrame);
        Lifecycle.DestroyDoomed();
        if (Stage.AdvanceLoad())
        {
            Camera.PrepareAll();
        }

        SettingsStore.SaveIfDue();
        PiledGarbage.CollectIfPiled();
    }

    /// <summary>Runs an action on the main thread early in the next frame. Any thread may call it.</summary>
    public static void Post(Action action) => Continuations.Post(_ => action(), null);

    public static void SetFocus(bool focused)
    {
        if (HasFocus != focused)
        {
            HasFocus = focused;
            Stage.Announce(Callback.Focus);
            SettingsStore.Save();
        }
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Stage.Announce(Callback.Pause);
            SettingsStore.Save();
        }
    }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Tells every component, destroys them all, saves the settings and lets go of the data folder.</summary>
    public static void Stop()
    {
        Stage.Announce(Callback.Quit);
        Stage.Clear(evenKept: true);
        SettingsStore.Save();
        Log.Close();
        DataFolder.Close();
    }
}
