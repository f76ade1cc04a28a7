/*
 * Checks the short texts that float over the game: one text is not stacked on itself, and trouble
 * with saved progress is told once without stopping play. The second test first spoils one path in
 * a new folder, then has PlayAndCount start the game there, play two orders and collect the tips
 * that carry the expected text.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class TextTipTests
{
    [Fact]
    public void EachTextShowsOnceAtATimeAndAgainWhenItHasGone() => Sandbox.Run(() =>
    {
        Stage.Add(GameUIRoot.Build());
        TextTip.ShowLevelLock(5);
        // The repeat is dropped while its twin is still up; day 6 makes a different text and is
        // shown beside it.
        TextTip.ShowLevelLock(5);
        TextTip.ShowLevelLock(6);
        Assert.Equal(["Unlocks on day 5", "Unlocks on day 6"], Stage.All<TextTip>().Select(tip => tip.m_Content.Text));

        Frames.PassSeconds(1.9f);
        Assert.Empty(Stage.All<TextTip>());

        TextTip.ShowLevelLock(5);
        Assert.Single(Stage.All<TextTip>());
    });

    [Theory]
    [InlineData("settings.json.new", null, "txt_progress_not_saved")]
    [InlineData("DB/", null, "txt_progress_not_saved")]
    [InlineData("GLIMSEL/", null, "txt_progress_not_saved")]
    [InlineData("settings.json", "{ \"LevelIndex\": 1.5 }", "txt_progress_set_aside")]
    [InlineData("settings.json", null, "txt_progress_set_aside")]
    [InlineData("DB/game.db", null, "txt_progress_set_aside")]
    [InlineData("DB/game.db", "not a database", "txt_progress_set_aside")]
    [InlineData("settings.json", "{ \"PendingVipSkips\": \"[{\\\"Day\\\":0}]\" }", "txt_progress_set_aside")]
    public void ProgressThatCannotBeKeptOrReadIsToldOnceAndPlayGoesOn(string blocked, string? content, string told)
    {
        // A folder where the game has to write a file, or a file where it needs a folder, fails as a full or read-only disk
        // would; a file that is there but cannot be used is set aside.
        using var folder = new TempFolder();
        // The slash only marks the cases that need a file in a folder's place, so it is cut off
        // here. The parent is created first because DB/game.db lies one level down.
        var path = Path.Join(folder.Path, blocked.TrimEnd('/'));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (blocked.EndsWith('/'))
        {
            File.WriteAllText(path, "a file in the folder's place");
        }
        else if (content is null)
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            File.WriteAllText(path, content);
        }

        Sandbox.Run(folder.Path, () => PlayAndCount(told));
    }

    private static void PlayAndCount(string told)
    {
        Launcher.Begin();
        var player = new Player();
        var text = LocalizationMgr.Instance.GetLocalization(told);
        // A tip stays up for many frames; the set holds it once, so the count is of tips and not
        // of frames.
        var toasts = new HashSet<TextTip>();
        var step = player.PlayFrame;
        player.PlayFrame = () =>
        {
            // The frame is played first, so that a tip which appears in it is already on the stage
            // when tips are collected.
            step();
            toasts.UnionWith(Stage.All<TextTip>().Where(tip => tip.m_Content.Text == text));
        };

        player.PlayOrders(2);
        Assert.Single(toasts);
    }
}
