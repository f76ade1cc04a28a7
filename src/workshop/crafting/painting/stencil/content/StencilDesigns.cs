/*
 * Builds the stencil configs that are loaded by the paths in StencilControl: a list with one entry
 * for each phone design, and a single config for the first of them. Both come from For, which
 * joins the table of designs to a cutter for one phone's silhouette.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The seven pictures for phone cases. They span the case's texture, with the subject below all cameras.</summary>
internal static class StencilDesigns
{
    private const int Yellow = 2, Lime = 3, Sky = 5, Violet = 8, Pink = 9, Cocoa = 11, Aqua = 12;
    private const int Candy = -1, Peach = -4, Lagoon = -5, Berry = -6;

    /// <summary>Just clears the rims of the camera windows.</summary>
    private static readonly Vector3 AboveFace = new(0, 0, CaseMesh.FaceZ + 0.018f);

    /// <summary>
    /// The length of a colour array also sets the number of layers: three colours make Stencil cut
    /// the drawings 1 to 3 of its folder.
    /// </summary>
    private static readonly (string Name, int[] Colors)[] All =
    [
        ("ice_cream", [Aqua, Yellow, Pink]),
        ("whale", [Yellow, Sky, Pink]),
        ("rocket", [Violet, Yellow, Pink]),
        ("kitten", [Candy, Yellow, Cocoa]),
        ("butterfly", [Peach, Berry, Violet]),
        ("panda", [Lagoon, Pink, Cocoa]),
        ("island", [Pink, Yellow, Violet]),
    ];

    /// <summary>
    /// The order matters: StencilControl.OfOrder picks an entry by its position, using OldIndex,
    /// and not by its name.
    /// </summary>
    [Resource(StencilControl.Usual), Resource(StencilControl.Group3)]
    private static PhoneStencilConfig ForAllPhones() =>
        new([.. PhoneDesigns.All.Select((phone, index) => new PhoneStencil($"phone_{index + 1}", For(phone)))]);

    [Resource(StencilControl.Plain)]
    private static StencilConfig ForPlainPhone() => For(PhoneDesigns.All[0]);

    private static StencilConfig For(PhoneDesign phone)
    {
        var cutter = new StencilCutter("Stencils/sheet", CaseMesh.TextureSpan, phone.Silhouette);
        return new([.. All.Select(design => new Stencil($"Stencils/{design.Name}", design.Colors, cutter))])
        {
            stencilPos = AboveFace,
            stencil_TranPos = AboveFace,
            MaskPos = AboveFace,
        };
    }
}
