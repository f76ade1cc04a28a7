/*
 * Turns the input manager's press and drag callbacks into ground movement: a press sets the
 * starting world point, and each drag adds the travel since the last point.
 */
namespace CaseWorkshop.Game;

/// <summary>Slides its object over the ground as the player drags: screen right along x, screen up along z.</summary>
public sealed class MoveTool : Component
{
    private InputManager? input;
    private Vector3 _lastPos;
    /// <summary>
    /// Measured once at creation, so the two points of a step are taken at the same distance
    /// although the object moves.
    /// </summary>
    private float _camDist;

    public float Sensitivity { get; init; } = 30;

    public bool FlipY { get; init; }

    private static Camera MainCamera => Camera.Main!;

    protected override void OnCreate()
    {
        // Kept so that OnDestroy unsubscribes from the same manager; without one the tool stays
        // idle.
        input = InputManager.inst;
        input?.OnClickCallback += StartMove;
        input?.OnDragCallback += Move;
        _camDist = Vector3.Distance(MainCamera.Owner.Position, Owner.Position);
    }

    protected override void OnDestroy()
    {
        input?.OnClickCallback -= StartMove;
        input?.OnDragCallback -= Move;
    }

    private void StartMove(Vector2 pixel) => _lastPos = MainCamera.ToWorld(pixel, _camDist);

    private void Move(Vector2 pixel)
    {
        var point = MainCamera.ToWorld(pixel, _camDist);
        var travel = point - _lastPos;
        _lastPos = point;
        Owner.Position += new Vector3(travel.X, 0, FlipY ? -travel.Y : travel.Y) * Sensitivity * Clock.Delta;
    }
}
