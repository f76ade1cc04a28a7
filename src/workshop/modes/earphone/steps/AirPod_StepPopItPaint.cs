namespace CaseWorkshop.Modes;

/// <summary>Sprays a pop-it earphone case, with no colour asked for.</summary>
public sealed class AirPod_StepPopItPaint : StepPopItPaint
{
    protected override void FillPalette() => Palette.AirPod_BrushIconCreat(Content);

    protected override void PickFirstCan() => Palette.AirPods_SelectBrushIcon();

    protected override ColorRequest? InitBubble() => null;
}
