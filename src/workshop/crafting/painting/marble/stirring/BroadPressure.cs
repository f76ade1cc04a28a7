using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CaseWorkshop.Crafting;

/// <summary>
/// Finishes a projection on a coarser grid that knows the tank's wall. Relaxing the fine grid only reaches a few cells
/// in a frame; left at that, the water would well up and drain away, and one colour would swallow the others.
/// </summary>
public sealed class BroadPressure
{
    private const int Block = 4, Rounds = 36;

    /// <summary>Overshooting each correction carries it across the grid in far fewer rounds.</summary>
    private const float Overshoot = 1.85f;

    private readonly int fineSide, side;
    private readonly float[] wetness, pressure, outflow, relaxedRow, below, above;

    /// <summary>Where the fine cells lie on the blocks, and on the faces between them.</summary>
    private readonly RowSampler onCells, onFaces;

    /// <summary>One over the sum of a block's four openings; zero on dry land.</summary>
    private readonly float[] share;

    /// <summary>Both lie on the right and the upper face of each block.</summary>
    private readonly VectorField opening, gradient;

    /// <param name="wetness">For each fine cell, from 1 in the water to 0 in the wall.</param>
    public BroadPressure(float[] wetness, int fineSide)
    {
        (this.wetness, this.fineSide, side) = (wetness, fineSide, fineSide / Block);
        (pressure, outflow, share) = (new float[side * side], new float[side * side], new float[side * side]);
        (relaxedRow, below, above) = (new float[side], new float[fineSide], new float[fineSide]);
        (onCells, onFaces) = (new(side, Places(fineSide, onFaces: false)), new(side, Places(fineSide, onFaces: true)));
        (opening, gradient) = (new(side), new(side));
        for (var i = side; i < side * (side - 1); i++)
        {
            var corner = (i / side * fineSide + i % side) * Block;
            opening.X[i] = wetness[corner + Block / 2 * fineSide + Block];
            opening.Y[i] = wetness[corner + Block * fineSide + Block / 2];
            share[i] = opening.X[i] + opening.X[i - 1] + opening.Y[i] + opening.Y[i - side] is > 0 and var open ? 1 / open : 0;
        }
    }

    /// <param name="divergence">What is left in the velocity, for a cell size of 1.</param>
    public void Relieve(VectorField velocity, float[] divergence)
    {
        Collect(divergence);
        Array.Clear(pressure);
        for (var sweep = 0; sweep < 2 * Rounds; sweep++)
        {
            Relax(parity: sweep % 2);
        }

        for (var i = 0; i < side * (side - 1); i++)
        {
            gradient.X[i] = opening.X[i] > 0 ? pressure[i + 1] - pressure[i] : 0;
            gradient.Y[i] = opening.Y[i] > 0 ? pressure[i + side] - pressure[i] : 0;
        }

        Descend(velocity);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collect(float[] divergence)
    {
        Array.Clear(outflow);
        for (var y = 0; y < fineSide; y++)
        {
            for (var x = 0; x < side; x++)
            {
                outflow[y / Block * side + x] += Vector4.Sum(new(divergence.AsSpan(y * fineSide + x * Block, Block))) / Block;
            }
        }
    }

    /// <summary>
    /// Takes the blocks of one colour of a chessboard, none of which has to wait for another. A vector works out every
    /// block of its row and keeps the new pressure only in those of the colour, whose neighbours are all of the other.
    /// A row is put back only when it is done, since reading a cell just written in the same vector is slow.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Relax(int parity)
    {
        var row = side;
        ref var p = ref Lanes.At(pressure, 0);
        ref var right = ref Lanes.At(opening.X, 0);
        ref var up = ref Lanes.At(opening.Y, 0);
        ref var outflows = ref Lanes.At(outflow, 0);
        ref var shares = ref Lanes.At(share, 0);
        ref var relaxed = ref Lanes.At(relaxedRow, 0);
        var overshoot = new Vector<float>(Overshoot);
        for (var y = 1; y < row - 1; y++)
        {
            var colour = (y + parity) % 2 == 0 ? EvenLanes : ~EvenLanes;
            for (var x = 0; x < row; x += Lanes.Count)
            {
                var i = y * row + x;
                var around = Lanes.Read(ref right, i) * Lanes.Read(ref p, i + 1) +
                    Lanes.Read(ref right, i - 1) * Lanes.Read(ref p, i - 1) +
                    Lanes.Read(ref up, i) * Lanes.Read(ref p, i + row) +
                    Lanes.Read(ref up, i - row) * Lanes.Read(ref p, i - row);
                var before = Lanes.Read(ref p, i);
                var after = before + overshoot * ((around - Lanes.Read(ref outflows, i)) * Lanes.Read(ref shares, i) - before);
                Lanes.Write(ref relaxed, x, Vector.ConditionalSelect(colour, after, before));
            }

            relaxedRow.CopyTo(pressure, y * row);
        }
    }

    private static Vector<float> EvenLanes =>
        Vector.AsVectorSingle(Vector.Equals(Vector<int>.Indices & Vector<int>.One, Vector<int>.Zero));

    /// <summary>
    /// Takes the gradient from the fine velocity. A fine cell lies at the same place on the blocks as the others of its
    /// row and of its column, so each row of the gradient is blended once along the row and then between the rows.
    /// </summary>
    private void Descend(VectorField velocity)
    {
        for (var y = 0; y < fineSide; y++)
        {
            var wet = wetness.AsSpan(y * fineSide, fineSide);
            Descend(gradient.X, along: onFaces, across: onCells, y, velocity.X.AsSpan(y * fineSide, fineSide), wet);
            Descend(gradient.Y, along: onCells, across: onFaces, y, velocity.Y.AsSpan(y * fineSide, fineSide), wet);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Descend(float[] faces, RowSampler along, RowSampler across, int y, Span<float> fine, ReadOnlySpan<float> wet)
    {
        var (lower, up) = (across.Cell(y), new Vector<float>(across.Share(y)));
        along.Sample(faces.AsSpan(lower * side, side), below, 1);
        along.Sample(faces.AsSpan((lower + 1) * side, side), above, 1);
        Span<Vector<float>> speeds = MemoryMarshal.Cast<float, Vector<float>>(fine), belows = Lanes.Of(below, 0, fineSide);
        ReadOnlySpan<Vector<float>> wets = MemoryMarshal.Cast<float, Vector<float>>(wet), aboves = Lanes.Of(above, 0, fineSide);
        for (var i = 0; i < speeds.Length; i++)
        {
            speeds[i] -= (belows[i] + (aboves[i] - belows[i]) * up) * wets[i];
        }
    }

    /// <summary>Where the fine cells lie on the blocks along a row, and on the faces between blocks.</summary>
    private static float[] Places(int fineSide, bool onFaces)
    {
        var (places, half) = (new float[fineSide], new Vector<float>(0.5f));
        for (var i = 0; i < fineSide; i += Lanes.Count)
        {
            var x = (Vector<float>.Indices + new Vector<float>(i) + half) / Block - half;
            (onFaces ? x - half : x).CopyTo(places, i);
        }

        return places;
    }
}
