namespace CaseWorkshop.Tests.Engine;

public class FrameWorkTests
{
    /// <summary>
    /// Loops of every size, one straight after another, as the marble water's step makes them: a piece run twice, or one
    /// left out, would change a count. A piece that throws fails its loop on the calling thread with its own exception,
    /// whichever thread ran it, and the next loop runs whole.
    /// </summary>
    [Fact]
    public void EveryPieceOfEveryLoopRunsOnceAndAFailureReachesTheCaller()
    {
        var counting = new Counting(600);
        for (var round = 0; round < 2000; round++)
        {
            var pieces = round % 600;
            Array.Clear(counting.Runs);
            FrameWork.For(pieces, counting.Do);
            Assert.Equal(pieces, counting.Runs.Count(runs => runs == 1));
            Assert.Equal(pieces, counting.Runs.Sum());
        }

        Assert.Throws<InvalidOperationException>(() => FrameWork.For(50, piece =>
        {
            if (piece == 31)
            {
                throw new InvalidOperationException("The piece that fails.");
            }
        }));
        Array.Clear(counting.Runs);
        FrameWork.For(100, counting.Do);
        Assert.Equal(100, counting.Runs.Sum());
    }

    private sealed class Counting(int most)
    {
        public int[] Runs { get; } = new int[most];

        public void Do(int piece)
        {
            Interlocked.Increment(ref Runs[piece]);
            Thread.SpinWait(piece % 7 * 50);
        }
    }
}
