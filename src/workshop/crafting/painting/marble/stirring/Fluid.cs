/*
 * Steps a fluid solver once a frame and hands its velocity to the picture, which is redrawn along
 * that flow. The event handlers only store state, and OnLateTick acts on it. Solver and picture
 * live together in one nullable pair, so a stop drops both and a start begins with still water.
 */
namespace CaseWorkshop.Crafting;

/// <summary>Runs the water while it may be stirred, and lets the picture on it drift along.</summary>
public sealed class Fluid : Component
{
    private (FluidSolver Solver, FloatingPicture Picture)? running;
    private bool _isStiring;
    private Vector2 _currentPosition, _previousPosition;

    public required MarblePaintingConfig config { get; init; }

    protected override void OnCreate()
    {
        MarblePaintingController.RequestSimulationStart += OnSimulationStartRequested;
        MarblePaintingController.RequestSimulationStop += OnSimulationStopRequested;
        StiringController.StiringStarted += OnStiringStarted;
        StiringController.StiringFinished += OnStiringFinished;
        StiringController.StiringNormalizedPositionChanged += OnPositionUpdated;
    }

    protected override void OnDestroy()
    {
        MarblePaintingController.RequestSimulationStart -= OnSimulationStartRequested;
        MarblePaintingController.RequestSimulationStop -= OnSimulationStopRequested;
        StiringController.StiringStarted -= OnStiringStarted;
        StiringController.StiringFinished -= OnStiringFinished;
        StiringController.StiringNormalizedPositionChanged -= OnPositionUpdated;
    }

    protected override void OnLateTick()
    {
        // A zero delta must not reach the solver, whose diffusion divides by it.
        if (running is not var (solver, picture) || Clock.Delta <= 0)
        {
            return;
        }

        // Without stirring both ends of the track coincide, so the step pushes nothing and the
        // water just slows down.
        var from = _isStiring ? _previousPosition : _currentPosition;
        _previousPosition = _currentPosition;
        // The kernels cut tiny speeds to exactly zero, so resting water costs no steps until the
        // needle moves.
        if (from != _currentPosition || !solver.V1.IsZero)
        {
            solver.Step(Clock.Delta, from, _currentPosition);
            picture.Drift(solver.V1, Clock.Delta);
        }
    }

    private void OnSimulationStartRequested() => running = (new(config), new(config.waterSurfaceTexture, config.resolution));

    private void OnSimulationStopRequested() => running = null;

    private void OnStiringStarted() => _isStiring = true;

    private void OnStiringFinished() => _isStiring = false;

    private void OnPositionUpdated(Vector2 position) => _currentPosition = position;
}
