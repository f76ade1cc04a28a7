namespace CaseWorkshop.Crafting;

/// <summary>A drag anywhere steers the needle. It sinks in after a moment of holding, and comes out on release.</summary>
public sealed class StiringController : MarbleStepListener
{
    private const string MixingSound = "Marble/color_mixing_loop";

    /// <summary>How much faster the needle comes out than it goes in.</summary>
    private const float LiftPace = 2;

    private readonly HapticPermit isVibrate = new();
    private Vector2 _previousMousePosition, _currentStiringPosition;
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

    private void FollowFinger()
    {
        var drag = (Pointer.Position - _previousMousePosition) / Screen.Height;
        var travel = drag * new Vector2(config.moveSpeedX, config.moveSpeedY);
        var place = Vector2.Clamp(_currentStiringPosition + travel, new(-config.moveLimit), new(config.moveLimit));
        place = place.Length() > config.moveMaxDistance ? place.Unit() * config.moveMaxDistance : place;
        (_currentStiringPosition, _previousMousePosition) = (place, Pointer.Position);
        StiringWorldPositionChanged?.Invoke(new(place.X, 0, place.Y));
        StiringNormalizedPositionChanged?.Invoke(place / (2 * config.moveLimit));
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
