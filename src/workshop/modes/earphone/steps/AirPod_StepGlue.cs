namespace CaseWorkshop.Modes;

/// <summary>Glues an earphone case. All that differs from a phone case is in its <see cref="Workpiece"/>.</summary>
public sealed class AirPod_StepGlue : StepGlue;
