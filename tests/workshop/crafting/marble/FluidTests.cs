/*
 * Checks the fluid simulation behind marble painting without starting the game. The solver turns a
 * needle's movement into a velocity field, V1, and a floating picture then drifts along that
 * field; Stir runs the two in this order for each frame. The other tests compare the solver or its
 * kernels with a result worked out step by step beside them.
 */
namespace CaseWorkshop.Tests.Crafting;

public class FluidTests
{
    private const float Frame = 1 / 30f;

    private readonly MarblePaintingConfig config = new();

    [Fact]
    public void ProjectionCutsTheDivergenceOfAPush()
    {
        var (side, from, to) = (config.resolution, Vector2.Zero, new Vector2(0.02f, 0));
        var (kernels, solver, pushed) = (new FluidKernels(side), new FluidSolver(config), new VectorField(side));
        // The bare push is repeated on an empty field with the same force and reach that the
        // configuration gives, as a measure of the flow before projection.
        kernels.Force(new(side), pushed, from, to, to * config.stirForce * Frame, config.exponent * Frame);
        solver.Step(Frame, from, to);

        Assert.InRange(Divergence(solver.V1), 0, 0.1f * Divergence(pushed));
        // A field of zeros would have no divergence at all, so the push must also keep a good part
        // of its speed.
        Assert.True(solver.V1.X.Max() > 0.4f * pushed.X.Max());

        // Squares are summed so that inflow and outflow cannot cancel; the spacing of 1 is the
        // same for both fields, which keeps their ratio meaningful.
        float Divergence(VectorField field)
        {
            var divergence = new float[side * side];
            kernels.PSetup(field, divergence, new float[side * side], dx: 1);
            return divergence.Sum(cell => cell * cell);
        }
    }

    [Fact]
    public void AnUnstirredPictureStandsStill()
    {
        var picture = Stripes();
        Stir(picture, frames: 10, needleAt: _ => Vector2.Zero);

        Assert.True(Stripes().Texels.AsSpan().SequenceEqual(picture.Texels));
    }

    [Fact]
    public void StirringMovesThePaintWithoutMuddyingOrSwallowingItOrAllocating()
    {
        var (picture, before) = (Stripes(), Stripes());
        var allocated = Stir(
            picture, frames: 150, needleAt: frame => 0.3f * new Vector2(MathF.Sin(frame * 0.17f), MathF.Sin(frame * 0.07f)));

        // A change above 128 means that a texel went from one stripe's shade to the other's. Of
        // 768 x 768 = 589,824 texels, between about 17% and 51% must do so.
        var changed = picture.Texels.Where((texel, i) => Math.Abs(texel.R - before.Texels[i].R) > 128);
        Assert.InRange(changed.Count(), 100_000, 300_000);
        // Mid-greys are mixed paint and may fill a fifth at most, while the mean near the middle
        // shows that neither shade swallowed the other.
        Assert.InRange(picture.Texels.Count(texel => texel.R is > 64 and < 192), 0, picture.Texels.Length / 5);
        Assert.InRange(picture.Texels.Average(texel => texel.R), 115, 140);
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(40)]
    public void RelaxingManyStepsAtOnceGivesWhatTheStepsOneByOneGive(int steps)
    {
        var side = config.resolution;
        var kernels = new FluidKernels(side);
        var random = new Random(steps);
        float[] Noise() => [.. Enumerable.Range(0, side * side).Select(_ => random.NextSingle() - 0.5f)];
        var (source, start, spareStart) = (Noise(), Noise(), Noise());
        var (x, spare) = (start.ToArray(), spareStart.ToArray());
        for (var step = 0; step < steps; step++)
        {
            // The two arrays swap roles at each step, so after an odd number the newest values are
            // in the other array than after an even one. Both are compared below, so the combined
            // call must leave each where the single steps do.
            kernels.Jacobi1(step % 2 == 0 ? x : spare, step % 2 == 0 ? spare : x, source, -0.25f, 4);
        }

        var (together, spareTogether) = (start.ToArray(), spareStart.ToArray());
        kernels.Jacobi1(together, spareTogether, source, -0.25f, 4, steps);

        Assert.Equal(x, together);
        Assert.Equal(spare, spareTogether);
    }

    private static Texture Stripes() => Texture.Generate(768, 768, uv => Color.Grey((int)(uv.X * 8) % 2));

    /// <summary>Answers the bytes that the last frame allocated.</summary>
    private long Stir(Texture picture, int frames, Func<int, Vector2> needleAt)
    {
        var (solver, floating, before) = (new FluidSolver(config), new FloatingPicture(picture, config.resolution), 0L);
        for (var frame = 0; frame < frames; frame++)
        {
            // The mark is set anew in each frame, so what earlier frames allocate while warming up
            // does not count.
            before = GC.GetAllocatedBytesForCurrentThread();
            solver.Step(Frame, needleAt(frame), needleAt(frame + 1));
            floating.Drift(solver.V1, Frame);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
