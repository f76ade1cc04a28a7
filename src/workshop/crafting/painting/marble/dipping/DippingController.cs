/*
 * Times the dip from the start of the Dipping step. Each tick then advances one timer and sends
 * the water's curve value through FluidShapeRequested, which DippingFluidView turns into a morph
 * weight. ApplyRequested goes out once on the way, and DippingFinished ends the run and rewinds
 * the timer for the next dip.
 */
namespace CaseWorkshop.Crafting;

/// <summary>Keeps the time of the dip: it shapes the water, asks for the pattern, and ends the dip.</summary>
public sealed class DippingController : Component
{
    private bool _dippingInProgress, _applyRequested;
    private float _dippingAnimationTimer;

    public static event Action? DippingStarted;

    public static event Action? DippingFinished;

    public static event Action<float>? FluidShapeRequested;

    public static event Action? ApplyRequested;

    public required DippingConfig config { get; init; }

    protected override void OnCreate() => MarblePaintingController.StepStarted += OnStepStarted;

    protected override void OnDestroy() => MarblePaintingController.StepStarted -= OnStepStarted;

    protected override void OnTick()
    {
        if (!_dippingInProgress)
        {
            return;
        }

        _dippingAnimationTimer += Clock.Delta;
        FluidShapeRequested?.Invoke(config.fluidBlendShapeAnimation.At(_dippingAnimationTimer));
        // The flag keeps this to one request per dip. Standing before the end check, it still
        // comes ahead of DippingFinished if one long frame passes both times. applyTime must not
        // exceed dippingAnimationTime, since ticking stops there.
        if (!_applyRequested && _dippingAnimationTimer >= config.applyTime)
        {
            _applyRequested = true;
            ApplyRequested?.Invoke();
        }

        if (_dippingAnimationTimer >= config.dippingAnimationTime)
        {
            (_dippingInProgress, _dippingAnimationTimer) = (false, 0);
            Log.Info("<---> dipping finished");
            DippingFinished?.Invoke();
        }
    }

    private void OnStepStarted(MarblePaintingSubState step)
    {
        if (step == MarblePaintingSubState.Pouring)
        {
            // Flattens the water, which otherwise keeps the last weight of an earlier dip.
            FluidShapeRequested?.Invoke(0);
        }
        else if (step == MarblePaintingSubState.Dipping)
        {
            (_dippingInProgress, _applyRequested) = (true, false);
            DippingStarted?.Invoke();
        }
    }
}
