/*
 * Chains the pop-it steps by events: the end of painting shows the drying step, the end of drying
 * goes to OnEnd, and the result opens the toy for play.
 */
namespace CaseWorkshop.Game;

// The pop-it route: spray the toy, sponge it, play with it.
public sealed partial class GameSceneManager
{
    public StepPopItPaint _StepPopItPaint => Step<StepPopItPaint>("Step/StepPopItPaint");

    public StepPopItDry _StepPopItDry => Step<StepPopItDry>("Step/StepPopItDry");

    public StepPopItPlay _StepPopItPlay => Step<StepPopItPlay>("Step/StepPopItPlay");

    private void GetPopItAction()
    {
        _StepPopItPaint.OnNextAction += OnPopItPaintNext;
        _StepPopItDry.OnNextAction += OnEnd;
    }

    private void BeginPopIt()
    {
        _StepPopItPaint.Owner.Show();
        _StepPopItPaint.OnGameStart();
    }

    private void OnPopItPaintNext()
    {
        CountNextStep();
        _StepPopItDry.Owner.Show();
    }

    private void OnPopItResult()
    {
        EnterResultState();
        // Showing and starting the play step wait inside the callback, so neither happens before
        // AfterStage calls back.
        AfterStage(MLStringDefine.AnimNameStage02_1, () =>
        {
            _StepPopItPlay.Owner.Show();
            _StepPopItPlay.Init(DoOverGame);
        });
    }
}
