namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Gives its children equal cells, filled from the top left. With neither count fixed, a row takes as many as fit.
/// </summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns, or 0.</summary>
    public int Columns { get; set; }

    /// <summary>A fixed number of rows, or 0. Such a grid fills column by column and grows sideways.</summary>
    public int Rows { get; set; }

    protected override void Place(List<Box> boxes)
    {
        var pitch = CellSize + Spacing;
        var sideways = Rows > 0;
        var fitting = Math.Max(1, (int)((Box.Width - Padding.Horizontal + Spacing.X) / pitch.X));
        var perLine = sideways ? Rows : Columns > 0 ? Columns : fitting;
        var lines = (boxes.Count + perLine - 1) / perLine;
        var used = Math.Min(perLine, boxes.Count);
        var size = (sideways ? new Vector2(lines, used) : new Vector2(used, lines)) * pitch - Spacing;
        if (Hugs)
        {
            Hug(sideways || Columns > 0 ? size : size.WithX(Box.Width - Padding.Horizontal));
        }

        var firstCell = Aligned(size).At(Anchor.TopLeft) - new Vector2(0, CellSize.Y);
        for (var i = 0; i < boxes.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            boxes[i].Size = CellSize;
            PutCorner(boxes[i], firstCell + (sideways ? new Vector2(line, -place) : new Vector2(place, -line)) * pitch);
        }
    }
}
