namespace CaseWorkshop.Core;

/// <summary>A recycling list of equal cells. It fills row by row, or column by column when its rows are fixed.</summary>
public sealed class GridScrollList(ScrollView scrollView, SceneObject template, GridLayoutSettings? settings = null)
    : BaseScrollList(scrollView, template)
{
    private readonly GridLayoutSettings layout = settings ?? new();

    public int rowCount { get; private set; }

    public int colCount { get; private set; }

    private bool FillsColumns => layout.constraint == EGridConstraint.FIXED_ROW_COUNT;

    private Vector2 Gap => new(layout.gapX, layout.gapY);

    private Vector2 Pitch => itemDefaultfSize + Gap;

    private Vector2 FirstPlace => new(layout.padding.Left, layout.padding.Top);

    protected override Vector2 ResizeContent()
    {
        var isFlexible = layout.constraint == EGridConstraint.FLEXIBLE;
        var fitting = (int)((viewportSize.X - layout.padding.Horizontal + layout.gapX) / Pitch.X);
        // A fixed grid has as many cells across as it has entries, up to its count: none when it is empty. A line
        // always holds one entry, though, however narrow the view or small the count.
        var perLine = isFlexible ? Math.Max(1, fitting) : Math.Min(ItemCount, Math.Max(1, layout.constraintCount));
        var lines = perLine == 0 ? 0 : (ItemCount + perLine - 1) / perLine;
        (colCount, rowCount) = FillsColumns ? (lines, perLine) : (perLine, lines);

        var size = Vector2.Max(new Vector2(colCount, rowCount) * Pitch - Gap, Vector2.Zero)
            + new Vector2(layout.padding.Horizontal, layout.padding.Vertical);
        return isFlexible ? size.WithX(viewportSize.X) : size;
    }

    protected override Vector2 PlaceOf(int index)
    {
        var (line, place) = Math.DivRem(index, FillsColumns ? rowCount : colCount);
        return FirstPlace + (FillsColumns ? new Vector2(line, place) : new Vector2(place, line)) * Pitch;
    }

    protected override void Refresh(Vector2 scrolled)
    {
        var (first, last) = (CellAt(scrolled), CellAt(scrolled + viewportSize));
        var perLine = FillsColumns ? rowCount : colCount;
        for (var line = first.Line; line <= last.Line; line++)
        {
            var end = Math.Min(ItemCount, line * perLine + Math.Min(last.Place + 1, perLine));
            for (var index = line * perLine + first.Place; index < end; index++)
            {
                Place(index, PlaceOf(index));
            }
        }
    }

    protected override bool AdjustmentItemSize(Box item, ScrollListItemModel model)
    {
        if (item.Size != itemDefaultfSize)
        {
            item.Size = itemDefaultfSize;
        }

        return false;
    }

    private (int Line, int Place) CellAt(Vector2 point)
    {
        var cell = Vector2.Max(point - FirstPlace, Vector2.Zero) / Pitch;
        return FillsColumns ? ((int)cell.X, (int)cell.Y) : ((int)cell.Y, (int)cell.X);
    }
}
