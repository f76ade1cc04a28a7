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

    private readonly Texel[] earlier = [.. picture.Texels];
    private VectorField wayBack = new(side), spare = new(side);
    private Row below = new(picture.Width), above = new(picture.Width);

    /// <summary>Where each column of the picture lies on the grid.</summary>
    private readonly RowSampler columns = new(side, Columns(picture.Width, side));

    private float TexelsInCell => picture.Width / (float)side;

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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Trace(VectorField velocity, float cells)
    {
        var longest = Vector<float>.Zero;
        for (var i = 0; i < side * side; i += Lanes.Count)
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

        return MathF.Sqrt(most);
    }

    private void Repaint()
    {
        var widened = 0;
        Widen(0, above);
        for (var y = 0; y < picture.Height; y++)
        {
            var gridY = Math.Clamp((y + 0.5f) / TexelsInCell - 0.5f, 0, side - 1.001f);
            while (widened <= gridY)
            {
                (below, above) = (above, below);
                Widen(++widened, above);
            }

            RepaintRow(y, gridY - (widened - 1));
        }

        picture.Changed();
    }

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
    private void RepaintRow(int y, float up)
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
}
