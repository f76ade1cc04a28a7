using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class DrawnAheadForTests
{
    private static readonly ShaderVariant Lit = new("Toy", 1, false, true, false);

    /// <summary>
    /// A program that a load drew ahead goes out of play once all that it was drawn for has. The content's marks and,
    /// for a call drawn under a beam only because a projector may come to shine, the projector's marks must all hold;
    /// content or a projector that carries none is always in play. Marks: '-' none, 'y' one that holds, 'n' one that
    /// no longer does; one letter for the content, one for each projector that may shine.
    /// </summary>
    [Theory]
    [InlineData("-", "", false, false)]
    [InlineData("n", "", false, true)]
    [InlineData("y", "n", false, false)]
    [InlineData("-", "n", true, true)]
    [InlineData("-", "y", true, false)]
    [InlineData("-", "-", true, false)]
    [InlineData("y", "n", true, true)]
    [InlineData("n", "y", true, true)]
    [InlineData("n", "-", true, true)]
    [InlineData("-", "ny", true, false)]
    [InlineData("-", "nn", true, true)]
    public void AProgramGoesOutOfPlayOnceAllThatItWasDrawnForHas(string content, string projectors, bool underABeamToCome, bool outOfPlay)
    {
        var drawnFor = new DrawnAheadFor();
        drawnFor.Begin([.. projectors.Select(Marks)]);
        drawnFor.Note(Lit, Marks(content[0]), underABeamToCome);

        Assert.Equal(outOfPlay, drawnFor.OutOfPlay().Contains(Lit));
    }

    /// <summary>
    /// The same program drawn under a beam to come and plainly for content still in play stays; and a new load forgets
    /// what the last one drew.
    /// </summary>
    [Fact]
    public void WhatStillWantsAProgramKeepsItUntilTheNextLoad()
    {
        var drawnFor = new DrawnAheadFor();
        drawnFor.Begin([Marks('n')]);
        drawnFor.Note(Lit, Marks('-'), underABeamToCome: true);
        Assert.Contains(Lit, drawnFor.OutOfPlay());
        drawnFor.Note(Lit, Marks('y'), underABeamToCome: false);
        Assert.Empty(drawnFor.OutOfPlay());

        drawnFor.Begin([]);
        Assert.False(drawnFor.ProjectorMayShine);
        Assert.Empty(drawnFor.OutOfPlay());
    }

    private static InPlayWhen[] Marks(char mark) => mark switch
    {
        'y' => [new InPlayWhen(() => true)],
        'n' => [new InPlayWhen(() => false)],
        _ => [],
    };
}
