namespace CaseWorkshop.Engine.Maths;

/// <summary>Repeatable irregularity for grain, wood and wobble. Every result lies between 0 and 1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each cell of a grid.</summary>
    public static float Cell(int x, int y = 0, int seed = 0)
    {
        var hash = (uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + (uint)seed * 0xC2B2AE3Du + 0x27D4EB2Fu;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 12) * 0x297A2D39u;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling hills about one unit wide; with <paramref name="rows"/>, they repeat after that many units of y.</summary>
    public static float Smooth(float x, float y = 0, int seed = 0, int rows = 0)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        var (near, far) = rows > 0 ? (Repeat(row, rows), Repeat(row + 1, rows)) : (row, row + 1);
        var across = Num.Smooth(column, column + 1, x);
        var below = float.Lerp(Cell(column, near, seed), Cell(column + 1, near, seed), across);
        var above = float.Lerp(Cell(column, far, seed), Cell(column + 1, far, seed), across);
        return float.Lerp(below, above, Num.Smooth(row, row + 1, y));

        static int Repeat(int row, int rows) => (row % rows + rows) % rows;
    }

    /// <summary>Hills with ever smaller hills on them.</summary>
    public static float Layered(float x, float y, int layers = 3, int seed = 0)
    {
        float sum = 0, total = 0;
        for (var layer = 0; layer < layers; layer++)
        {
            float frequency = 1 << layer;
            sum += Smooth(x * frequency, y * frequency, seed + layer) / frequency;
            total += 1 / frequency;
        }

        return sum / total;
    }
}
