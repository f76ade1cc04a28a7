using nkast.Aether.Physics2D.Dynamics;
using SolverSettings = nkast.Aether.Physics2D.Settings;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace CaseWorkshop.Engine.Physics;

/// <summary>
/// A 2D simulation in the x-y plane of its object. The <see cref="FlatBody"/> components below it move inside its walls
/// at every fixed step. It works in local units, so it may stand anywhere, and it ends with its object. The solver shares
/// scratch shapes and settings between all worlds, so they step on the main thread only.
/// </summary>
/// <param name="walls">Closed outlines that bodies cannot cross, from either side.</param>
public sealed class FlatWorld(params Vector2[][] walls) : Component
{
    private readonly List<FlatBody> bodies = [];
    private World? solver;
    private Body? frame;

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    private World Solver => solver ??= BuildWalls();

    internal static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    internal static Vector2 FromSolver(SolverVector vector) => new(vector.X, vector.Y);

    internal Body Admit(FlatBody body)
    {
        bodies.Add(body);
        return Solver.CreateBody();
    }

    internal void Dismiss(FlatBody body, Body simulated)
    {
        bodies.Remove(body);
        Solver.Remove(simulated);
    }

    protected override void OnCopied()
    {
        bodies.Clear();
        solver = null;
    }

    protected override void OnFixedStep()
    {
        // Following bodies along their way to the walls is slow and makes garbage, so it is done only when one needs it.
        // Without a fast body that pass finds nothing, yet it would still walk every contact twice: it is skipped.
        var world = Solver;
        var isAnyFast = bodies.Exists(static body => body.IsFast);
        frame!.IgnoreCCD = !isAnyFast;
        SolverSettings.ContinuousPhysics = isAnyFast;
        foreach (var body in bodies)
        {
            body.BeforeStep(Gravity);
        }

        world.Step(Clock.FixedStep);
        foreach (var body in bodies)
        {
            body.AfterStep();
        }
    }

    private World BuildWalls()
    {
        // Each body has its own share of gravity, so that is applied to them as a force.
        var world = new World(new SnugPairs()) { Gravity = SolverVector.Zero };
        frame = world.CreateBody();
        foreach (var outline in walls)
        {
            frame.CreateLoopShape([.. outline.Select(ToSolver)]);
        }

        return world;
    }
}
