/*
 * Moves the needle by listening to StiringController: the needle's position goes to the owner,
 * while the sunk fraction from 0 to 1 sets the height and tilt of needleTransform.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The needle over the water.</summary>
public sealed class StiringToolView : Component
{
    public required StiringConfig config { get; init; }

    public required SceneObject needleTransform { get; init; }

    protected override void OnCreate()
    {
        StiringController.StiringWorldPositionChanged += PaintPositionChanged;
        StiringController.StiringStartingChanged += OnPouringStartingChanged;
        OnPouringStartingChanged(0);
        needleTransform.Scaled(0).ScaleTo(1, seconds: 0.3f, Ease.OutBack);
    }

    protected override void OnDestroy()
    {
        // The events are static, so a handler left on them would outlive this view.
        StiringController.StiringWorldPositionChanged -= PaintPositionChanged;
        StiringController.StiringStartingChanged -= OnPouringStartingChanged;
    }

    private void PaintPositionChanged(Vector3 position) => Owner.LocalPosition = position;

    private void OnPouringStartingChanged(float sunk)
    {
        // The curve is read backwards: sunk 0.25 samples it at 0.75.
        needleTransform.LocalPosition = Vector3.UnitY * config.heightChangeAnimation.At(1 - sunk) * config.hightChange;
        needleTransform.LocalAngles = Vector3.Lerp(config.topRotation, config.botRotation, sunk);
    }
}
