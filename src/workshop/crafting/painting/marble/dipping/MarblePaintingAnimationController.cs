namespace CaseWorkshop.Crafting;

/// <summary>Works the tongs that hold the case while it is dipped.</summary>
public sealed class MarblePaintingAnimationController : Component
{
    /// <summary>For the dip's clip, as the case meets the water.</summary>
    public static void OnDipped()
    {
        if (GameSettingPrefs.IsShock)
        {
            Haptics.Play(Haptic.Heavy);
        }
    }

    protected override void OnCreate() => MarblePaintingController.StepStarted += OnStepStarted;

    protected override void OnDestroy() => MarblePaintingController.StepStarted -= OnStepStarted;

    private void OnStepStarted(MarblePaintingSubState step)
    {
        if (step is MarblePaintingSubState.Pouring or MarblePaintingSubState.Dipping)
        {
            Owner.Get<Animator>().Trigger(step == MarblePaintingSubState.Pouring ? "Await" : "Dip");
        }
    }
}
