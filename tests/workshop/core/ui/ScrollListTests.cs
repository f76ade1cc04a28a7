/*
 * Checks the virtual lists, which create objects for the entries in sight instead of for all of
 * them, and their size and placement arithmetic. Scroller builds a sized view and an item template
 * on a canvas, a list is made from the two, and Entries fills it. A change to the entries is laid
 * out in later frames, so Frames.Pass stands between each change and the measurements that depend
 * on it.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class ScrollListTests
{
    [Fact]
    public void ALineShowsOnlyWhatIsInSightAndKeepsItInPlace() => Sandbox.Run(() =>
    {
        var (view, template) = Scroller(new(300, 500), item: new(300, 100));
        var list = new VerticalScrollList(view, template, new(paddingTop: 0, paddingBottom: 0, gap: 10));
        var renders = 0;
        list.onRenderItem += (_, _, isFresh) => renders += isFresh ? 1 : 0;
        list.AddRange(Entries(100));
        Frames.Pass(2);
        // A hundred rows of 100 with a gap of 10 between them make 10990, with no gap after the
        // last. Rows start at 0, 110, 220, 330 and 440 inside a view of 500; the sixth, at 550, is
        // out of sight and is not rendered.
        Assert.Equal((100 * 110 - 10, 5), (list.ContentHeight, renders));

        list.ScrollToItem(50, animate: true);
        Frames.PassSeconds(1.5f);
        var place = list.GetScrollItemByIndex(51)!.Box.ScreenCenter;
        list.Insert(3, "new");
        Frames.Pass(2);
        // Inserting above the view turns entry 51 into 52, and the scroll position must grow by
        // one row of 110 to keep it still on screen.
        Assert.InRange(Vector2.Distance(place, list.GetScrollItemByIndex(52)!.Box.ScreenCenter), 0, 0.5f);

        // An index past the end stops at the last entry, which is 100 after the insertion.
        list.ScrollToItem(1000);
        Frames.Pass(2);
        Assert.True(list.CheckItemShowing(100));
        Assert.Equal(Vector2.Zero, list.GetDistanceToEnd());
        Assert.InRange(view.Content.Owner.Children.Count, 5, 16);

        list.Clear();
        Frames.Pass(2);
        // Cleared rows may stay in the content as inactive objects, so activity is checked and not
        // the child count.
        Assert.DoesNotContain(view.Content.Owner.Children, item => item.Active);
    });

    [Theory]
    [InlineData(EGridConstraint.FLEXIBLE, 1000, 3, 3, 320, 120)]
    [InlineData(EGridConstraint.FLEXIBLE, 200, 1, 7, 0, 480)]
    [InlineData(EGridConstraint.FIXED_COLUMN_COUNT, 1000, 2, 4, 0, 240)]
    [InlineData(EGridConstraint.FIXED_ROW_COUNT, 1000, 4, 2, 640, 0)]
    public void AGridTakesTheShapeOfItsConstraint(EGridConstraint constraint, int width, int columns, int rows, int x, int y) =>
        Sandbox.Run(() =>
        {
            var (view, template) = Scroller(new(width, 600), item: new(300, 100));
            var grid = new GridScrollList(view, template, new(gapX: 20, gapY: 20, constraint: constraint));
            grid.AddRange(Entries(7));
            Frames.Pass(2);

            // Flexible columns are as many as fit, but at least one: three need 3 * 300 + 2 * 20 =
            // 940 of 1000, and a fourth would need 1260. Seven entries then take three rows.
            Assert.Equal((columns, rows), (grid.colCount, grid.rowCount));
            // Entry 4 of three columns is in column 1, row 1, hence (320, -120), with y falling
            // downwards. A fixed row count fills column by column: with two rows, entry 4 opens
            // column 2 at x = 640.
            Assert.Equal(new(x, -y), grid.GetScrollItemByIndex(4)!.Box.Offset);
        });

    [Theory]
    [InlineData(EGridConstraint.FLEXIBLE, 1000)]
    [InlineData(EGridConstraint.FIXED_COLUMN_COUNT, 10)]
    [InlineData(EGridConstraint.FIXED_ROW_COUNT, 10)]
    public void AnEmptyGridIsOnlyItsPadding(EGridConstraint constraint, int width) => Sandbox.Run(() =>
    {
        var (view, template) = Scroller(new(1000, 600), item: new(300, 100));
        var grid = new GridScrollList(view, template, new(new Edges(5, 5, 5, 5), gapX: 20, gapY: 20, constraint: constraint));
        grid.AddRange(Entries(1));
        Frames.Pass(2);
        grid.Clear();
        Frames.Pass(2);

        // A flexible grid keeps the width of its view, while the fixed ones shrink to 5 + 5 = 10
        // of padding.
        Assert.Equal((width, 10), (grid.ContentWidth, grid.ContentHeight));
    });

    [Fact]
    public void AControlWithoutAnItemTemplateBuildsNoList() => Sandbox.Run(() =>
    {
        var (view, _) = Scroller(new(300, 500), item: new(300, 100));
        var empty = new Untemplated { m_scrollRect = view };
        empty.Init();

        Assert.Null(empty.ScrollList);
    });

    private static IEnumerable<string> Entries(int count) => Enumerable.Range(0, count).Select(index => $"{index}");

    private static (ScrollView View, SceneObject Template) Scroller(Vector2 size, Vector2 item)
    {
        // The template stands beside the view and not in its content, so it does not count among
        // the rows.
        var (view, template) = (Widgets.Scroller(new SceneObject(), vertical: true), new SceneObject().Sized(item.X, item.Y));
        new SceneObject().Sized(size.X, size.Y).Holding(view, template).AttachTo(Studio.AddCanvas());
        return (view, template);
    }

    private sealed class Untemplated : LoopScrollListControl
    {
        protected override void OnItemRender(ScrollListItem item, object data, bool isFresh)
        {
        }
    }
}
