namespace CaseWorkshop.Modes;

/// <summary>Dries an earphone case, and reports nothing to analytics.</summary>
public sealed class AirPod_StepDry : StepDry
{
    protected override void ReportUndo()
    {
    }

    protected override void OnClick()
    {
        Log.Info("<color=#00ff00>StepDryNextCallBack</color>");
        base.OnClick();
    }
}
