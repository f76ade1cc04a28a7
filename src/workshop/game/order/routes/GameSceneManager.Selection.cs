namespace CaseWorkshop.Game;

// The choice of a phone or a toy, which can come before any route.
public sealed partial class GameSceneManager
{
    public StepVipSelect StepVipSelect => Step<StepVipSelect>("Step/StepVipSelect");

    public static bool StartsWithSelection =>
        CustomerManager.Instance.VipStartGame || PhoneManager.changePhone || Route == PrepareType.PopIt;

    private void WireSelection()
    {
        if (StartsWithSelection)
        {
            StepVipSelect.OnNextClick += OnVipSelectNext;
        }
    }

    private void OnVipSelectNext()
    {
        CountNextStep();
        StepVipSelect.EndVipSelectStep();
        BeginFirstStep();
    }
}
