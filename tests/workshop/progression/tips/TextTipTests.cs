using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class TextTipTests
{
    [Fact]
    public void EachTextShowsOnceAtATimeAndAgainWhenItHasGone() => Sandbox.Run(() =>
    {
        Stage.Add(GameUIRoot.Build());
        TextTip.ShowLevelLock(5);
        TextTip.ShowLevelLock(5);
        TextTip.ShowLevelLock(6);
        Assert.Equal(["Unlocks on day 5", "Unlocks on day 6"], Stage.All<TextTip>().Select(tip => tip.m_Content.Text));

        Frames.PassSeconds(1.9f);
        Assert.Empty(Stage.All<TextTip>());

        TextTip.ShowLevelLock(5);
        Assert.Single(Stage.All<TextTip>());
    });

    [Theory]
    [InlineData("settings.json.new")]
    [InlineData("DB/game.db")]
    [InlineData("GLIMSEL/")]
    public void ProgressThatCannotBeKeptIsToldOnceAndPlayGoesOn(string blocked) => Sandbox.Run(() =>
    {
        // A folder where the game has to write a file, or a file where it needs a folder, fails as a full or read-only disk would.
        if (blocked.EndsWith('/'))
        {
            File.WriteAllText(DataFolder.PathOf(blocked.TrimEnd('/')), "a file in the folder's place");
        }
        else
        {
            Directory.CreateDirectory(DataFolder.PathOf(blocked));
        }
        Launcher.Begin();
        var player = new Player();
        var text = LocalizationMgr.Instance.GetLocalization("txt_progress_not_saved");
        var told = new HashSet<TextTip>();
        var step = player.PlayFrame;
        player.PlayFrame = () =>
        {
            step();
            told.UnionWith(Stage.All<TextTip>().Where(tip => tip.m_Content.Text == text));
        };

        player.PlayOrders(2);
        Assert.Single(told);
    });
}
