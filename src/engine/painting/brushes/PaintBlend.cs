namespace CaseWorkshop.Engine.Painting;

/// <summary>What a brush does to the texels under it.</summary>
public enum PaintBlend
{
    /// <summary>Lays its colour over them like real paint, making them more opaque.</summary>
    Over,

    /// <summary>Moves each channel towards its colour, alpha too.</summary>
    Replace,

    Add,

    Subtract,
}
