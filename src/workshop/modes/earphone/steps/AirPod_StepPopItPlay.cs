namespace CaseWorkshop.Modes;

/// <summary>Lets the player pop the bubbles of a finished earphone case.</summary>
public sealed class AirPod_StepPopItPlay : StepPopItPlay;
