/*
 * Tests separate pieces of the tournament screens without any service: the wording of the time
 * left, the reuse of list rows, the counting animation, and the choice of messages and themes.
 * Those with moving parts build a small stage, step frames by hand and look at the result.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Tests;

public class ScreenPartsTests
{
    /// <summary>
    /// At most two units are shown, and seconds are dropped. From two days on the hours go too; a
    /// second unit of zero leaves only the space before it, as in "1D "; time that has run out
    /// reads "0M".
    /// </summary>
    [Theory]
    [InlineData("2.05:00:00", "2D")]
    [InlineData("1.00:30:00", "1D ")]
    [InlineData("1.05:00:00", "1D 5H")]
    [InlineData("03:00:59", "3H ")]
    [InlineData("03:07:00", "3H 7M")]
    [InlineData("00:45:00", "45M")]
    [InlineData("00:00:59", "0M")]
    [InlineData("-1.02:03:00", "0M")]
    public void TheTimeLeftIsAsCoarseAsItCanBe(string span, string text) =>
        Assert.Equal(text, TourneyTerms.EndTimeInFormat(TimeSpan.Parse(span)));

    [Fact]
    public void AListBindsOnlyTheRowsThatScrollIn() => Sandbox.Run(() =>
    {
        var list = TourneyWidgets.List(new TourneyListView());
        Stage.Add(new Canvas().Holding(new SceneObject().Sized(700, 1000).Holding(list)));
        var content = list.Owner.Get<ScrollView>().Content;
        List<int> bound = [];
        list.ItemCallback = (_, row) => bound.Add(row);

        list.RowCount = 40;
        // Setting the same count again must not bind the rows a second time.
        list.RowCount = 40;
        Assert.Equal([0, 1, 2], bound);
        Assert.Equal(4, content.Owner.Children.Count);
        Assert.Equal([3], BoundAfterScrollingTo(1));
        // Four rows are kept, starting one above the row scrolled to. At 20 they are 19 to 22;
        // back at 18 they are 17 to 20, of which only 17 and 18 are new.
        Assert.Equal([19, 20, 21, 22], BoundAfterScrollingTo(20));
        Assert.Equal([17, 18], BoundAfterScrollingTo(18));
        Assert.Equal(-19 * list.RowHeight, list.GetRowItem(19)!.Box.Offset.Y, tolerance: 0.1);

        list.Clear();
        Assert.DoesNotContain(content.Owner.Children, row => row.Active);

        List<int> BoundAfterScrollingTo(int row)
        {
            bound.Clear();
            // One unit past the edge, so the position does not rest on the border between two
            // rows.
            content.Offset = new(0, row * list.RowHeight + 1);
            App.Step();
            return bound;
        }
    });

    [Fact]
    public void ACountNeverPassesItsEnd() => Sandbox.Run(() =>
    {
        var label = Widgets.Text();
        Stage.Add(new Canvas().Holding(label));
        var count = UIAnimations.Instance.ChangeTextOverTime(label, 0, 100, 0.25f, blinkScale: true, 50, 20, rate: 90);
        while (!count.done)
        {
            Assert.InRange(int.Parse(label.Text), 0, 100);
            App.Step();
        }

        // The blinking changes the font size on the way, so the end has to restore it as well as
        // land on exactly 100.
        Assert.Equal(("100", Theme.TextSize), (label.Text, label.FontSize));
    });

    [Fact]
    public void TheGameCanRewordMessagesAndBringItsOwnTheme() => Sandbox.Run(() =>
    {
        var screens = UIPanelController.Instance;
        Assert.Equal("PURCHASE", screens.Message("OutOfCurrencyButton", "standard"));
        // A key without wording of its own falls back to the text passed in.
        Assert.Equal("standard", screens.Message("OutOfCurrencyMessage", "standard"));

        Screen.Landscape = true;
        Assert.Equal("Theme/Landscape/TourneyItem", screens.ThemePath("TourneyItem"));
        Template.Spawn<QuenloSDKParams>(TourneyThemes.CanvasTemplate).ActiveTheme = ThemeType.CustomTheme;
        // A custom theme has one folder, whichever way the screen is turned.
        Assert.Equal("QuenloVessaUI/TourneyItem", screens.ThemePath("TourneyItem"));
        screens.ErrorFromServerRcvd(7, "");
        Assert.Equal(QuenloException.DefaultMessage, Stage.Find<DialoguePanel>()!.Description.Text);
    });
}
