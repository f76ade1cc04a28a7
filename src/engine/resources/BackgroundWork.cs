using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace CaseWorkshop.Engine.Resources;

/// <summary>
/// Runs content that is built ahead of its use on a few threads of low priority, and any parallel loop inside it on
/// the same threads. The frame needs the other cores: a software renderer draws on all of them, and waits for the
/// slowest.
/// </summary>
public sealed partial class BackgroundWork : TaskScheduler
{
    /// <summary>Below the renderer's, which runs at the normal priority of the system.</summary>
    private const int Niceness = 10;

    private const int OneThread = 0;

    private static readonly ParallelOptions OnThreadPool = new();

    private readonly BlockingCollection<Task> queue = [];
    private readonly ParallelOptions onWorkers;
    private readonly ThreadLocal<bool> isWorker = new();

    public BackgroundWork(int threads)
    {
        MaximumConcurrencyLevel = threads;
        onWorkers = new() { TaskScheduler = this };
        for (var i = 0; i < threads; i++)
        {
            new Thread(Work) { IsBackground = true, Name = "Content", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    /// <summary>A third of the cores are left to the main thread and the renderer.</summary>
    public static BackgroundWork Shared { get; } = new(ThreadsFor(Environment.ProcessorCount));

    public override int MaximumConcurrencyLevel { get; }

    /// <summary>
    /// For a parallel loop: on the threads of the work that it is part of, or on the thread pool outside any. A loop
    /// would otherwise spread over every core, whoever called it.
    /// </summary>
    public static ParallelOptions Here => TaskScheduler.Current is BackgroundWork work ? work.onWorkers : OnThreadPool;

    public static int ThreadsFor(int cores) => Math.Max(1, cores * 2 / 3);

    public Task Run(Action work) => Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.None, this);

    /// <summary>
    /// Works something out on the shared threads while frames are drawn, for what takes longer than a frame; at once
    /// where nothing is drawn, so that a run without a window stays the same from one time to the next.
    /// </summary>
    public static Task<T> Compute<T>(Func<T> work) => App.Renderer is null
        ? Task.FromResult(work())
        : Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.None, Shared);

    /// <summary>
    /// Lets the threads end once the work queued so far is done, for a host that starts the game many times over in one
    /// process, as the tests do, each time with threads of its own. Work queued afterwards runs where it is queued.
    /// </summary>
    public void Finish() => queue.CompleteAdding();

    protected override void QueueTask(Task task)
    {
        try
        {
            queue.Add(task);
        }
        catch (InvalidOperationException) when (queue.IsAddingCompleted)
        {
            TryExecuteTask(task);
        }
    }

    /// <summary>A worker that waits for a task still in the queue does it itself, so that none waits for a thread.</summary>
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => isWorker.Value && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    private void Work()
    {
        isWorker.Value = true;
        LowerPriority();
        foreach (var task in queue.GetConsumingEnumerable())
        {
            TryExecuteTask(task);
        }
    }

    /// <summary>On Linux a thread's priority is its niceness, which the runtime leaves alone.</summary>
    private static void LowerPriority()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "gettid", out _))
        {
            _ = SetPriority(OneThread, ThreadId(), Niceness);
        }
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}
