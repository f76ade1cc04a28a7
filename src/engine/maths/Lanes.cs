using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace CaseWorkshop.Engine.Maths;

/// <summary>Reads grids a vector of places at a time. Places count in cells, and stop at the grid's edge. A grid is 2 by 2 or more.</summary>
public static class Lanes
{
    /// <summary>Keeps a place short of the last cell, so that it always has a neighbour to blend with.</summary>
    private const float EdgeMargin = 1.001f;

    public static int Count => Vector<float>.Count;

    /// <summary>A run of numbers as vectors.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Span<Vector<float>> Of(float[] cells, int first, int count) =>
        MemoryMarshal.Cast<float, Vector<float>>(cells.AsSpan(first, count));

    /// <summary>
    /// The first of a run of cells for <see cref="Read"/> and <see cref="Write"/>, which check no bounds: the caller keeps
    /// to the array.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ref float At(float[] cells, int first) => ref cells[first];

    /// <summary>The vector of cells that starts at an offset from a cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Read(ref float cell, int offset) => Vector.LoadUnsafe(ref Unsafe.Add(ref cell, offset));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Write(ref float cell, int offset, Vector<float> value) => value.StoreUnsafe(ref Unsafe.Add(ref cell, offset));

    /// <summary>Blends the four cells round each place of a square grid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Sample(float[] cells, int side, Vector<float> x, Vector<float> y)
    {
        var bits = MemoryMarshal.Cast<float, int>(cells.AsSpan(0, side * side));
        var corner = Locate(side, side, x, y, out var right, out var up);
        var (belowLeft, belowRight) = GatherPairs(bits, corner);
        var (aboveLeft, aboveRight) = GatherPairs(bits[side..], corner);
        var below = Mix(belowLeft, belowRight, right);
        var above = Mix(aboveLeft, aboveRight, right);
        return below + (above - below) * up;
    }

    /// <summary>Blends the two cells round each place along one row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Sample(ReadOnlySpan<float> row, Vector<float> x)
    {
        var bits = MemoryMarshal.Cast<float, int>(row);
        var (left, next) = GatherPairs(bits, Locate(row.Length, height: 2, x, Vector<float>.Zero, out var right, out _));
        return Mix(left, next, right);
    }

    /// <summary>Blends the four texels round each place, and answers packed texels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> Sample(Texel[] texels, int width, int height, Vector<float> x, Vector<float> y)
    {
        var bits = MemoryMarshal.Cast<Texel, int>(texels.AsSpan(0, width * height));
        var corner = Locate(width, height, x, y, out var right, out var up);
        var across = In256ths(right);
        var (belowLeft, belowRight) = GatherPairs(bits, corner);
        var (aboveLeft, aboveRight) = GatherPairs(bits[width..], corner);
        var below = MixTexels(belowLeft, belowRight, across);
        var above = MixTexels(aboveLeft, aboveRight, across);
        return MixTexels(below, above, In256ths(up));
    }

    /// <summary>
    /// For grids kept in square blocks of cells, with <paramref name="blocks"/> holding a value for each block row by row:
    /// the value of the block in which a blend of texels at each place starts.
    /// </summary>
    /// <param name="shift">Blocks are two to this power cells on a side.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<int> BlockAt(
        int width, int height, int[] blocks, int shift, Vector<float> x, Vector<float> y)
    {
        x = Vector.ClampNative(x, Vector<float>.Zero, new(width - EdgeMargin));
        y = Vector.ClampNative(y, Vector<float>.Zero, new(height - EdgeMargin));
        var column = Vector.ConvertToInt32Native(Vector.Floor(x)) >>> shift;
        var row = Vector.ConvertToInt32Native(Vector.Floor(y)) >>> shift;
        var columns = (width + (1 << shift) - 1) >> shift;
        return Gather(blocks, row * columns + column);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector<int> Locate(
        int width, int height, Vector<float> x, Vector<float> y, out Vector<float> right, out Vector<float> up)
    {
        x = Vector.ClampNative(x, Vector<float>.Zero, new(width - EdgeMargin));
        y = Vector.ClampNative(y, Vector<float>.Zero, new(height - EdgeMargin));
        Vector<float> column = Vector.Floor(x), row = Vector.Floor(y);
        right = x - column;
        up = y - row;

        // The reads are unchecked, so even a place that is no number has to end up inside the grid.
        var index = Vector.ConvertToInt32Native(row * width + column);
        return Vector.Clamp(index, Vector<int>.Zero, new(width * (height - 1) - 2));
    }

    /// <summary>
    /// Reads the value at each index and the one after it. The two lie side by side, so one plain read fetches both,
    /// which is much quicker than the processor's gathering of either.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static (Vector<int> First, Vector<int> Second) GatherPairs(ReadOnlySpan<int> values, Vector<int> indices)
    {
        if (!Avx.IsSupported || Vector<int>.Count != Vector256<int>.Count)
        {
            return (Gather(values, indices), Gather(values[1..], indices));
        }

        // Lanes 0, 1, 4 and 5 go to one vector and the rest to the other, so that splitting the pairs puts them in order.
        ref var start = ref MemoryMarshal.GetReference(values);
        var (low, high) = (indices.AsVector256().GetLower(), indices.AsVector256().GetUpper());
        var some = Vector256.Create(
            Pair(ref start, low.GetElement(0)), Pair(ref start, low.GetElement(1)),
            Pair(ref start, high.GetElement(0)), Pair(ref start, high.GetElement(1))).AsSingle();
        var others = Vector256.Create(
            Pair(ref start, low.GetElement(2)), Pair(ref start, low.GetElement(3)),
            Pair(ref start, high.GetElement(2)), Pair(ref start, high.GetElement(3))).AsSingle();
        return (Avx.Shuffle(some, others, 0b10_00_10_00).AsInt32().AsVector(),
            Avx.Shuffle(some, others, 0b11_01_11_01).AsInt32().AsVector());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static long Pair(ref int start, int index) =>
        Unsafe.ReadUnaligned<long>(ref Unsafe.As<int, byte>(ref Unsafe.Add(ref start, index)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe Vector<int> Gather(ReadOnlySpan<int> values, Vector<int> indices)
    {
        if (!Avx2.IsSupported || Vector<int>.Count != Vector256<int>.Count)
        {
            return GatherSingly(values, indices);
        }

        fixed (int* first = &MemoryMarshal.GetReference(values))
        {
            return Avx2.GatherVector256(first, indices.AsVector256(), sizeof(int)).AsVector();
        }
    }

    private static Vector<int> GatherSingly(ReadOnlySpan<int> values, Vector<int> indices)
    {
        Span<int> found = stackalloc int[Vector<int>.Count];
        for (var lane = 0; lane < found.Length; lane++)
        {
            found[lane] = values[indices[lane]];
        }

        return new(found);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector<float> Mix(Vector<int> from, Vector<int> to, Vector<float> share) =>
        Vector.AsVectorSingle(from) + (Vector.AsVectorSingle(to) - Vector.AsVectorSingle(from)) * share;

    /// <summary>A weight in both halves of each lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> In256ths(Vector<float> share)
    {
        var weight = Vector.ConvertToInt32Native(share * 256 + new Vector<float>(0.5f));
        return Vector.AsVectorUInt16(weight | weight << 16);
    }

    /// <summary>Red and blue are blended side by side in the halves of each lane, and then green and alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<int> MixTexels(Vector<int> from, Vector<int> to, Vector<ushort> weight)
    {
        Vector<ushort> a = Vector.AsVectorUInt16(from), b = Vector.AsVectorUInt16(to);
        Vector<ushort> low = new(0xFF), half = new(128), rest = new Vector<ushort>(256) - weight;
        var even = (a & low) * rest + (b & low) * weight + half;
        var odd = (a >>> 8) * rest + (b >>> 8) * weight + half;
        return Vector.AsVectorInt32(even >>> 8 | (odd & ~low));
    }
}
