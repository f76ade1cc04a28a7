/*
 * Runs the mud job: Init opens the screen and starts the mopping, whose Finished event leads
 * through EndClean to the inherited Calculate, which plays ShowOff.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The player mops the mud off a returning customer's case.</summary>
public sealed class StepCleanDirty : CleanBase
{
    public required Mopping Mopping { get; init; }

    protected override int StateId => 13;

    protected override string Placement => "MudFinished";

    public override void Init()
    {
        Open();
        Mopping.Finished += EndClean;
        Mopping.Begin(Client.TargetClean!, Client.MatIndex, Haptic.Failure);
    }

    protected override IEnumerable<Wait> ShowOff()
    {
        yield return PlayStage(MLStringDefine.AnimNameStage02);
        // Starts once the first clip has run its length; Present hides the particles after the
        // second.
        Game.ParticleSystem.Show();
        yield return PlayStage(MLStringDefine.AnimNameStage03);
    }

    private void EndClean()
    {
        UiLightManager.Instance.HideLight();
        Game.CreateEffectTip(Calculate);
    }
}
