using System.Diagnostics;
using System.Runtime;

namespace CaseWorkshop.Tests.Engine;

/// <summary>Alone: the collections that other tests' games start beside it would count as its own.</summary>
[Collection(nameof(RunsAlone))]
public class PiledGarbageTests
{
    /// <summary>
    /// The game tells the runtime to spare it blocking collections of the old generation, and an order leaves a large
    /// picture or texel map behind in many of its frames: the frames themselves start collections, so that the garbage of
    /// a few steps is never all in memory at once.
    /// </summary>
    [Fact]
    public void FramesCollectTheOldGenerationAsLargeGarbagePilesUp() => Sandbox.Run(() =>
    {
        var mode = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        try
        {
            // What lives makes the runtime wait longer before it collects the old generation of its own accord.
            var living = Enumerable.Range(0, 80).Select(_ => new byte[2 << 20]).ToList();
            GC.Collect();
            App.Step();
            var before = GC.CollectionCount(2);
            const int Frames = 120;
            for (var frame = 0; frame < Frames; frame++)
            {
                GC.KeepAlive(new byte[2 << 20]);
                var (started, finished) = (GC.CollectionCount(2), LastFullCollection());
                App.Step();

                // A frame of the game's own lasts long enough for a collection started beside it to run; these frames
                // would come far quicker, so they wait for it to end, on a busy machine as on an idle one. The runtime
                // may make it a blocking one, and in a process as large as the suite's it can take seconds.
                var waited = Stopwatch.StartNew();
                while (GC.CollectionCount(2) != started && LastFullCollection() == finished
                    && waited.Elapsed < TimeSpan.FromSeconds(20))
                {
                    Thread.Sleep(1);
                }
            }

            var piled = Frames * (2L << 20) / PiledGarbage.MostBytes;
            Assert.InRange(GC.CollectionCount(2) - before, piled - 1, piled + Frames);
            GC.KeepAlive(living);
        }
        finally
        {
            GCSettings.LatencyMode = mode;
        }
    });

    /// <summary>The number of the last full collection that ended, beside the game or blocking it.</summary>
    private static long LastFullCollection() =>
        Math.Max(GC.GetGCMemoryInfo(GCKind.Background).Index, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);
}
