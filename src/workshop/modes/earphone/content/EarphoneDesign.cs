namespace CaseWorkshop.Modes;

/// <summary>One form of earphone case. Its shapes are <see cref="Contour"/>s, seen from +z.</summary>
/// <param name="Silhouette">Its outline, with no outer corner tighter than the bevel.</param>
/// <param name="Seam">The height at which the lid parts from the bottom.</param>
/// <param name="Engraving">What is pressed into the face, apart from the seam.</param>
internal sealed record EarphoneDesign(string Name, Shape Silhouette, float Seam, Shape Engraving)
{
    /// <summary>The figure of a pop-it bubble.</summary>
    public Outline Bubble { get; init; } = Outline.Circle(0.054f, sides: 24);

    /// <summary>Where its bubbles stand, all below the seam. A case that is no toy has none.</summary>
    public Vector2[] Spots { get; init; } = [];
}
