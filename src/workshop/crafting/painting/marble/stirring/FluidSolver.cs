namespace CaseWorkshop.Crafting;

/// <summary>The velocity of the water, which each step carries along, diffuses, pushes and makes incompressible.</summary>
public sealed class FluidSolver(MarblePaintingConfig config)
{
    /// <summary>Each round of relaxation goes to the spare buffer and back.</summary>
    private const int Rounds = 20;

    private const int GroupSize = 8;
    private const float Precision = 1e-9f;

    private readonly FluidKernels kernels = new(config.resolution);
    private readonly VectorField V2 = new(config.resolution), V3 = new(config.resolution);
    private readonly float[] P1 = new float[config.resolution * config.resolution];
    private readonly float[] P2 = new float[config.resolution * config.resolution];

    /// <summary>The velocity after the last step.</summary>
    public VectorField V1 { get; } = new(config.resolution);

    /// <summary>The cell size follows the height of the screen, in whole groups of cells.</summary>
    private int ResolutionY => ((int)(config.resolution * Screen.Height / Screen.Width) + GroupSize - 1) / GroupSize * GroupSize;

    /// <summary>Moves on by a frame in which the needle has been drawn between two places, from -0.5 to 0.5.</summary>
    public void Step(float dt, Vector2 from, Vector2 to)
    {
        var dx = 1f / ResolutionY;
        kernels.Advect(V1, V2, dt);
        Diffuse(dx * dx / (dt * config.viscosity));
        kernels.Force(V2, V3, from, to, (to - from) * config.stirForce * dt, config.exponent * dt);
        Project(dx);
    }

    private void Diffuse(float alpha)
    {
        V2.CopyTo(V1);

        // Water is so thin that the error is soon below what a float can hold, and further rounds would change nothing.
        var (error, leftByRound, rounds) = (1f, MathF.Pow(4 / (alpha + 4), 2), 0);
        while (rounds < Rounds && error > Precision)
        {
            (rounds, error) = (rounds + 1, error * leftByRound);
        }

        kernels.Jacobi2(V2, V3, V1, alpha, alpha + 4, steps: 2 * rounds);
    }

    private void Project(float dx)
    {
        var divergence = V2.X;
        kernels.PSetup(V3, divergence, P1, dx);
        kernels.Jacobi1(P1, P2, divergence, -dx * dx, 4, steps: 2 * Rounds);

        kernels.PFinish(V3, P1, V1, dx);
    }
}
