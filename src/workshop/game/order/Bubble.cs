namespace CaseWorkshop.Game;

/// <summary>What the customer asks for. Whatever is not asked for stays a clear colour or a null id.</summary>
public sealed class Bubble
{
    public Color PaintColor { get; set; }

    /// <summary>The colour index of the spray that a revenge customer asks for; otherwise 0.</summary>
    public int PaintColor_Index { get; set; }

    public Color PaintMarkColor { get; set; }
    public Color AcrylicColor { get; set; }
    public Color GlitterColor { get; set; }

    /// <summary>The id of a sticker.</summary>
    public string? TwoId { get; set; }

    /// <summary>The id of a 3D item.</summary>
    public string? ThreeId { get; set; }
}
