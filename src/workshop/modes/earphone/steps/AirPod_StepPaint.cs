namespace CaseWorkshop.Modes;

/// <summary>Sprays or stencils an earphone case. No colour is asked for, and cancelling wipes all the paint off.</summary>
public sealed class AirPod_StepPaint : StepPaint
{
    protected override void FillPalette() => Palette.AirPod_BrushIconCreat(Content);

    protected override void PickFirstCan() => Palette.AirPods_SelectBrushIcon();

    protected override ColorRequest? InitBubble()
    {
        Game.RemoveAllBubble();
        return null;
    }

    protected override bool CancelWipesCase => true;

    protected override void CancleSparayColor()
    {
        MissionManager.Instance.Require.Remove(Species.PaintColor);

        // The paint starts over at the size it had: a glued case paints at the full size, and a smaller one now would make
        // what is sprayed after a cancel blurrier than before it, and map the case's texels again in the middle of the step.
        WipeCase();
        _nextButtonView.Hide();
    }
}
