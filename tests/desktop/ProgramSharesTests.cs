using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class ProgramSharesTests
{
    /// <summary>
    /// A program's state is shared between the contexts that build the driver's code side by side, so all the draws of a
    /// program go to one thread; every draw is dealt once, no thread is left without work while another has two
    /// programs, and the threads come out as even as whole programs allow.
    /// </summary>
    [Theory]
    [InlineData("1 1 1 2 2 3 4 5 5 5 5", 3)]
    [InlineData("7 7 7 7 7 7", 3)]
    [InlineData("1 2 3", 8)]
    [InlineData("4 3 2 1 4 3 2 4 3 4", 2)]
    [InlineData("9 8 9 8 9 8", 1)]
    public void EachProgramIsDrawnOnOneThreadAndTheThreadsAreEven(string programs, int threads)
    {
        var draws = programs.Split(' ').Select((program, i) => (Program: uint.Parse(program), Draw: i)).ToList();
        var shares = ProgramShares.Deal(draws, draw => draw.Program, threads);

        Assert.Equal(draws.Order(), shares.SelectMany(share => share).Order());
        Assert.All(draws.GroupBy(draw => draw.Program), program =>
            Assert.Single(shares, share => share.Any(draw => draw.Program == program.Key)));
        var groups = draws.GroupBy(draw => draw.Program).Count();
        Assert.Equal(Math.Min(threads, groups), shares.Count);
        var largestProgram = draws.GroupBy(draw => draw.Program).Max(program => program.Count());
        Assert.True(shares.Max(share => share.Count) - shares.Min(share => share.Count) <= largestProgram);
    }
}
