using System.Diagnostics;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class WindowTests
{
    private static readonly Rect Tray = new(0, 130, 750, 170);
    private static readonly Rect NextCorner = new(500, 300, 250, 140);
    private static readonly Rect ClaimRow = new(120, 180, 510, 140);
    private static readonly Vector2 OnCase = new(375, 800);
    private static readonly Vector2 OnCaseInPhoto = new(375, 790);

    [LinuxFact]
    public void ACaseSprayedWithTheMouseShowsInItsPhoto()
    {
        using var game = new RunningGame();
        game.PlaceWindow();
        game.WaitFor("the palette", () => game.Find(Theme.Well, Tray) is not null);
        var bare = game.Look()(OnCase);

        game.WaitFor("paint on the case", () =>
        {
            game.Drag([.. Enumerable.Range(0, 40).Select(i => new Vector2(i % 2 == 0 ? 260 : 500, 860 - i * 11))]);
            return Difference(game.Look()(OnCase), bare) > 0.3f;
        });
        ClickNext(game, until: ("the dryer", () => game.Find(Theme.Well, Tray) is null));
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var sprayed = game.Look()(OnCase);
        ClickNext(game, until: ("the result screen", () => game.Find(Theme.Video.Face, ClaimRow) is not null));
        Assert.True(Difference(sprayed, bare) > 0.3f);
        game.WaitFor($"{sprayed} in the photo", () => Difference(game.Look()(OnCaseInPhoto), sprayed) < 0.2f);
        Assert.Equal(0, game.Close());
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var home = new TempFolder();
        using var game = RunningGame.Start(display: "", home.Path);
        var complaint = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains("display", Assert.Single(complaint.Split('\n')));
    }

    [LinuxFact]
    public void ASecondCopySaysItIsAlreadyRunningInAMessageBoxAndOnTheTerminal()
    {
        using var game = new RunningGame();
        game.PlaceWindow();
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
