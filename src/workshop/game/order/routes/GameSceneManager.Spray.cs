/*
 * Takes a case through glue, paint and dry by click events, each handler counting the step, ending
 * the one in hand and showing the next. The glue and paint handlers also serve steps that the
 * stencil route shares.
 */
namespace CaseWorkshop.Game;

// The spray route: glue, paint, dry.
public sealed partial class GameSceneManager
{
    /// <summary>A new player's very first case goes straight to the paint.</summary>
    public static bool SkipsGlue =>
        GameSettingPrefs.FasterPx && GameSettingPrefs.DayIndex == 1 && GameSettingPrefs.SmallIndex == 1;

    public StepGlue StepGlue => Step<StepGlue>("Step/StepGlue");

    public StepPaint StepPaint => Step<StepPaint>("Step/StepPaint");

    public StepDry StepDry => Step<StepDry>("Step/StepDry");

    private void GetSprayAction()
    {
        StepGlue.OnNextClick += OnGlueNext;
        StepPaint.OnNextClick += OnPaintNext;
        // Drying is the last step, so its click runs the handler that WireFinishing returns
        // instead of opening another step.
        StepDry.OnNextClick += WireFinishing();
    }

    private void BeginCoating() => BeginCoating(() => StepGlue, () => StepPaint);

    private void OnGlueNext() => GoFromGlueToPaint(StepGlue, StepPaint);

    private void OnPaintNext() => GoFromPaintToDry(StepPaint, StepDry);

    /// <summary>Only the step that comes first is asked for, since asking builds it.</summary>
    private static void BeginCoating(Func<StepGlue> glue, Func<StepPaint> paint)
    {
        // With FasterPx on, day 1 and small index 1 open the paint; small index 2 opens the glue.
        if (SkipsGlue)
        {
            paint().Owner.Show();
            paint().PrepareToPaint();
            return;
        }

        glue().Owner.Show();
        glue().ShowGlue();
        glue().InitGlueStep();
    }

    private void GoFromGlueToPaint(StepGlue glue, StepPaint paint)
    {
        CountNextStep();
        glue.EndGlue();
        paint.Owner.Show();
    }

    private void GoFromPaintToDry(StepPaint paint, StepDry dry)
    {
        CountNextStep();
        paint.EndPaint();
        dry.Owner.Show();
        // The tool is set before the preparation routine starts.
        dry.SetTool();
        Run(dry.PrepareDry());
    }

    private void OnGlueResult()
    {
        EnterResultState();
        ShowKeychainPopup();
    }
}
