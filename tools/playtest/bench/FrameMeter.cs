using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>Plays the automatic player's frames in a window and times them, screen by screen.</summary>
internal sealed unsafe partial class FrameMeter : IRenderer
{
    private const int ProcessClock = 2, ThreadClock = 3;

    /// <summary>How long a screen is shown before its picture is checked.</summary>
    public const int FramesBeforeCheck = 30;

    /// <summary>How long after an order's end the next customer has surely come in.</summary>
    public const float HandoverSeconds = 3;

    /// <summary>The frames of an album of five hundred photos being scrolled.</summary>
    public const string LongAlbum = "Album500";

    private const float Megabyte = 1 << 20;
    private const float MemoryBudget = 400;
    private const float IdleSeconds = 1;
    private const int OrdersToSeeGrowth = 30;
    private const float GrowthPerOrderBudget = 0.5f;

    /// <summary>
    /// The longest that any one frame may take, outside the frame that loads a scene: a player sees a hitch of a tenth of
    /// a second, which a screen's 99th percentile hides where it comes once.
    /// </summary>
    private const double LongestFrameBudget = 100;

    /// <summary>The longest that the load of the next order's scene may take, behind the picture of the last one.</summary>
    private const double LongestLoadBetweenOrdersBudget = 1000;

    /// <summary>The longest that the frame that loads a scene may take, behind the picture of the last one: a first start's.</summary>
    private const double LongestLoadBudget = 5000;

    private readonly Player player;
    private readonly GameWindow window;
    private readonly FramePacer pacer = new();
    private readonly Stopwatch drawing = new();
    private double drawingBusy;
    private readonly Dictionary<string, ScreenTimes> screens = [];
    private readonly TextWriter? frameFile;
    private readonly StringBuilder frameLine = new();
    private readonly List<long> heapAfterOrders = [];
    private readonly ResidentSet resident = new();
    private readonly ResidentPeak peak = new();
    private double longestBetweenOrders;

    /// <summary>
    /// The longest load of the next order's scene: it draws ahead what its order can show, the new customer's phone
    /// too, behind the last picture, which holds still while the counter comes back.
    /// </summary>
    private double longestLoadBetweenOrders;
    private float handoverEnd;
    private (string? Screen, int Frames) checkedScreen;

    /// <summary>Whether a camera was drawn into a picture of its own since the last frame, which the renderer may draw in its own.</summary>
    private bool photoTaken;
    private bool idling;

    /// <summary>Whether the frame being played loaded a scene: the renderer is told to get ready for it.</summary>
    private bool loadingScene;

    /// <summary>Plays and times the player's frames; with a frame file, writes a line there for every frame as it ends.</summary>
    public FrameMeter(Player player, GameWindow window, TextWriter? frameFile = null)
    {
        (this.player, this.window, this.frameFile) = (player, window, frameFile);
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

    public void DrawScreen() => CountAsDrawing(0, static (renderer, _) => renderer.DrawScreen());

    public void Prepare()
    {
        loadingScene = true;
        CountAsDrawing(0, static (renderer, _) => renderer.Prepare());
    }

    public void LetGoOfOutOfPlay() => CountAsDrawing(0, static (renderer, _) => renderer.LetGoOfOutOfPlay());

    public void DrawInto(Texture target, Camera camera)
    {
        CountAsDrawing((target, camera), static (renderer, into) => renderer.DrawInto(into.target, into.camera));
        photoTaken = true;
    }

    /// <summary>Has the window's renderer do something, and counts its time, on the clock and on the thread, as drawing.</summary>
    private void CountAsDrawing<TState>(TState state, Action<IRenderer, TState> work)
    {
        var busy = Milliseconds(ThreadClock);
        drawing.Start();
        work(window.Renderer, state);
        drawing.Stop();
        drawingBusy += Milliseconds(ThreadClock) - busy;
    }

    public IEnumerable<Figure> Figures()
    {
        foreach (var (screen, times) in screens)
        {
            var budget = screen.Contains("Stir", StringComparison.Ordinal) ? 6 : 1;
            yield return new($"{screen}.frame.median", Percentile(times.Wholes, 50), "ms", 20);
            yield return new($"{screen}.frame.p99", Percentile(times.Wholes, 99), "ms", 33);
            yield return new($"{screen}.update.median", Percentile(times.Updates, 50), "ms", budget);
            yield return new($"{screen}.frame.longest", times.Longest, "ms", LongestFrameBudget);
            if (times.LongestLoad is { } load)
            {
                yield return new($"{screen}.load.longest", load, "ms", LongestLoadBudget);
            }

            if (times.IdleBytes.Count > 0)
            {
                yield return new($"{screen}.idle.allocation", Percentile(times.IdleBytes.Select(bytes => (double)bytes), 50), "B", 1024);
            }

            // A scrolled list may allocate as a row comes into view, never on every frame.
            if (screen == LongAlbum)
            {
                yield return new($"{screen}.allocation", Percentile(times.AllBytes.Select(bytes => (double)bytes), 50), "B", 1024);
            }
        }

        yield return new("between-orders.longest-frame", longestBetweenOrders, "ms", 200);
        yield return new("between-orders.longest-load", longestLoadBetweenOrders, "ms", LongestLoadBetweenOrdersBudget);
        yield return new("memory.peak", peak.Bytes / Megabyte, "MB", MemoryBudget);

        // What the game's own objects hold, as against the runtime, the libraries and the graphics driver.
        if (heapAfterOrders.Count > 0)
        {
            yield return new("memory.managed", heapAfterOrders.Max() / Megabyte, "MB", MemoryBudget);
        }

        // Content met for the first time stays loaded, so a short tour grows by design. Over a long run, what the heap
        // holds after an order must stop climbing: the last third of the orders is held to the middle one, by medians,
        // as one order differs from the next by tens of megabytes with what the next customer has brought in. Over
        // thirds of thirty orders or so, the medians still move by a few megabytes between runs, which the budget allows.
        if (heapAfterOrders.Count >= OrdersToSeeGrowth)
        {
            var third = heapAfterOrders.Count / 3;
            var growth = Median(heapAfterOrders[^third..]) - Median(heapAfterOrders[third..(2 * third)]);
            yield return new("memory.growth-per-order", growth / third / Megabyte, "MB", GrowthPerOrderBudget);
        }
    }

    private static double Median(List<long> values) => Percentile(values.Select(value => (double)value), 50);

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
        loadingScene = false;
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
        var screen = Label ?? player.Activity;
        if (!screens.TryGetValue(screen, out var times))
        {
            screens[screen] = times = new(keepsAllBytes: screen == LongAlbum);
        }

        times.Add(whole, update.TotalMilliseconds, allocated, idling, loadingScene);
        WriteFrameLine(screen, start, whole, update.TotalMilliseconds, allocated, busy, fullCollections, allThreads, updateBusy);
        // The frame that loads the next order's scene is held to a budget of its own, as every load is.
        if (Clock.RealNow < handoverEnd && loadingScene)
        {
            longestLoadBetweenOrders = Math.Max(longestLoadBetweenOrders, whole);
        }
        else if (Clock.RealNow < handoverEnd)
        {
            longestBetweenOrders = Math.Max(longestBetweenOrders, whole);
        }

        // Content is built in the background behind the title, which gets the time that it has for a person.
        if (Stage.SceneName == Stage.SceneList[0])
        {
            pacer.WaitForNextFrame(App.FramesPerSecond);
        }
    }

    /// <summary>
    /// Once on every screen, after a while, and after every photo, draws the picture both from what the renderer kept of
    /// it and afresh, and reports a fault where they differ by more than a tie in depth.
    /// </summary>
    private void CheckStillPicture()
    {
        var screen = Label ?? player.Activity;
        checkedScreen = (screen, checkedScreen.Screen == screen ? checkedScreen.Frames + 1 : 0);
        var afterPhoto = photoTaken;
        photoTaken = false;
        if (checkedScreen.Frames != FramesBeforeCheck && !afterPhoto)
        {
            return;
        }

        // The second drawing and the two pictures are the bench's own, and stay out of the figure for the game's memory.
        peak.Leaving(() => KeptPictureCheck.Run(window.Renderer, screen));
    }

    /// <summary>
    /// Writes the frame's screen, start on the system's clock, whole and update milliseconds, bytes allocated, draw calls,
    /// triangles, the main thread's own processor milliseconds (which other programs on the machine hardly change), the
    /// full collections that the frame waited for, the processor milliseconds of the whole process, which include the
    /// graphics driver's threads, the main thread's processor milliseconds of the update alone, the megabytes of the
    /// process that are in memory after the frame, how the frame used the kept picture, and last "load" where the frame
    /// loaded a scene, "-" where it did not. The line goes out at once, as a long run's lines held in memory would grow
    /// the very figures that are measured.
    /// </summary>
    private void WriteFrameLine(
        string screen, long start, double whole, double update, long allocated, double busy, int fullCollections,
        double allThreads, double updateBusy)
    {
        if (frameFile is null)
        {
            return;
        }

        var drawn = window.Renderer.LastFrame;
        frameLine.Clear().Append(CultureInfo.InvariantCulture,
            $"{screen} {(double)start / Stopwatch.Frequency:0.0000} {whole:0.00} {update:0.00} {allocated} {drawn.Draws} ");
        frameLine.Append(CultureInfo.InvariantCulture,
            $"{drawn.Triangles} {busy:0.00} {fullCollections} {allThreads:0.00} {updateBusy:0.000} {resident.Read() / Megabyte:0.0} ");
        frameLine.Append(PlanName(window.Renderer.LastPlan)).Append(loadingScene ? " load" : " -");
        frameFile.WriteLine(frameLine);
    }

    /// <summary>How the frame used the kept picture: drawn whole, made, or used as it was; "-" where it kept nothing.</summary>
    private static string PlanName(StillPlan? plan) => plan switch
    {
        StillPlan.DrawAll => "whole",
        StillPlan.Build => "build",
        StillPlan.Reuse => "reuse",
        _ => "-",
    };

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

    /// <summary>What the figures need of a frame, kept small: a long run holds hundreds of thousands of them.</summary>

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
