using System.Runtime.InteropServices;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

/// <summary>Alone: what other tests take from the C heap meanwhile would count as what these keep.</summary>
[Collection(nameof(RunsAlone))]
public class NativeHeapTests
{
    private const int Threads = 6, Blocks = 1500, BlockBytes = 8 << 10;

    /// <summary>
    /// Threads that the program starts are dealt among heaps of their own, as the code generators of a load's side
    /// builds are, and each of those heaps kept what they had freed at its top, some twelve megabytes a thread here,
    /// which no trim gave back.
    /// </summary>
    [Fact]
    public void WhatThreadsFreeWhileGivingBackLeavesTheProcess()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        NativeHeap.KeepSmall();
        NativeHeap.TrimNow();
        var before = Resident();
        NativeHeap.GivingBack(() =>
        {
            var threads = Enumerable.Range(0, Threads).Select(_ => new Thread(TakeAndFree)).ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
        });

        Assert.InRange(Resident() - before, long.MinValue, Threads * Blocks * (long)BlockBytes / 8);
    }

    /// <summary>Takes small blocks from the C heap, writes to them, and frees them last first, so that they join its top.</summary>
    private static void TakeAndFree()
    {
        var blocks = new nint[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);
            for (var offset = 0; offset < BlockBytes; offset += Environment.SystemPageSize)
            {
                Marshal.WriteByte(blocks[i], offset, 1);
            }
        }

        for (var i = Blocks - 1; i >= 0; i--)
        {
            Marshal.FreeHGlobal(blocks[i]);
        }
    }

    private static long Resident() => long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
