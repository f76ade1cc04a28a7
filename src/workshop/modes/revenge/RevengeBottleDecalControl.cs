namespace CaseWorkshop.Modes;

/// <summary>The second brush of a spray can, which marks the case's bump mask with the kind of its paint.</summary>
public sealed class RevengeBottleDecalControl : Component
{
    public required Brush m_RevengePaintDecal { get; init; }

    public void SetDecalColor(Color color) => m_RevengePaintDecal.Color = color;
}
