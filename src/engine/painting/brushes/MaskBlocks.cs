namespace CaseWorkshop.Engine.Painting;

/// <summary>
/// A coarse copy of a mask's picture: for each block of texels, whether everything that a filtered read there takes in,
/// the block and the row and column past it, is wholly clear, wholly opaque or neither. Most of a dab then lands in
/// blocks that need no filtered reads at all, and a tile that meets only clear blocks is not weighed.
/// </summary>
internal sealed class MaskBlocks
{
    /// <summary>A block is eight texels on a side.</summary>
    public const int Shift = 3;

    public const int Clear = 0, Mixed = 1, Solid = 2;

    private const int Side = 1 << Shift;

    /// <summary>The number of blocks that are not clear, summed over every rectangle from the first block.</summary>
    private readonly int[] openBefore;

    public MaskBlocks(Texture shape)
    {
        (Shape, Version) = (shape, shape.Version);
        (Columns, Rows) = ((shape.Width + Side - 1) >> Shift, (shape.Height + Side - 1) >> Shift);
        Kinds = new int[Columns * Rows];
        openBefore = new int[(Columns + 1) * (Rows + 1)];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var kind = Kinds[row * Columns + column] = KindOf(shape, column, row);
                openBefore[(row + 1) * (Columns + 1) + column + 1] = (kind == Clear ? 0 : 1)
                    + openBefore[row * (Columns + 1) + column + 1]
                    + openBefore[(row + 1) * (Columns + 1) + column]
                    - openBefore[row * (Columns + 1) + column];
            }
        }
    }

    public Texture Shape { get; }

    public int Version { get; }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>One of <see cref="Clear"/>, <see cref="Mixed"/> and <see cref="Solid"/> for each block, row by row.</summary>
    public int[] Kinds { get; }

    /// <summary>Answers whether any block from one corner to the other, both included, lets paint through.</summary>
    public bool AnyOpen(int firstColumn, int firstRow, int lastColumn, int lastRow)
    {
        var stride = Columns + 1;
        return openBefore[(lastRow + 1) * stride + lastColumn + 1] - openBefore[firstRow * stride + lastColumn + 1]
            - openBefore[(lastRow + 1) * stride + firstColumn] + openBefore[firstRow * stride + firstColumn] > 0;
    }

    private static int KindOf(Texture shape, int column, int row)
    {
        var (anyPaint, allPaint) = (false, true);
        var (right, top) = (Math.Min(column * Side + Side, shape.Width - 1), Math.Min(row * Side + Side, shape.Height - 1));
        for (var y = row * Side; y <= top; y++)
        {
            var texels = shape.Row(y);
            for (var x = column * Side; x <= right; x++)
            {
                anyPaint |= texels[x].A > 0;
                allPaint &= texels[x].A == byte.MaxValue;
            }
        }

        return allPaint ? Solid : anyPaint ? Mixed : Clear;
    }
}
