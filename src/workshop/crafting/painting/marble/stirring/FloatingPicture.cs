using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CaseWorkshop.Crafting;

/// <summary>
/// Carries a square picture along a flow on a coarser grid. Fetching its colours upstream in every frame would blur them
/// to mud, so what flows is the way back to an earlier copy, which is renewed only when that way has grown long.
/// </summary>
public sealed class FloatingPicture(Texture picture, int side)
{
    /// <summary>The way back, in cells, beyond which the grid no longer follows its twists.</summary>
    private const float LongestWay = 42;

    /// <summary>Rows of the picture, and of the grid, in a piece of work that one thread does.</summary>
    private const int BandHeight = 32, GridBand = 16;

    /// <summary>The longest way back in each run of grid rows, and what the runs under way trace.</summary>
    private readonly float[] longestInBand = new float[(side + GridBand - 1) / GridBand];
    private (VectorField Velocity, float Cells) tracing;

    private readonly Texel[] earlier = [.. picture.Texels];
    private VectorField wayBack = new(side), spare = new(side);

    /// <summary>Where each column of the picture lies on the grid.</summary>
    private readonly RowSampler columns = new(side, Columns(picture.Width, side));

    private float TexelsInCell => picture.Width / (float)side;

    /// <summary>The rows of the picture in runs that are repainted side by side, each with the grid rows it spreads.</summary>
    private Band[] Bands => field ??=
        [.. Enumerable.Range(0, (picture.Height + BandHeight - 1) / BandHeight).Select(_ => new Band(picture.Width))];

    private Action<int> Repainting => field ??= RepaintBand;

    private Action<int> Tracing => field ??= TraceBand;

    public void Drift(VectorField velocity, float dt)
    {
        var longest = Trace(velocity, dt * side);
        (wayBack, spare) = (spare, wayBack);
        Repaint();
        if (longest > LongestWay)
        {
            picture.Texels.CopyTo(earlier, 0);
            wayBack.Clear();
        }
    }

    /// <summary>Adds this frame's step to each cell's way back, and answers the longest.</summary>
    private float Trace(VectorField velocity, float cells)
    {
        tracing = (velocity, cells);
        FrameWork.For(longestInBand.Length, Tracing);
        var most = 0f;
        foreach (var longest in longestInBand)
        {
            most = MathF.Max(most, longest);
        }

        return MathF.Sqrt(most);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TraceBand(int band)
    {
        var (velocity, cells) = tracing;
        var longest = Vector<float>.Zero;
        for (int i = band * GridBand * side, end = Math.Min(side, (band + 1) * GridBand) * side; i < end; i += Lanes.Count)
        {
            Vector<float> stepX = new Vector<float>(velocity.X, i) * -cells, stepY = new Vector<float>(velocity.Y, i) * -cells;
            var x = Vector<float>.Indices + new Vector<float>(i % side) + stepX;
            var y = new Vector<float>(i / side) + stepY;
            Vector<float> wayX = Lanes.Sample(wayBack.X, side, x, y) + stepX, wayY = Lanes.Sample(wayBack.Y, side, x, y) + stepY;
            wayX.CopyTo(spare.X, i);
            wayY.CopyTo(spare.Y, i);
            longest = Vector.MaxNative(longest, wayX * wayX + wayY * wayY);
        }

        var most = 0f;
        for (var lane = 0; lane < Lanes.Count; lane++)
        {
            most = MathF.Max(most, longest[lane]);
        }

        longestInBand[band] = most;
    }

    /// <summary>Repaints a run of rows, spreading each row of the grid that they lie between once.</summary>
    private void RepaintBand(int index)
    {
        var band = Bands[index];
        band.Lower = -1;
        for (var y = index * BandHeight; y < Math.Min(picture.Height, (index + 1) * BandHeight); y++)
        {
            var gridY = GridY(y);
            var lower = (int)gridY;
            if (band.Lower != lower)
            {
                if (band.Lower == lower - 1)
                {
                    (band.Below, band.Above) = (band.Above, band.Below);
                }
                else
                {
                    Widen(lower, band.Below);
                }

                Widen(lower + 1, band.Above);
                band.Lower = lower;
            }

            RepaintRow(y, band.Below, band.Above, gridY - lower);
        }
    }

    private void Repaint()
    {
        FrameWork.For(Bands.Length, Repainting);
        picture.Changed();
    }

    /// <summary>Where a row of the picture lies on the grid, from the middle of the first cell to that of the last.</summary>
    private float GridY(int y) => Math.Clamp((y + 0.5f) / TexelsInCell - 0.5f, 0, side - 1.001f);

    private static float[] Columns(int width, int side)
    {
        var (places, scale) = (new float[width], width / (float)side);
        for (var i = 0; i < width; i += Lanes.Count)
        {
            ((Vector<float>.Indices + new Vector<float>(i + 0.5f)) / scale - new Vector<float>(0.5f)).CopyTo(places, i);
        }

        return places;
    }

    /// <summary>Spreads one row of the grid over a row of the picture.</summary>
    private void Widen(int gridY, Row row)
    {
        columns.Sample(wayBack.X.AsSpan(gridY * side, side), row.X, TexelsInCell);
        columns.Sample(wayBack.Y.AsSpan(gridY * side, side), row.Y, TexelsInCell);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RepaintRow(int y, Row below, Row above, float up)
    {
        var width = picture.Width;
        var texels = MemoryMarshal.Cast<Texel, Vector<int>>(picture.Row(y));
        Span<Vector<float>> belowX = Lanes.Of(below.X, 0, width), belowY = Lanes.Of(below.Y, 0, width);
        Span<Vector<float>> aboveX = Lanes.Of(above.X, 0, width), aboveY = Lanes.Of(above.Y, 0, width);

        // The corners of the picture lie outside the tank.
        var radius = width / 2f;
        var dry = (int)(radius - MathF.Sqrt(radius * radius - (y + 0.5f - radius) * (y + 0.5f - radius))) / Lanes.Count;
        for (var i = dry; i < texels.Length - dry; i++)
        {
            var fromX = Vector<float>.Indices + new Vector<float>(i * Lanes.Count) + belowX[i] + (aboveX[i] - belowX[i]) * up;
            var fromY = new Vector<float>(y) + belowY[i] + (aboveY[i] - belowY[i]) * up;
            texels[i] = Lanes.Sample(earlier, width, width, fromX, fromY);
        }
    }

    /// <summary>The way back, in texels, along one row of the picture.</summary>
    private sealed class Row(int width)
    {
        public float[] X { get; } = new float[width];

        public float[] Y { get; } = new float[width];
    }

    /// <summary>The two rows of the grid spread over the picture between which a run of its rows lies.</summary>
    private sealed class Band(int width)
    {
        public Row Below = new(width), Above = new(width);
        public int Lower;
    }
}
