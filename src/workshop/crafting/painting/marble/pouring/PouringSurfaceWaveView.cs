/*
 * Replays a tilt curve on its object after each requested drop and passes the time since that drop
 * to the water's material. Both run off one timer, which starts at the curve's end.
 */
namespace CaseWorkshop.Crafting;

/// <summary>Rocks the water after each drop, and sends a ripple across it.</summary>
public sealed class PouringSurfaceWaveView : Component
{
    private const float DelaySeconds = 0.5f, Frequency = 1.5f;

    private Vector3 _startingRotation;
    private float _waveTimer;

    /// <summary>The tilt in degrees.</summary>
    public required Curve waveAnimation { get; init; }

    protected override void OnCreate()
    {
        (_startingRotation, _waveTimer) = (Owner.LocalAngles, waveAnimation.EndTime);
        PouringController.RequestDroplet += OnDropletRequested;
    }

    protected override void OnDestroy() => PouringController.RequestDroplet -= OnDropletRequested;

    protected override void OnTick()
    {
        _waveTimer += Clock.Delta;
        Owner.LocalAngles = _startingRotation + Vector3.UnitX * waveAnimation.At(_waveTimer * Frequency);
        Owner.Get<MeshView>().Material.Set("_SinceDrop", _waveTimer + DelaySeconds);
    }

    /// <summary>
    /// Starting below zero holds the rocking back while _SinceDrop counts from 0. A curve 1.5 long
    /// then plays in 1.5 / 1.5 = 1 second, ending 1.5 seconds after the request.
    /// </summary>
    private void OnDropletRequested() => _waveTimer = -DelaySeconds;
}
