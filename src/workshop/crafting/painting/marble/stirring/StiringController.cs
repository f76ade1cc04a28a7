namespace CaseWorkshop.Crafting;

/// <summary>
/// A drag anywhere steers the needle, which keeps to the water under the finger as far as the bowl lets it: pressed on
/// the water, it goes to the finger; pressed beside it, it keeps its distance. It sinks in after a moment of holding,
/// and comes out on release.
/// </summary>
public sealed class StiringController : MarbleStepListener
{
    private const string MixingSound = "Marble/color_mixing_loop";

    /// <summary>How much faster the needle comes out than it goes in.</summary>
    private const float LiftPace = 2;

    private readonly HapticPermit isVibrate = new();
    private Vector2 _previousMousePosition, _currentStiringPosition;

    /// <summary>From the water under the finger to where the needle would be without the bowl's bounds.</summary>
    private Vector2 grip;
    private float _stiringTimer;
    private bool _isStiring;

    public static event Action<Vector3>? StiringWorldPositionChanged;

    /// <summary>Raised with the needle's place on the water, from -0.5 to 0.5.</summary>
    public static event Action<Vector2>? StiringNormalizedPositionChanged;

    /// <summary>Raised in every frame with how far the needle has sunk, from 0 to 1.</summary>
    public static event Action<float>? StiringStartingChanged;

    public static event Action? StiringStarted;

    public static event Action? StiringFinished;

    public required StiringConfig config { get; init; }

    public required StiringToolView tool { get; init; }

    public required SceneObject tutorialHand3 { get; init; }

    public bool _canStir { get; private set; }

    protected override MarblePaintingSubState Step => MarblePaintingSubState.Stiring;

    protected override void OnStepStarted() => _canStir = tool.Owner.Active = tutorialHand3.Active = true;

    protected override void OnStepFinished() => _canStir = tool.Owner.Active = false;

    protected override void OnTick()
    {
        if (!_canStir)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            _previousMousePosition = Pointer.Position;
            var under = WaterUnder(Pointer.Position);
            grip = Bound(under) == under ? Vector2.Zero : _currentStiringPosition - under * Pace;
            tutorialHand3.Hide();
        }

        if (Pointer.Held)
        {
            FollowFinger();
            Swish();
        }
        else if (Pointer.Released)
        {
            Sounds.StopSFX(MixingSound);
        }

        HandlePouringDelay();
    }

    /// <summary>
    /// The needle goes where the finger's drag takes it, from a fixed grip, so that bumping into the bowl's bounds costs
    /// it no distance from the finger once it is back inside.
    /// </summary>
    private void FollowFinger()
    {
        var place = Bound(grip + WaterUnder(Pointer.Position) * Pace);
        (_currentStiringPosition, _previousMousePosition) = (place, Pointer.Position);
        StiringWorldPositionChanged?.Invoke(new(place.X, 0, place.Y));
        StiringNormalizedPositionChanged?.Invoke(place / (2 * config.moveLimit));
    }

    private Vector2 Pace => new(config.moveSpeedX, config.moveSpeedY);

    private Vector2 Bound(Vector2 wanted)
    {
        var place = Vector2.Clamp(wanted, new(-config.moveLimit), new(config.moveLimit));
        return place.Length() > config.moveMaxDistance ? place.Unit() * config.moveMaxDistance : place;
    }

    /// <summary>The point of the water's plane that shows at a pixel, in the needle's space: x to the right, y to the top.</summary>
    private Vector2 WaterUnder(Vector2 pixel)
    {
        var (camera, space) = (Camera.Main!, tool.Owner.Parent!);
        var eye = space.ToLocal(camera.Owner.Position);
        var along = space.ToLocal(camera.ToWorld(pixel, depth: 1)) - eye;
        var hit = eye + along * (-eye.Y / along.Y);
        return new(hit.X, hit.Z);
    }

    private void Swish()
    {
        if (!ToolUnit.IsUITouched())
        {
            Util.Haptic(isVibrate, Haptic.Light);
            Sounds.PlaySFX(MixingSound, loop: true);
        }
    }

    private void HandlePouringDelay()
    {
        _stiringTimer = Num.Clamp01(_stiringTimer + Clock.Delta / config.stiringStartDelay * (Pointer.Held ? 1 : -LiftPace));
        StiringStartingChanged?.Invoke(_stiringTimer);
        if (!_isStiring && _stiringTimer == 1)
        {
            _isStiring = true;
            StiringStarted?.Invoke();
        }
        else if (_isStiring && _stiringTimer < 1)
        {
            _isStiring = false;
            Sounds.StopSFX(MixingSound);
            StiringFinished?.Invoke();
        }
    }
}
