using System.Diagnostics;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class WindowTests
{
    private static readonly Rect Tray = new(0, 130, 750, 170);
    private static readonly Rect NextCorner = new(500, 300, 250, 140);
    private static readonly Rect ClaimRow = new(120, 180, 510, 140);
    private static readonly Rect ResumeRow = new(220, 585, 310, 60);
    private static readonly Rect QuitRow = new(220, 445, 310, 60);
    private static readonly Vector2 OnCase = new(375, 800);
    private static readonly Vector2 OnCaseInPhoto = new(375, 790);
    private static readonly Vector2 DialHub = new(375, 331);
    private static readonly Rect DialMiddle = new(330, 345, 90, 50);
    private static readonly Color Bar = "#2A1E42";

    /// <summary>
    /// In a wide window the workbench reaches both edges, while the mouse paints exactly where the portrait screen in its
    /// middle says; and the dial stands still from the press on Claim, so that it pays what it showed then.
    /// </summary>
    [LinuxFact]
    public void ACaseSprayedWithTheMouseInAWideWindowShowsInItsPhoto()
    {
        using var game = new RunningGame("""{ "coins_multiplier": true }""");
        game.PlaceWindow(0, 0, 1280, 800);
        game.WaitFor("the palette", () => game.Find(Theme.Well, Tray) is not null);
        foreach (var (x, y) in new[] { (1, 400), (1278, 400), (1, 790), (1278, 10) })
        {
            Assert.NotEqual(Bar, game.InWindowAt(x, y));
        }

        var bare = game.Look()(OnCase);
        game.WaitFor("paint on the case", () =>
        {
            game.Drag([.. Enumerable.Range(0, 40).Select(i => new Vector2(i % 2 == 0 ? 260 : 500, 860 - i * 11))]);
            return Difference(game.Look()(OnCase), bare) > 0.3f;
        });
        // The veil that passes between two steps hides the tray as well, and dims the case: the dryer has come once
        // the tray is gone and Next shows in its own colour.
        ClickNext(game, until: ("the dryer", () => game.Find(Theme.Well, Tray) is null && game.Find(Theme.Go.Face, NextCorner) is not null));
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var sprayed = game.Look()(OnCase);
        // The scissors on the workbench wear the claim's blue, which the light may bring out as the screens change: the
        // result screen is there once the dial's pale middle is.
        ClickNext(game, until: ("the result screen", () =>
            game.Find(Theme.Video.Face, ClaimRow) is not null && game.Find(Theme.Paper, DialMiddle) is not null));
        Assert.True(Difference(sprayed, bare) > 0.3f);
        game.WaitFor($"{sprayed} in the photo", () => Difference(game.Look()(OnCaseInPhoto), sprayed) < 0.2f);

        var claim = game.Find(Theme.Video.Face, ClaimRow)!.Value;
        game.PressMouse(claim);

        // A busy machine may take a moment to show the press; from then on the needle stays where it stopped. At the
        // end of its swing the needle dwells for a few looks, so it has to hold still for a whole second to count as stopped.
        game.WaitFor("the dial to stop", () =>
        {
            var before = Needle(game);
            for (var look = 0; look < 5; look++)
            {
                Thread.Sleep(TimeSpan.FromSeconds(0.2));
                if (!before.Contains(true) || !before.SequenceEqual(Needle(game)))
                {
                    return false;
                }
            }

            return true;
        });

        // Confetti still falling over the dial may hide some of the needle, but none of it is as dark as the needle.
        var pressed = Needle(game);
        for (var look = 0; look < 3; look++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.2));
            var now = Needle(game);
            Assert.True(
                now.Zip(pressed).All(seen => !seen.First || seen.Second),
                $"The needle moved from {Where(pressed)} to {Where(now)} while Claim was held.");
        }

        game.ReleaseMouse();
        Assert.Equal(0, game.Close());
    }

    /// <summary>
    /// Escape asks before it ends the game, and again goes back to it; F11 and Alt+Enter switch full screen; and the
    /// window comes back where and as it was left.
    /// </summary>
    [LinuxFact]
    public void EscapeAsksBeforeQuittingAndTheWindowComesBackAsItWasLeft()
    {
        using var game = new RunningGame();
        game.PlaceWindow(100, 50, 700, 500);

        // The title goes on to the first order by itself, and a busy machine may be past it by now: Escape asks wherever it is.
        OpenPause(game);
        game.Strike("Escape");
        game.WaitFor("the game again", () => !PauseDialogShows(game));
        Assert.False(game.HasExited);

        // A window manager carries full screen out, and this display has none: what the keys switched shows in what is
        // kept. Without one, the request only moves the window, and takes a while to give up.
        game.Strike("F11");
        Thread.Sleep(TimeSpan.FromSeconds(3));
        game.PlaceWindow(100, 50, 700, 500);
        OpenPause(game);
        game.Click(game.Find(Theme.Secondary.Face, QuitRow)!.Value);
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("", game.ErrorOutput());
        Assert.Equal(new WindowPlace(100, 50, 700, 500, FullScreen: true), WindowPlace.Load(game.DataPath));

        // It comes back in full screen, which here only takes it to the display's corner, and leaves it for its place.
        game.StartAgain();
        game.WaitForWindow(0, 0, 700, 500);
        game.Strike("alt+Return");
        game.WaitForWindow(100, 50, 700, 500);
        Assert.Equal(0, game.Close());
        Assert.Equal(new WindowPlace(100, 50, 700, 500, FullScreen: false), WindowPlace.Load(game.DataPath));
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        // With a runtime folder and without one, as in a container or over ssh, where no Wayland socket can be found.
        using var home = new TempFolder();
        foreach (var runtime in new[] { null, home.Path })
        {
            using var game = RunningGame.Start(display: "", home.Path, runtime);
            var complaint = game.StandardError.ReadToEnd().Trim();
            game.WaitForExit();

            Assert.NotEqual(0, game.ExitCode);
            Assert.Contains("display", Assert.Single(complaint.Split('\n')));
        }
    }

    [LinuxFact]
    public void ASecondCopySaysItIsAlreadyRunningInAMessageBoxAndOnTheTerminal()
    {
        using var game = new RunningGame();
        game.PlaceWindow(0, 0, 1280, 800);
        var first = Assert.Single(game.WindowsTitled(GameWindow.Title));
        using var second = game.StartAnother();

        // The box waits for the player, so the copy that shows it is still running a while later.
        var (box, seen) = ("", new HashSet<string>());
        for (var watch = Stopwatch.StartNew(); box == "" || watch.Elapsed < TimeSpan.FromSeconds(1); Thread.Sleep(50))
        {
            if (second.HasExited)
            {
                Assert.Fail($"The second copy ended without a message box: {second.StandardError.ReadToEnd()}");
            }

            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "The second copy showed no message box.");
            var windows = game.WindowsTitled(GameWindow.Title);
            seen.UnionWith(windows);
            box = windows.SingleOrDefault(window => window != first) ?? "";
        }

        // It opens no game window of its own, not even for a moment.
        Assert.True(
            seen.SetEquals([first, box]), $"Windows seen: {string.Join(", ", seen)}; the first game's is {first}, the box {box}.");

        game.PressKey(box, "Return");
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(20)), "The message box did not close.");
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        Assert.Equal([first], game.WindowsTitled(GameWindow.Title));
        Assert.Equal(0, game.Close());
    }

    /// <summary>
    /// Strikes Escape, and again now and then until the pause dialog shows: a key struck while the title gives way to the
    /// workbench goes by with the scene it was meant for.
    /// </summary>
    private static void OpenPause(RunningGame game)
    {
        var lastStrike = Stopwatch.StartNew();
        game.Strike("Escape");
        game.WaitFor("the pause dialog", () =>
        {
            if (PauseDialogShows(game))
            {
                return true;
            }

            if (lastStrike.Elapsed > TimeSpan.FromSeconds(5))
            {
                game.Strike("Escape");
                lastStrike.Restart();
            }

            return false;
        });
    }

    /// <summary>
    /// Both of the pause dialog's buttons show. One colour alone is not enough: the green bubbles of the pop-it case on the
    /// title rise and fall across the row of Resume as the cases sway.
    /// </summary>
    private static bool PauseDialogShows(RunningGame game) =>
        game.Find(Theme.Go.Face, ResumeRow) is not null && game.Find(Theme.Secondary.Face, QuitRow) is not null;

    /// <summary>
    /// Where along an arc through the dial's pale middle the needle is seen, from its left end to its right, by its
    /// darkness: the confetti that falls over the dial wears the dial's own light colours.
    /// </summary>
    private static bool[] Needle(RunningGame game)
    {
        var picture = game.Look();
        return
        [
            .. Enumerable.Range(0, 65).Select(i => picture(DialHub + new Vector2(0, 55).Turned(96 - i * 3)))
                .Select(color => Vector3.Dot(color.ToVector().AsVector3(), new(0.2126f, 0.7152f, 0.0722f)) < 0.35f),
        ];
    }

    private static string Where(bool[] needle) => string.Concat(needle.Select(dark => dark ? '|' : '.'));

    /// <summary>
    /// Clicks Next, and again now and then while it is still there, as a player would when a button that is still easing in
    /// missed the first click.
    /// </summary>
    private static void ClickNext(RunningGame game, (string What, Func<bool> Happened) until)
    {
        var patience = TimeSpan.FromSeconds(5);
        var lastClick = Stopwatch.StartNew();
        Vector2? next = null;
        game.WaitFor("Next", () => (next = game.Find(Theme.Go.Face, NextCorner)) is not null);
        game.Click(next!.Value);
        game.WaitFor(until.What, () =>
        {
            if (until.Happened())
            {
                return true;
            }

            if (lastClick.Elapsed > patience && (next = game.Find(Theme.Go.Face, NextCorner)) is not null)
            {
                game.Click(next.Value);
                lastClick.Restart();
            }

            return false;
        });
    }

    private static float Difference(Color first, Color second) => Vector4.Distance(first.ToVector(), second.ToVector());
}
