namespace CaseWorkshop.Modes;

/// <summary>Sponges a pop-it earphone case. All that differs from a phone case is in its <see cref="PopItTuning"/>.</summary>
public sealed class AirPod_StepPopItDry : StepPopItDry;
