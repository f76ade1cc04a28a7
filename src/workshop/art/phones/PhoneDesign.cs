namespace CaseWorkshop.Art;

/// <summary>
/// What makes one phone model recognisable. Its shapes are <see cref="Contour"/>s, read where they cross z = 0, and are
/// seen from +z: the left of the case is +x.
/// </summary>
/// <param name="Body">The rounded rectangle that the phone itself fills.</param>
/// <param name="Silhouette">The outline of the case, with no outer corner tighter than its bevel.</param>
/// <param name="Windows">The camera openings, each of one piece.</param>
/// <param name="Lenses">Position and radius of each lens.</param>
/// <param name="Flash">The position of the flash lamp.</param>
/// <param name="Engraving">Lines and patches that are pressed into the face.</param>
/// <param name="Metal">The colour of the phone inside.</param>
public sealed record PhoneDesign(
    Rect Body, Shape Silhouette, Shape[] Windows, Vector3[] Lenses, Vector2? Flash, Shape Engraving, Color Metal);
