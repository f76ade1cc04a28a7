using System.Diagnostics;
using System.Runtime.InteropServices;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>Plays the automatic player's frames in a window and times them, screen by screen.</summary>
internal sealed partial class FrameMeter : IRenderer
{
    private const int ProcessClock = 2, ThreadClock = 3;

    /// <summary>How long a screen is shown before its picture is checked, and how far a pixel may be off: a tie in depth.</summary>
    private const int FramesBeforeCheck = 30, FewPixels = 16;

    /// <summary>How long after an order's end the next customer has surely come in.</summary>
    public const float HandoverSeconds = 3;

    /// <summary>The frames of an album of five hundred photos being scrolled.</summary>
    public const string LongAlbum = "Album500";

    private const float Megabyte = 1 << 20;
    private const float MemoryBudget = 400;
    private const float IdleSeconds = 1;

    private readonly Player player;
    private readonly GameWindow window;
    private readonly FramePacer pacer = new();
    private readonly Stopwatch drawing = new();
    private double drawingBusy;
    private readonly List<Sample> frames = [];
    private readonly List<long> heapAfterOrders = [];
    private readonly ResidentSet resident = new();
    private double longestBetweenOrders;
    private float handoverEnd;
    private (string? Screen, int Frames) checkedScreen;
    private (Texture Kept, Texture Fresh)? shots;
    private bool idling;

    public FrameMeter(Player player, GameWindow window)
    {
        (this.player, this.window) = (player, window);
        App.Renderer = this;
        LargeRasters.DrawInBackground = true;
        player.PlayFrame = PlayFrame;
        player.ScreenReached += _ => Idle();
        player.OrderDone += _ =>
        {
            handoverEnd = Clock.RealNow + HandoverSeconds;
            heapAfterOrders.Add(GC.GetTotalMemory(forceFullCollection: true));
        };
    }

    /// <summary>Names the frames of a stage that the bench plays itself, in place of the acting driver.</summary>
    public string? Label { get; set; }

    public void DrawScreen()
    {
        var busy = Milliseconds(ThreadClock);
        drawing.Start();
        window.Renderer.DrawScreen();
        drawing.Stop();
        drawingBusy += Milliseconds(ThreadClock) - busy;
    }

    public void DrawInto(Texture target, Camera camera)
    {
        var busy = Milliseconds(ThreadClock);
        drawing.Start();
        window.Renderer.DrawInto(target, camera);
        drawing.Stop();
        drawingBusy += Milliseconds(ThreadClock) - busy;
    }

    public IEnumerable<Figure> Figures()
    {
        foreach (var samples in frames.GroupBy(sample => sample.Screen))
        {
            var screen = samples.Key;
            var budget = screen.Contains("Stir", StringComparison.Ordinal) ? 6 : 1;
            yield return new($"{screen}.frame.median", Percentile(samples.Select(sample => sample.Whole), 50), "ms", 20);
            yield return new($"{screen}.frame.p99", Percentile(samples.Select(sample => sample.Whole), 99), "ms", 33);
            yield return new($"{screen}.update.median", Percentile(samples.Select(sample => sample.Update), 50), "ms", budget);
            if (samples.Where(sample => sample.Idle).ToList() is [_, ..] idle)
            {
                yield return new($"{screen}.idle.allocation", Percentile(idle.Select(sample => sample.Bytes), 50), "B", 1024);
            }

            // A scrolled list may allocate as a row comes into view, never on every frame.
            if (screen == LongAlbum)
            {
                yield return new($"{screen}.allocation", Percentile(samples.Select(sample => sample.Bytes), 50), "B", 1024);
            }
        }

        yield return new("between-orders.longest-frame", longestBetweenOrders, "ms", 200);
        yield return new("memory.peak", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, "MB", MemoryBudget);

        // What the game's own objects hold, as against the runtime, the libraries and the graphics driver.
        if (heapAfterOrders.Count > 0)
        {
            yield return new("memory.managed", heapAfterOrders.Max() / Megabyte, "MB", MemoryBudget);
        }

        // Content that is met for the first time stays loaded; a leak is what shows after every order.
        if (heapAfterOrders.Count > 1)
        {
            var growth = heapAfterOrders.Zip(heapAfterOrders.Skip(1), (before, after) => after - before).Min();
            yield return new("memory.growth-per-order", growth / Megabyte, "MB", 1);
        }
    }

    /// <summary>
    /// Each frame's screen, start on the system's clock, whole and update milliseconds, bytes allocated, draw calls,
    /// triangles, the main thread's own processor milliseconds (which other programs on the machine hardly change), the
    /// full collections that the frame waited for, the processor milliseconds of the whole process, which include the
    /// graphics driver's threads, the main thread's processor milliseconds of the update alone, and last the megabytes of
    /// the process that are in memory after the frame.
    /// </summary>
    public IEnumerable<string> FrameLines() => frames.Select(frame =>
        $"{frame.Screen} {(double)frame.Start / Stopwatch.Frequency:0.0000} {frame.Whole:0.00} {frame.Update:0.00} {frame.Bytes} " +
        $"{frame.Drawn.Draws} {frame.Drawn.Triangles} {frame.Busy:0.00} {frame.FullCollections} {frame.AllThreads:0.00} {frame.UpdateBusy:0.000} " +
        $"{frame.Resident / Megabyte:0.0}");

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    private void Idle()
    {
        idling = true;
        player.Wait(IdleSeconds);
        idling = false;
    }

    private void PlayFrame()
    {
        CheckStillPicture();
        drawing.Reset();
        drawingBusy = 0;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var (busy, fullCollections, allThreads) = (Milliseconds(ThreadClock), GC.CollectionCount(2), Milliseconds(ProcessClock));
        window.TakeEvents();
        App.Step();
        var update = Stopwatch.GetElapsedTime(start) - drawing.Elapsed;
        var updateBusy = Milliseconds(ThreadClock) - busy - drawingBusy;
        window.Present();
        window.Finish();
        var whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        busy = Milliseconds(ThreadClock) - busy;
        allThreads = Milliseconds(ProcessClock) - allThreads;
        fullCollections = GC.CollectionCount(2) - fullCollections;
        frames.Add(new(
            Label ?? player.Activity, start, whole, update.TotalMilliseconds, allocated, idling, window.Renderer.LastFrame, busy,
            fullCollections, allThreads, updateBusy, resident.Read()));
        longestBetweenOrders = Math.Max(longestBetweenOrders, Clock.RealNow < handoverEnd ? whole : 0);

        // Content is built in the background behind the title, which gets the time that it has for a person.
        if (Stage.SceneName == Stage.SceneList[0])
        {
            pacer.WaitForNextFrame(App.FramesPerSecond);
        }
    }

    /// <summary>
    /// Once on every screen, after a while, draws the picture both from what the renderer kept of it and afresh, and
    /// reports a fault where they differ by more than a tie in depth.
    /// </summary>
    private void CheckStillPicture()
    {
        var screen = Label ?? player.Activity;
        checkedScreen = (screen, checkedScreen.Screen == screen ? checkedScreen.Frames + 1 : 0);
        if (checkedScreen.Frames != FramesBeforeCheck)
        {
            return;
        }

        // The two pictures are kept for the next check, as the garbage of two new ones would be in the figure for memory.
        var renderer = window.Renderer;
        if (shots is not var (kept, fresh) || (kept.Width, kept.Height) != renderer.PictureSize)
        {
            var (width, height) = renderer.PictureSize;
            (kept, fresh) = (new(width, height), new(width, height));
            shots = (kept, fresh);
        }

        renderer.Screenshot(kept);
        renderer.KeepsStill = false;
        renderer.Screenshot(fresh);
        renderer.KeepsStill = true;
        var differing = 0;
        for (var i = 0; i < kept.Texels.Length; i++)
        {
            var (a, b) = (kept.Texels[i].ToColor().ToVector(), fresh.Texels[i].ToColor().ToVector());
            differing += Vector4.Distance(a, b) > 0.03f ? 1 : 0;
        }

        if (differing > FewPixels)
        {
            Faults.Report($"On {screen}, the kept picture differs from a fresh one in {differing} pixels.");
        }
    }

    /// <summary>The processor time of the calling thread or the process; nothing where the system cannot tell.</summary>
    private static double Milliseconds(int clock)
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(clock, out var time) != 0)
        {
            return 0;
        }

        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private readonly record struct Sample(
        string Screen, long Start, double Whole, double Update, double Bytes, bool Idle, (int Draws, int Triangles) Drawn,
        double Busy, int FullCollections, double AllThreads, double UpdateBusy, long Resident);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
