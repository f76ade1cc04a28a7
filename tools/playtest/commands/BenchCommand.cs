/*
 * Runs the bench in one of four modes, which Run picks from the options. The full bench times two
 * launches, plays and times orders in a portrait window, then has a second process play them again
 * in a wide one. The other modes check the kept picture, play the wide half alone, or show a first
 * picture and end. Processes started here answer through their standard output and exit code, so
 * the lines they print are a protocol. In each mode that plays, the window, the player and what
 * hooks into its frames are made before the launch, and results are read after App.Stop.
 */
using System.CommandLine;
using System.Diagnostics;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>./dev bench</summary>
internal sealed class BenchCommand() : SetupCommand("bench", Purpose, Orders, Frames, KeptPicture, FirstPicture, Wide)
{
    private const string Purpose =
        "Measures launch, frames and memory against their budgets, in a portrait window and then a wide one (wide.*): name value unit budget.";
    private const int WindowHeight = 960;
    private const int WideWidth = 1280, WideHeight = 800;
    private const string WidePrefix = "wide.";
    private const int OrdersOfOneMaker = 3;
    /// <summary>
    /// Applies only where no number of orders was asked for: the tour gives up once its 21st order
    /// is done.
    /// </summary>
    private const int LongestTour = 20;
    private const int LongAlbum = 500;

    /// <summary>
    /// The check of the kept picture tours the makers in windows of a quarter of the pixels, drawing only the frames
    /// before each check (see <see cref="KeptPictureTour"/>), so that it takes a minute and not the bench's quarter of an
    /// hour: what is kept and restored goes by boxes of any size.
    /// </summary>
    private const int KeptPictureShrink = 2;
    private const int AlbumStrokes = 12;

    /// <summary>
    /// A tour without a number of orders goes on until each of these has been used, and the kept
    /// picture check fails for any without a check, so a maker that cannot be played must stay out.
    /// </summary>
    private static readonly Maker[] Makers = [.. Enum.GetValues<Maker>().Where(maker => maker != Maker.ComingSoon)];
    private static readonly Option<int?> Orders = new("--orders")
    {
        Description = "How many; by default, until all makers are seen.",
        Validators = { RefuseBelowOne },
    };
    private static readonly Option<string?> Frames = new("--frames")
    {
        Description = "Write the times of every frame to this file, and those of the wide window to it with .wide added.",
    };
    private static readonly Option<bool> KeptPicture = new("--kept-picture")
    {
        Description = "Measures nothing, and only checks the kept picture against one drawn whole on a few frames of each screen of every maker.",
    };
    /// <summary>
    /// Passed by MeasureLaunches to the processes that it times.
    /// </summary>
    private static readonly Option<bool> FirstPicture = new("--first-picture") { Hidden = true };
    private static readonly Option<bool> Wide = new("--wide") { Hidden = true };

    protected override int Run(ParseResult given, Setup setup)
    {
        // Listens from its constructor on, so it comes before anything that may report a fault.
        var faults = new FaultTally();
        using var data = new ScratchFolder(setup.Data);
        // Has to come before the first window. It sets DISPLAY, which the processes started later
        // inherit, so they draw on this display and start none of their own.
        using var display = VirtualDisplay.StartIfNeeded();
        if (given.GetValue(FirstPicture))
        {
            ShowFirstPicture(setup, data.Path);
            return 0;
        }

        // Asked before Wide, because the wide half of this check is started with both options.
        if (given.GetValue(KeptPicture))
        {
            return CheckKeptPicture(setup, data.Path, given.GetValue(Wide)) && faults.Count == 0 ? 0 : 1;
        }

        if (given.GetValue(Wide))
        {
            // The prefix is what MeasureWide picks these lines out by. Budgets are not judged here
            // but by the process that reads the figures, so the exit code tells only of faults.
            MeasurePlay(setup, data.Path, given.GetValue(Orders), given.GetValue(Frames), WideWidth, WideHeight)
                .ForEach(figure => Console.WriteLine(figure with { Name = WidePrefix + figure.Name }));
            return faults.Count == 0 ? 0 : 1;
        }

        // The launches come first, before this process opens a window and plays, and the wide run
        // waits until the portrait one is over, so that no two timed games share the machine.
        List<Figure> figures =
            [.. MeasureLaunches(), .. MeasurePlay(setup, data.Path, given.GetValue(Orders), given.GetValue(Frames))];
        figures.ForEach(Console.WriteLine);
        var wide = MeasureWide(setup, given.GetValue(Orders), given.GetValue(Frames) is { } file ? file + ".wide" : null);
        figures.AddRange(wide.Figures);
        // The wide figures were printed as they came in, and join the list only to be held to
        // their budgets.
        return faults.Count == 0 && wide.ExitCode == 0 && !figures.Exists(figure => figure.IsOver) ? 0 : 1;
    }

    /// <summary>
    /// Plays the same again in a wide window, which shows more of the world and so draws more pixels, in a process of its
    /// own, set up as the first: a game starts once in a process. Its frames go to a file of their own.
    /// </summary>
    private static (List<Figure> Figures, int ExitCode) MeasureWide(Setup setup, int? orders, string? frameFile)
    {
        // A folder of its own even where --data was given, so that nothing the first run wrote
        // carries over.
        using var data = new ScratchFolder();
        // What was not given is left out, and the other process falls back on the same defaults:
        // without --seed, both play seed 1.
        string[] arguments =
        [
            "bench", Wide.Name, "--data", data.Path,
            .. setup.Seed is { } seed ? ["--seed", $"{seed}"] : Array.Empty<string>(),
            .. setup.Maker is { } maker ? ["--maker", $"{maker}"] : Array.Empty<string>(),
            .. setup.FromDay is { } day ? ["--from-day", $"{day}"] : Array.Empty<string>(),
            .. setup.On is [_, ..] ? ["--on", string.Join(',', setup.On)] : Array.Empty<string>(),
            .. setup.Off is [_, ..] ? ["--off", string.Join(',', setup.Off)] : Array.Empty<string>(),
            .. orders is { } count ? ["--orders", $"{count}"] : Array.Empty<string>(),
            .. frameFile is not null ? [Frames.Name, frameFile] : Array.Empty<string>(),
        ];
        var figures = new List<Figure>();
        var (_, exitCode) = OwnProcess.Run(arguments, line =>
        {
            // IsOver is worked out again from the printed value, which has two decimals: 33.004
            // against a budget of 33 arrives as 33 and is not over.
            if (Figure.Parse(line) is { } figure && figure.Name.StartsWith(WidePrefix, StringComparison.Ordinal))
            {
                figures.Add(figure);
                Console.WriteLine(figure);
            }
        });
        return (figures, exitCode);
    }

    /// <summary>
    /// Tours the makers in a portrait window and, in a process of its own at the same time, in a wide one. Answers whether
    /// every check matched, and every maker had some.
    /// </summary>
    private static bool CheckKeptPicture(Setup setup, string data, bool wide)
    {
        if (wide)
        {
            return TourKeptPicture(setup, data, WideWidth / KeptPictureShrink, WideHeight / KeptPictureShrink);
        }

        // Both tours run at once, so they cannot share a data folder.
        using var wideData = new ScratchFolder();
        string[] arguments =
        [
            "bench", KeptPicture.Name, Wide.Name, "--data", wideData.Path, "--seed", $"{setup.Seed ?? 1}",
            .. setup.Maker is { } maker ? ["--maker", $"{maker}"] : Array.Empty<string>(),
        ];
        // Run blocks while it reads, hence the task. The two tours' lines mix on the console, and
        // the prefix tells them apart.
        var wideRun = Task.Run(() => OwnProcess.Run(arguments, line => Console.WriteLine($"{WidePrefix}{line}")).ExitCode);
        var portrait = TourKeptPicture(setup, data, width: null, WindowHeight / KeptPictureShrink);
        // A single & also waits for the wide run when the portrait one has failed; with && its
        // folder would be deleted while it still played.
        return portrait & wideRun.Result == 0;
    }

    private static bool TourKeptPicture(Setup setup, string data, int? width, int height)
    {
        using var window = new GameWindow(height, hidden: true, width) { TakesInput = false };
        var player = new Player { Maker = setup.Maker };
        // Puts its own frame loop into the player, so it must be made before anything is played.
        var tour = new KeptPictureTour(player, window);
        Switches.Set(nameof(GameSettingPrefs.TryMakers), on: true);
        (setup with { Seed = setup.Seed ?? 1 }).Launch(data, Setup.FixedDate);
        Faults.Guard(setup.Maker is null ? () => TourMakers(player, orders: null) : () => player.PlayOrders(1));
        App.Stop();

        var toured = setup.Maker is { } one ? [one] : Makers;
        var (shown, missed) = (window.Renderer.PictureSize, toured.Where(maker => tour.Checks.GetValueOrDefault(maker) == 0).ToList());
        // Each maker ends the line as kept/checks: 3/5 means that three of its five checks had a
        // kept picture to compare.
        Console.WriteLine($"kept picture in {shown.Width} x {shown.Height}: {tour.Checks.Values.Sum()} checks"
            + $" ({tour.Kept.Values.Sum()} of a kept picture), {tour.Failures} differing"
            + string.Concat(tour.Checks.Select(pair => $", {pair.Key} {tour.Kept.GetValueOrDefault(pair.Key)}/{pair.Value}")));
        if (missed.Count > 0)
        {
            // Written straight to the console, past the tally of faults; the false returned below
            // is what fails the run.
            Console.WriteLine($"fault The kept picture was never checked for {string.Join(", ", missed)}.");
        }

        // A check of a frame drawn whole compares it with itself; some screens keep nothing, as while the view moves.
        var keptAny = tour.Kept.Values.Sum() > 0;
        if (!keptAny)
        {
            Console.WriteLine("fault No check found a kept picture to compare.");
        }

        return tour.Failures == 0 && missed.Count == 0 && keptAny;
    }

    private static void ShowFirstPicture(Setup setup, string data)
    {
        using var window = new GameWindow(WindowHeight);
        using var speakers = new Speakers();
        setup.Launch(data, date: null);

        // The first frame loads the title and the second draws it.
        App.Step();
        App.Step();
        window.Present();
        window.Finish();
        // The launch's time stops when this line is read, so stopping the game is not counted.
        Console.WriteLine("shown");
        App.Stop();
    }

    private static Figure[] MeasureLaunches()
    {
        using var data = new ScratchFolder();
        // The order matters: the first launch finds an empty folder, the second what the first
        // left there, hence the tighter budget.
        return [new("launch.first", Launch(), "ms", 5000), new("launch", Launch(), "ms", 1500)];

        double Launch()
        {
            // The watch runs before the process exists, so the runtime's start counts too. If
            // "shown" never comes, the time stays infinite and is over any budget.
            var (watch, shown) = (Stopwatch.StartNew(), double.PositiveInfinity);
            // Mesa's shader cache is put in the scratch folder too, or shaders kept from earlier
            // runs would flatter the first launch.
            OwnProcess.Run(
                ["bench", FirstPicture.Name, "--data", data.Path],
                line => shown = line == "shown" ? watch.Elapsed.TotalMilliseconds : shown,
                ("MESA_SHADER_CACHE_DIR", Path.Combine(data.Path, "shaders")));
            return shown;
        }
    }

    private static List<Figure> MeasurePlay(
        Setup setup, string data, int? orders, string? frameFile, int? width = null, int height = WindowHeight)
    {
        using var window = new GameWindow(height, width: width) { TakesInput = false };
        // Replaces a file of that name; its last lines are flushed when the method ends.
        using var frames = frameFile is null ? null : new StreamWriter(frameFile);
        var player = new Player { Maker = setup.Maker };
        // Makes itself the game's renderer and the player's frame loop, so it has to exist before
        // the launch.
        var meter = new FrameMeter(player, window, frames);
        if (setup.Maker is null)
        {
            Switches.Set(nameof(GameSettingPrefs.TryMakers), on: true);
        }

        (setup with { Seed = setup.Seed ?? 1 }).Launch(data, Setup.FixedDate);
        Faults.Guard(setup.Maker is null ? () => TourMakers(player, orders) : () => player.PlayOrders(orders ?? OrdersOfOneMaker));
        // Lets the frames after the last order count as between orders, and the next customer come
        // in.
        player.Wait(FrameMeter.HandoverSeconds);
        Faults.Guard(() => BrowseLongAlbum(player, meter));
        App.Stop();
        // Figures is lazy; spreading it here reads the memory peak now and not whenever a caller
        // gets round to it.
        return [.. meter.Figures()];
    }

    /// <summary>Fills the album with copies of the photos taken so far, and drags through it to the end and back.</summary>
    private static void BrowseLongAlbum(Player player, FrameMeter meter)
    {
        var records = GameDBManager.Instance.normalData;
        // Listed before the loop adds records, so only real photos are copied. There must be at
        // least one, as the loop divides by their count.
        var taken = records.PhotoAlubmDatas.Select(photo => TextureAssetUtils.GetTexturePath(photo.GetFileName())).ToList();
        for (var i = records.PhotoAlubmDatas.Count; i < LongAlbum; i++)
        {
            // Varies the records by index: 35 gives day 8, a VIP, skin 12 and no boss.
            var photo = new PhotoAlubmData(day: 1 + i / 5, isVip: i % 7 == 0, skinId: 1 + i % 12, isBoss: i % 11 == 0);
            // File.Copy does not overwrite, so each new record must have a file name not yet in
            // use.
            File.Copy(taken[i % taken.Count], TextureAssetUtils.GetTexturePath(photo.GetFileName()));
            records.AddPhotoAlubmData(photo);
        }

        var counter = Stage.Find<UIPanel>();
        player.WaitUntil(() => player.CanTap(counter?.AlbumButton), seconds: 20);
        // From here to the reset at the end, frames are filed under this name, which also makes
        // the meter keep the bytes of each one.
        meter.Label = FrameMeter.LongAlbum;
        player.Tap(counter?.AlbumButton);
        var album = player.PlayTo<PhotoAlbumPopup>();
        player.WaitUntil(() => player.CanTap(album.m_backButton));
        var (low, high) = (Screen.Center + Screen.Size * new Vector2(0, 0.3f), Screen.Center - Screen.Size * new Vector2(0, 0.3f));
        // Twenty-four strokes, each six tenths of the screen's height: 0 to 11 go one way, 12 to
        // 23 back.
        for (var stroke = 0; stroke < 2 * AlbumStrokes; stroke++)
        {
            player.Drag(stroke < AlbumStrokes ? [low, high] : [high, low]);
        }

        player.Wait(1);
        player.Tap(album.m_backButton);
        player.Wait(1);
        meter.Label = null;
    }

    /// <summary>Asks at every order for the first maker that it has not used yet.</summary>
    private static void TourMakers(Player player, int? orders)
    {
        while (orders is null ? Unseen().Any() : player.Orders.Count < orders)
        {
            // Once all have been seen and more orders are wanted, goes round the list: after 8
            // orders with 5 makers it would ask for index 3.
            player.Maker = Unseen().FirstOrDefault(Makers[player.Orders.Count % Makers.Length]);
            player.PlayOrders(1);
            if (orders is null && player.Orders.Count > LongestTour)
            {
                throw new StallException($"The maker {player.Maker} was never on offer.");
            }
        }

        // Worked out afresh from the makers that the orders really had, so one asked for but not
        // served is asked for again.
        IEnumerable<Maker> Unseen() => Makers.Except(player.Orders.Select(order => order.Maker));
    }
}
