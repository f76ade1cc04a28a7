namespace CaseWorkshop.Art;

/// <summary>
/// Dims a hint along with the control that it is about, so that it never urges a tap that would not answer.
/// </summary>
public sealed class DimsWith : Element
{
    public required Func<Control> Control { get; init; }

    protected override void OnTick() => Box.Tint = Control().Interactable ? Color.White : Engine.UI.Control.Dimmed;
}
