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
            FrameWork.For(pieces, counting);
            Assert.Equal(pieces, counting.Runs.Count(runs => runs == 1));
            Assert.Equal(pieces, counting.Runs.Sum());
        }

        var failing = new Failing();
        Assert.Throws<InvalidOperationException>(() => FrameWork.For(50, failing));
        Array.Clear(counting.Runs);
        FrameWork.For(100, counting);
        Assert.Equal(100, counting.Runs.Sum());
    }

    private sealed class Counting(int most) : IPieces
    {
        public int[] Runs { get; } = new int[most];

        public void Do(int piece)
        {
            Interlocked.Increment(ref Runs[piece]);
            Thread.SpinWait(piece % 7 * 50);
        }
    }

    private sealed class Failing : IPieces
    {
        public void Do(int piece)
        {
            if (piece == 31)
            {
                throw new InvalidOperationException("The piece that fails.");
            }
        }
    }
}
