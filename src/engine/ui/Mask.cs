namespace CaseWorkshop.Engine.UI;

/// <summary>Hides whatever its descendants have outside its box, from the eye and from the pointer.</summary>
public sealed class Mask : Element
{
    public float CornerRadius { get; set; }
}
