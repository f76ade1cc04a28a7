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
}
