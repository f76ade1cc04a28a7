namespace CaseWorkshop.Modes;

/// <summary>A bad paint.</summary>
/// <param name="bottleTex">The label of its can.</param>
/// <param name="BrushNormalColor">What it leaves in the case's bump mask, by which the shader knows its texture.</param>
/// <param name="faceEffect">Jumps from the request when that is met.</param>
/// <param name="phoneEffect">Hangs about a case that it has touched.</param>
/// <param name="rvLocation">The video that unlocks it; empty when it is free.</param>
public sealed record RevengeBrushData(
    int index, string brushIcon, string bottleTex, Color BrushNormalColor,
    string faceEffect, string phoneEffect, string rvLocation);
