namespace CaseWorkshop.Crafting;

/// <summary>Bends the tip of a brush against the finger's drag, and lets it swing back once the finger is lifted.</summary>
public sealed class BrushTipView : Component
{
    private Vector3 _currentRotationVector;
    private bool _isDragged;

    public required SceneObject[] tipTransforms { get; init; }

    /// <summary>The degrees of a full bend.</summary>
    public float _rotationAmount { get; init; } = 7;

    /// <summary>The bend for a drag across the whole height of the screen.</summary>
    public float _dragToRotationFactor { get; init; } = 30;

    public void Bend(Vector2 drag) => _currentRotationVector =
        Vector3.Clamp(_currentRotationVector - new Vector3(0, drag.Y, drag.X) * _dragToRotationFactor, -Vector3.One, Vector3.One);

    protected override void OnCreate()
    {
        InputManager.MouseDragStarted += OnDragStarted;
        InputManager.MouseDragEnded += OnDragEnded;
        InputManager.MouseDragged += Bend;
    }

    protected override void OnDestroy()
    {
        InputManager.MouseDragStarted -= OnDragStarted;
        InputManager.MouseDragEnded -= OnDragEnded;
        InputManager.MouseDragged -= Bend;
    }

    protected override void OnTick()
    {
        foreach (var tip in tipTransforms)
        {
            tip.LocalAngles = _currentRotationVector * _rotationAmount;
        }

        _currentRotationVector *= _isDragged ? 1 : 1 - Clock.Delta;
    }

    private void OnDragStarted(Vector2 position) => _isDragged = true;

    private void OnDragEnded(Vector2 position) => _isDragged = false;
}
