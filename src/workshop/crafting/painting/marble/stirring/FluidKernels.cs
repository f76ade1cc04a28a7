using System.Runtime.CompilerServices;

namespace CaseWorkshop.Crafting;

/// <summary>
/// The passes of the fluid solver over a square grid whose side is a whole number of vectors. Velocities count in grid
/// widths a second. The water is the disc within the grid, so the cells at its edge stay at rest.
/// </summary>
public sealed class FluidKernels(int side)
{
    /// <summary>The share of its speed that the water loses to the tank in a second.</summary>
    private const float Drag = 1;

    /// <summary>How much of the needle's push the water takes up, and how much narrower than its exponent that push is.</summary>
    private const float Grip = 0.19f, Focus = 1.5f;

    /// <summary>Speeds below this are rest.</summary>
    private const float Stillness = 1e-4f;

    /// <summary>Keeps the relaxation away from numbers so near zero that processors are slow with them.</summary>
    private const float Floor = 1e-18f;

    /// <summary>Steps of relaxation that run together over the grid.</summary>
    private const int StepsInBundle = 4;

    private readonly float[] wetness = Disc(side), leftOver = new float[side * side];

    /// <summary>Rows of the grid in a piece of work that one thread does.</summary>
    private const int RowsInBand = 16;

    private (VectorField From, VectorField To, float Seconds) advecting;
    private (VectorField X, VectorField Spare, VectorField Source, float Alpha, float Beta, int Steps) relaxing;

    private BroadPressure Broad => field ??= new(wetness, side);

    private Action<int> Advecting => field ??= AdvectBand;

    private Action<int> Relaxing => field ??= RelaxComponent;

    /// <summary>All rows but the first and the last.</summary>
    private int Inner => side * (side - 2);

    /// <summary>Carries the velocity along itself.</summary>
    public void Advect(VectorField U_in, VectorField W_out, float DeltaTime)
    {
        advecting = (U_in, W_out, DeltaTime);
        FrameWork.For((side + RowsInBand - 1) / RowsInBand, Advecting);
    }

    /// <summary>Adds a push round the needle's track, whose ends run from -0.5 to 0.5. A fast needle leaves no gaps.</summary>
    public void Force(
        VectorField W_in, VectorField W_out, Vector2 from, Vector2 ForceOrigin, Vector2 ForceVector, float ForceExponent)
    {
        W_in.CopyTo(W_out);
        var (sharpness, track) = (ForceExponent * Focus, ForceOrigin - from);
        var reach = new Vector2(3 / MathF.Sqrt(sharpness));
        var (min, max) = (CellOf(Vector2.Min(from, ForceOrigin) - reach), CellOf(Vector2.Max(from, ForceOrigin) + reach));
        for (var y = (int)min.Y; ForceVector != Vector2.Zero && y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) / side - new Vector2(0.5f) - from;
                var along = Num.Fraction(0, track.LengthSquared(), Vector2.Dot(offset, track));
                var push = ForceVector * Grip * MathF.Exp(-sharpness * (offset - track * along).LengthSquared());
                W_out.X[y * side + x] += push.X;
                W_out.Y[y * side + x] += push.Y;
            }
        }
    }

    /// <summary>Finds the divergence, and clears the pressure.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void PSetup(VectorField W_in, float[] DivW_out, float[] P_out, float dx)
    {
        Span<Vector<float>> left = Shifted(W_in.X, -1), right = Shifted(W_in.X, 1);
        Span<Vector<float>> below = Shifted(W_in.Y, -side), above = Shifted(W_in.Y, side), divergence = Shifted(DivW_out, 0);
        for (var i = 0; i < divergence.Length; i++)
        {
            divergence[i] = (right[i] - left[i] + above[i] - below[i]) * (0.5f / dx);
        }

        Array.Clear(P_out);
    }

    /// <summary>Takes the pressure's gradient from the velocity, and stops the water at the wall. Uses up the pressure.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void PFinish(VectorField W_in, float[] P_in, VectorField U_out, float dx)
    {
        Descend(W_in.X, P_in, U_out.X, step: 1, dx);
        Descend(W_in.Y, P_in, U_out.Y, step: side, dx);
        PSetup(U_out, leftOver, P_in, dx: 1);
        Broad.Relieve(U_out, leftOver);
    }

    /// <summary>One step of relaxation.</summary>
    public void Jacobi1(float[] X1_in, float[] X1_out, float[] B1_in, float Alpha, float Beta)
    {
        for (var row = 1; row < side - 1; row++)
        {
            RelaxRow(X1_in, X1_out, B1_in, Alpha, 1 / Beta, row);
        }
    }

    /// <summary>
    /// As many steps of relaxation as asked, from <paramref name="X1"/> to <paramref name="spare"/> and back. The answer is
    /// the same as from the steps one after another, but each step follows a row behind the one before, so that the
    /// rows they share are still in the cache. The result is in <paramref name="X1"/> after an even count of steps.
    /// </summary>
    public void Jacobi1(float[] X1, float[] spare, float[] B1_in, float Alpha, float Beta, int steps)
    {
        // A step writes to the buffer that the step before reads, and it overwrites a row only after that step has
        // relaxed the row beyond, the last that needs it. A few steps at a time keep the rows they share in the
        // fastest cache.
        for (var done = 0; done < steps; done += StepsInBundle)
        {
            var bundle = Math.Min(StepsInBundle, steps - done);
            for (var front = 1; front < side - 1 + bundle - 1; front++)
            {
                for (var step = Math.Max(0, front - (side - 2)); step < bundle && front - step >= 1; step++)
                {
                    var (from, to) = (done + step) % 2 == 0 ? (X1, spare) : (spare, X1);
                    RelaxRow(from, to, B1_in, Alpha, 1 / Beta, front - step);
                }
            }
        }
    }

    /// <summary>The same for both components of a field, as many steps as asked; the two are relaxed side by side.</summary>
    public void Jacobi2(VectorField X2, VectorField spare, VectorField B2_in, float Alpha, float Beta, int steps)
    {
        relaxing = (X2, spare, B2_in, Alpha, Beta, steps);
        FrameWork.For(2, Relaxing);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AdvectBand(int band)
    {
        var (U_in, W_out, DeltaTime) = advecting;
        var (cells, kept) = (DeltaTime * side, MathF.Exp(-Drag * DeltaTime));
        for (int i = band * RowsInBand * side, end = Math.Min(side, (band + 1) * RowsInBand) * side; i < end; i += Lanes.Count)
        {
            var x = Vector<float>.Indices + new Vector<float>(i % side) - new Vector<float>(U_in.X, i) * cells;
            var y = new Vector<float>(i / side) - new Vector<float>(U_in.Y, i) * cells;
            Settled(Lanes.Sample(U_in.X, side, x, y) * kept).CopyTo(W_out.X, i);
            Settled(Lanes.Sample(U_in.Y, side, x, y) * kept).CopyTo(W_out.Y, i);
        }
    }

    private void RelaxComponent(int component)
    {
        var (x, spare, source, alpha, beta, steps) = relaxing;
        if (component == 0)
        {
            Jacobi1(x.X, spare.X, source.X, alpha, beta, steps);
        }
        else
        {
            Jacobi1(x.Y, spare.Y, source.Y, alpha, beta, steps);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RelaxRow(float[] from, float[] to, float[] source, float alpha, float share, int row)
    {
        ref var centre = ref Lanes.At(from, row * side);
        ref var below = ref Lanes.At(from, (row - 1) * side);
        ref var above = ref Lanes.At(from, (row + 1) * side);
        ref var sources = ref Lanes.At(source, row * side);
        ref var result = ref Lanes.At(to, row * side);
        Vector<float> alphas = new(alpha), shares = new(share), floor = new(Floor);
        for (var i = 0; i < side; i += Lanes.Count)
        {
            var sum = Lanes.Read(ref centre, i - 1) + Lanes.Read(ref centre, i + 1) +
                (Lanes.Read(ref below, i) + Lanes.Read(ref above, i));
            Lanes.Write(ref result, i, (sum + Lanes.Read(ref sources, i) * alphas) * shares + floor);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Settled(Vector<float> speed) =>
        Vector.ConditionalSelect(Vector.GreaterThan(Vector.Abs(speed), new(Stillness)), speed, Vector<float>.Zero);

    private static float[] Disc(int side) =>
    [
        .. from cell in Enumerable.Range(0, side * side)
           let place = new Vector2(cell % side + 0.5f, cell / side + 0.5f) / side
           select Num.Smooth(0.485f, 0.465f, Vector2.Distance(place, new(0.5f))),
    ];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Descend(float[] speed, float[] pressure, float[] projected, int step, float dx)
    {
        Span<Vector<float>> before = Shifted(pressure, -step), after = Shifted(pressure, step);
        Span<Vector<float>> source = Shifted(speed, 0), wet = Shifted(wetness, 0), result = Shifted(projected, 0);
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = Settled((source[i] - (after[i] - before[i]) * (0.5f / dx)) * wet[i]);
        }
    }

    private Vector2 CellOf(Vector2 place) => Vector2.Clamp((place + new Vector2(0.5f)) * side, Vector2.One, new(side - 2));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Span<Vector<float>> Shifted(float[] cells, int by) => Lanes.Of(cells, side + by, Inner);
}
