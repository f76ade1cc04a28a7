namespace CaseWorkshop.Game;

// The spray route: glue, paint, dry.
public sealed partial class GameSceneManager
{
    public StepGlue StepGlue => Step(ref field, "Step/StepGlue");

    public StepPaint StepPaint => Step(ref field, "Step/StepPaint");

    public StepDry StepDry => Step(ref field, "Step/StepDry");

    private void GetSprayAction()
    {
        StepGlue.OnNextClick += OnGlueNext;
        StepPaint.OnNextClick += OnPaintNext;
        StepDry.OnNextClick += WireFinishing();
    }

    /// <summary>Starts with the glue, except that a new player's very first case goes straight to the paint.</summary>
    private void BeginCoating()
    {
        if (GameSettingPrefs.FasterPx && GameSettingPrefs.DayIndex == 1 && GameSettingPrefs.SmallIndex == 1)
        {
            StepPaint.Owner.Show();
            StepPaint.PrepareToPaint();
            return;
        }

        StepGlue.Owner.Show();
        StepGlue.ShowGlue();
        StepGlue.InitGlueStep();
    }

    private void OnGlueNext()
    {
        CountNextStep();
        StepGlue.EndGlue();
        StepPaint.Owner.Show();
    }

    private void OnPaintNext()
    {
        CountNextStep();
        StepPaint.EndPaint();
        StepDry.Owner.Show();
        StepDry.SetTool();
        Run(StepDry.PrepareDry());
    }

    private void OnGlueResult()
    {
        EnterResultState();
        ShowKeychainPopup();
    }
}
