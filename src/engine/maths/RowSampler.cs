using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace CaseWorkshop.Engine.Maths;

/// <summary>
/// Blends a row of cells at the same places again and again, as <see cref="Lanes.Sample(ReadOnlySpan{float}, Vector{float})"/>
/// does, with every place worked out once. Where the places of a vector lie close together, as when a row is stretched,
/// one read of the row and two shuffles take the place of the gathers.
/// </summary>
public sealed class RowSampler
{
    private readonly int length;
    private readonly int[] left;
    private readonly float[] right;

    /// <summary>For each vector of places: the cell that the read starts at, and the places' cells from there.</summary>
    private readonly int[]? start;
    private readonly Vector256<int>[]? fromStart;

    /// <param name="length">The cells in a row, two or more.</param>
    /// <param name="places">Places along the row, in cells, a whole number of vectors.</param>
    public RowSampler(int length, ReadOnlySpan<float> places)
    {
        this.length = length;
        (left, right) = (new int[places.Length], new float[places.Length]);
        for (var i = 0; i < places.Length; i += Lanes.Count)
        {
            Lanes.Locate(length, height: 2, new(places[i..]), Vector<float>.Zero, out var share, out _).CopyTo(left, i);
            share.CopyTo(right, i);
        }

        if (Avx2.IsSupported && Vector<int>.Count == Vector256<int>.Count && length >= Vector256<int>.Count && Near())
        {
            (start, fromStart) = (new int[places.Length / Lanes.Count], new Vector256<int>[places.Length / Lanes.Count]);
            for (var vector = 0; vector < start.Length; vector++)
            {
                start[vector] = Math.Min(left[vector * Lanes.Count], length - Vector256<int>.Count);
                fromStart[vector] = Vector256.Create<int>(left.AsSpan(vector * Lanes.Count)) - Vector256.Create(start[vector]);
            }
        }
    }

    public int Count => left.Length;

    /// <summary>The cell at or before a place, which is blended with the next.</summary>
    public int Cell(int place) => left[place];

    /// <summary>How much of the next cell a place takes.</summary>
    public float Share(int place) => right[place];

    /// <summary>Writes the row's blend at each place, times a scale.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sample(ReadOnlySpan<float> row, Span<float> result, float scale)
    {
        if (row.Length != length || result.Length < Count)
        {
            throw new ArgumentException("The row or the result does not fit the places.");
        }

        var scales = new Vector<float>(scale);
        if (start is null || fromStart is null)
        {
            var bits = MemoryMarshal.Cast<float, int>(row);
            for (var i = 0; i < Count; i += Lanes.Count)
            {
                var (from, to) = Lanes.GatherPairs(bits, new(left, i));
                (Lanes.Mix(from, to, new(right, i)) * scales).CopyTo(result[i..]);
            }

            return;
        }

        ref var cells = ref MemoryMarshal.GetReference(row);
        ref var shares = ref MemoryMarshal.GetArrayDataReference(right);
        ref var results = ref MemoryMarshal.GetReference(result);
        var next = Vector256<int>.One;
        for (var vector = 0; vector < start.Length; vector++)
        {
            var read = Vector256.LoadUnsafe(ref cells, (nuint)start[vector]);
            var from = Avx2.PermuteVar8x32(read, fromStart[vector]);
            var to = Avx2.PermuteVar8x32(read, fromStart[vector] + next);
            var share = Vector256.LoadUnsafe(ref shares, (nuint)(vector * Lanes.Count));
            ((from + (to - from) * share) * scales.AsVector256()).StoreUnsafe(ref results, (nuint)(vector * Lanes.Count));
        }
    }

    /// <summary>Whether the cells of every vector of places, and the cell after each, fit in one read.</summary>
    private bool Near()
    {
        for (var i = 0; i < left.Length; i += Lanes.Count)
        {
            var first = Math.Min(left[i], length - Vector256<int>.Count);
            for (var lane = 0; lane < Lanes.Count; lane++)
            {
                if (left[i + lane] < first || left[i + lane] + 1 - first >= Vector256<int>.Count)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
