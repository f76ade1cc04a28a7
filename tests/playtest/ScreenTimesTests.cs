using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class ScreenTimesTests
{
    /// <summary>
    /// A hundred orders play some two hundred thousand frames, and the bench measures the memory of the process that keeps
    /// their times: they have to take a few bytes each, growth included, and still give percentiles to the hundredth. The
    /// longest frame leaves out the one that loads a scene, which is told apart.
    /// </summary>
    [Fact]
    public void ALongRunsFrameTimesTakeLittleMemoryAndStayExactToAHundredth()
    {
        const int Frames = 200_000;
        var random = new Random(7);
        const int Load = 1234;
        var wholes = Enumerable.Range(0, Frames).Select(_ => random.NextDouble() * 40).ToArray();
        wholes[Load] = 900;
        var times = new ScreenTimes(keepsAllBytes: false);
        Assert.Null(times.LongestLoad);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            times.Add(wholes[i], wholes[i] / 4, bytes: i, idle: i % 100 == 0, loads: i == Load);
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 12 * Frames);

        var (exact, kept) = (wholes.Order().ToArray(), times.Wholes.Order().ToArray());
        foreach (var percent in (int[])[50, 99])
        {
            Assert.Equal(exact[(Frames - 1) * percent / 100], kept[(Frames - 1) * percent / 100], 0.005);
        }

        Assert.Equal(wholes.Where((_, i) => i != Load).Max(), times.Longest);
        Assert.Equal(900, times.LongestLoad);
        Assert.Equal(Frames / 100, times.IdleBytes.Count);
        Assert.Empty(times.AllBytes);
    }
}
