/*
 * Wires and opens the steps of the earphone job, each Next event leading to the following step or
 * to the job's end. Spray goes through glue, paint and dry; stencil through glue and paint; both
 * may add decoration. Pop-it has just its own paint and dry. The wiring chooses the whole path up
 * front, and opening the first step then sets it going.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

// The steps of the earphone job: the spray, stencil and pop-it routes over again, without glitter.
public sealed partial class GameSceneManager
{
    public AirPod_StepGlue AirPod_StepGlue => Step<AirPod_StepGlue>("Step/AirPodStep/AirPodStepGlue");

    public AirPod_StepPaint AirPod_StepPaint => Step<AirPod_StepPaint>("Step/AirPodStep/AirPodStepPaint");

    public AirPod_StepDry AirPod_StepDry => Step<AirPod_StepDry>("Step/AirPodStep/AirPodsStepDry");

    public AirPod_StepDecoration Airpod_StepDecoration => Step<AirPod_StepDecoration>("Step/AirPodStep/AirpodStepDecoration");

    public AirPod_StepPopItPaint Airpod_StepPopItPaint => Step<AirPod_StepPopItPaint>("Step/AirPodStep/AirPodsStepPopItPaint");

    public AirPod_StepPopItDry Airpod_StepPopItDry => Step<AirPod_StepPopItDry>("Step/AirPodStep/AirPodsStepPopItDry");

    public AirPod_StepPopItPlay AirPod_StepPopItPlay => Step<AirPod_StepPopItPlay>("Step/AirPodStep/AirPodStepPopItPlay");

    /// <summary>Lights the row of the job's steps and wires their Next events.</summary>
    public void AirPod_InitNextBtnClick()
    {
        AirPods_LightCreat();
        CountStep(1);
        // The stencil flag outranks the route, so a spray route with the flag set is wired as a
        // stencil job. A route without a case here gets no handlers.
        switch (GameSettingPrefs.StencilPaint ? PrepareType.Stencil : Route)
        {
            case PrepareType.Spray: AirPods_GetSprayAction(); break;
            case PrepareType.Stencil: AirPods_GetStencilAction(); break;
            case PrepareType.PopIt: AirPods_GetPopItAction(); break;
        }
    }

    public void AirPod_BeginFirstStep()
    {
        if (Route == PrepareType.PopIt)
        {
            Airpod_StepPopItPaint.Owner.Show();
            Airpod_StepPopItPaint.OnGameStart();
        }
        else
        {
            BeginCoating(() => AirPod_StepGlue, () => AirPod_StepPaint);
        }
    }

    private void AirPods_LightCreat()
    {
        UiLightManager.Instance.AirPod_CreatLight();
        RollForKey();
    }

    private void AirPods_GetSprayAction()
    {
        AirPod_StepGlue.OnNextClick += AirPod_OnGlueNext;
        AirPod_StepPaint.OnNextClick += AirPods_OnPaintNext;
        // The call runs now, while wiring, and its answer is what gets subscribed: the end of the
        // job, or the way into decoration.
        AirPod_StepDry.OnNextClick += WireEarphoneFinishing();
    }

    private void AirPods_GetStencilAction()
    {
        AirPod_StepGlue.OnNextClick += AirPod_OnGlueNext;
        // Handlers run in the order they were added, so the paint is ended before decoration opens
        // or the job finishes. A stencil job has no dry step to do this.
        AirPod_StepPaint.OnNextClick += AirPod_StepPaint.EndPaint;
        AirPod_StepPaint.OnNextClick += WireEarphoneFinishing();
    }

    private void AirPods_GetPopItAction()
    {
        Airpod_StepPopItPaint.OnNextAction += AirPod_OnPopItPaintNext;
        Airpod_StepPopItDry.OnNextAction += AirPod_OnEnd;
    }

    /// <summary>Answers the handler for the Next of the maker's last step.</summary>
    private Action WireEarphoneFinishing()
    {
        // Decoration starts on day 4, or day 5 for the marble route: on day 3 the last step leads
        // straight to the end, on day 4 through decoration.
        if (!HasDecorationStep)
        {
            return AirPod_OnEnd;
        }

        Airpod_StepDecoration.OnNextClick += AirPod_OnEnd;
        return AirPods_OnDryNext;
    }

    private void AirPod_OnGlueNext() => GoFromGlueToPaint(AirPod_StepGlue, AirPod_StepPaint);

    private void AirPods_OnPaintNext() => GoFromPaintToDry(AirPod_StepPaint, AirPod_StepDry);

    /// <summary>
    /// Follows the dry step in a spray job, but the paint step in a stencil job.
    /// </summary>
    private void AirPods_OnDryNext()
    {
        CountNextStep();
        Airpod_StepDecoration.Owner.Show();
        Airpod_StepDecoration.InitBubble();
    }

    private void AirPod_OnPopItPaintNext()
    {
        CountNextStep();
        Airpod_StepPopItDry.Owner.Show();
    }
}
