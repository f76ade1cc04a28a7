namespace CaseWorkshop.Game;

// The stencil route: the glue and the paint of the spray route, with no drying.
public sealed partial class GameSceneManager
{
    private void GetStencilAction()
    {
        StepGlue.OnNextClick += OnGlueNext;
        StepPaint.OnNextClick += WireFinishing();
    }
}
