/*
 * Passes the marble controller's static start and finish events on to a subclass, but only when
 * they carry the subclass's own Step. It listens from OnCreate to OnDestroy, so an override of
 * either has to call the base method.
 */
namespace CaseWorkshop.Crafting;

/// <summary>A component that is told when one part of the marble step starts and finishes.</summary>
public abstract class MarbleStepListener : Component
{
    protected static SoundManager Sounds => GameSceneManager.Instance.SoundManager;

    protected abstract MarblePaintingSubState Step { get; }

    protected abstract void OnStepStarted();

    protected virtual void OnStepFinished()
    {
    }

    protected override void OnCreate()
    {
        MarblePaintingController.StepStarted += HearStart;
        MarblePaintingController.StepFinished += HearFinish;
    }

    protected override void OnDestroy()
    {
        // The static events would otherwise keep this component alive and go on calling it.
        MarblePaintingController.StepStarted -= HearStart;
        MarblePaintingController.StepFinished -= HearFinish;
    }

    private void HearStart(MarblePaintingSubState step)
    {
        if (step == Step)
        {
            OnStepStarted();
        }
    }

    private void HearFinish(MarblePaintingSubState step)
    {
        if (step == Step)
        {
            OnStepFinished();
        }
    }
}
