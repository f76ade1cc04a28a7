using System.Collections.Concurrent;

namespace CaseWorkshop.Tests.Engine;

public class BackgroundWorkTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task AParallelLoopInsideStaysOnItsThreads()
    {
        var work = new BackgroundWork(threads: 2);
        var seen = new ConcurrentDictionary<int, bool>();
        var loops = Enumerable.Range(0, 3).Select(_ => work.Run(() => Parallel.For(0, 400, BackgroundWork.Here, _ =>
        {
            seen[Environment.CurrentManagedThreadId] = true;
            Thread.SpinWait(2000);
        })));

        await Task.WhenAll(loops).WaitAsync(Patience);
        Assert.InRange(seen.Count, 1, 2);
    }

    [Fact]
    public async Task AWorkerThatWaitsForQueuedWorkDoesItItself()
    {
        var work = new BackgroundWork(threads: 1);
#pragma warning disable xUnit1031 // The wait is the point: it happens on the only worker.
        await work.Run(() => work.Run(() => Thread.Sleep(10)).Wait()).WaitAsync(Patience);
#pragma warning restore xUnit1031
    }

    /// <summary>
    /// A host that starts the game over and over in one process, as the tests do, finishes each start's work: what was
    /// queued is still done, the threads end rather than wait for the rest of the process, and what comes later runs on
    /// the thread that queues it.
    /// </summary>
    [Fact]
    public async Task FinishedWorkDoesWhatWasQueuedAndEndsItsThreads()
    {
        var work = new BackgroundWork(threads: 2);
        var (workers, gate) = (new ConcurrentDictionary<Thread, bool>(), new ManualResetEventSlim());
        var queued = Enumerable.Range(0, 4).Select(_ => work.Run(() =>
        {
            workers[Thread.CurrentThread] = true;
            gate.Wait(Patience);
        })).ToList();
        work.Finish();
        gate.Set();

        await Task.WhenAll(queued).WaitAsync(Patience);
        Assert.All(workers.Keys, worker => Assert.True(worker.Join(Patience), "A worker is still waiting for work."));

        var (caller, ranOn) = (Environment.CurrentManagedThreadId, 0);
        await work.Run(() => ranOn = Environment.CurrentManagedThreadId).WaitAsync(Patience);
        Assert.Equal(caller, ranOn);
    }
}
