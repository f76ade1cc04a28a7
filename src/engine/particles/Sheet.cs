namespace CaseWorkshop.Engine.Particles;

/// <summary>A picture cut into tiles, counted along its rows from the bottom.</summary>
/// <param name="Cycles">How often a particle runs through the tiles in its life; with 0 it keeps one of them, by chance.</param>
/// <param name="Row">Keeps to one row.</param>
public sealed record Sheet(int Columns, int Rows, float Cycles = 1, int? Row = null)
{
    /// <summary>The texture coordinates of the tile that a particle shows now.</summary>
    public Rect TileOf(in Particle particle)
    {
        var along = Cycles == 0 ? particle.Phase : Num.Wrap(particle.Progress * Cycles, 1);
        var tile = (Row is { } row ? (int)(along * Columns) + row * Columns : (int)(along * Columns * Rows)) % (Columns * Rows);
        var (tileRow, column) = Math.DivRem(tile, Columns);
        return new((float)column / Columns, (float)tileRow / Rows, 1f / Columns, 1f / Rows);
    }
}
