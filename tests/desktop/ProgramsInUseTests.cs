using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class ProgramsInUseTests
{
    private static readonly ShaderVariant Case = new("CasePaint", 2, false, false, false),
        Water = new("MarbleSwirls", 1, false, false, false),
        Shell = new("ShellWater", 0, false, false, false),
        Sheet = new("StencilPaper", 1, false, false, false);

    /// <summary>
    /// Once an order's maker is settled, what a load drew ahead for the others' tools alone goes; but a program that a
    /// frame has shown this round stays, out of play or not, since the round may show it again and a program built anew
    /// holds its frame up. A program that content still in play wants stays too, and at a round's end what the round did
    /// not use goes.
    /// </summary>
    [Fact]
    public void WhatGoesOutOfPlayGoesButForWhatAFrameShowed() => Sandbox.Run(() =>
    {
        var inUse = new ProgramsInUse();
        ShaderVariant[] kept = [Case, Water, Shell, Sheet];
        inUse.Use(Case, shown: true);
        inUse.Use(Water, shown: true);
        inUse.Use(Shell, shown: false);
        inUse.Use(Sheet, shown: false);

        Assert.Equal([Shell], inUse.TakeOutOfPlay(kept, new HashSet<ShaderVariant> { Water, Shell }));

        // Each round counts on its own: all four were used in the one just ended, and a frame's showing lasts for its round.
        RecentContent.EndRound();
        Assert.Empty(inUse.TakeUnused([Case, Water, Sheet]));
        inUse.Use(Sheet, shown: false);
        inUse.Use(Case, shown: false);
        Assert.Equal([Case], inUse.TakeOutOfPlay([Case, Water, Sheet], new HashSet<ShaderVariant> { Case }));
        RecentContent.EndRound();
        Assert.Equal([Water], inUse.TakeUnused([Water, Sheet]));
    });
}
