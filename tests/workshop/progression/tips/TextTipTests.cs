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
}
