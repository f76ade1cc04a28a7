namespace CaseWorkshop.Engine.UI;

/// <summary>Hides whatever its descendants have outside its box, from the eye and from the pointer.</summary>
/// <remarks>The cut is not smoothed, so a rounded or tilted mask looks best under a frame.</remarks>
public sealed class Mask : Element
{
    public float CornerRadius { get; set; }
}
