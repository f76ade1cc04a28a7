/*
 * Closes a warm-up cleaning and hands over to the order. Calculate shows the Next button and
 * presses it after half a second. Leave starts the stage's exit animation, clears the screen and
 * shows an interstitial, whose callback ends the warm-up one frame later.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The end of a pre-cleaning job: Next shows for a moment, taps itself, and the order proper starts.</summary>
public abstract class Pre_CleaningBase : CleaningJob
{
    private const float SecondsBeforeNext = 0.5f;

    protected static MiniGamePre_Cleaning WarmUp => MiniGamePre_Cleaning.Instance;

    private static Animator StageAnimator => PhoneManager.Instance.PhoneRoot.Get<Animator>();

    protected void Calculate()
    {
        Game.FillObject.Hide();
        Game.DragUi.Enabled = true;
        _nextButtonView.Show();
        Owner.After(SecondsBeforeNext, OnNextClick);
    }

    protected override void Leave()
    {
        StageAnimator.Play(MLStringDefine.AnimPre_CleanStage02);
        OnNext();
    }

    private void OnNext()
    {
        Game.ParticleSystem.Hide();
        Game.DragUi.Enabled = false;
        _nextButtonView.Hide();
        WarmUp.Pre_CleanPhone!.Hide();
        QXPInterstitials.Show("preCleanEnd", () => Run(WaitNextFrame()));
    }

    private IEnumerable<Wait> WaitNextFrame()
    {
        yield return Wait.NextFrame;
        StageAnimator.Enabled = false;
        // Finish raises the end event, so its listeners run with the stage animator already off
        // and this owner not yet hidden.
        WarmUp.Finish();
        Owner.Hide();
    }
}
