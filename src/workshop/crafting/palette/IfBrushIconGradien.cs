namespace CaseWorkshop.Crafting;

/// <summary>Tells a spray can's colour index, which is negative for a gradient. The stencil finds a layer's can by it.</summary>
public sealed class IfBrushIconGradien : Component
{
    public int Index { get; init; }
}
