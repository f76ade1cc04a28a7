/*
 * Builds one mesh for the skirting and windows of both side walls. Window models a single window
 * upright around its own origin; Build lays it and the skirting against the wall at positive x
 * through OnWall, then mirrors the merged result for the opposite wall. Only one side is modelled,
 * so a change shows on both.
 */
namespace CaseWorkshop.Art;

/// <summary>
/// The side walls' skirting and their curtained windows. The windows sit towards the back, where the room seen from the
/// door shows them at its edges.
/// </summary>
internal static class ShopWindows
{
    private const float Width = 1.5f, Height = 2, Sill = 1.3f, Middle = -1.3f;

    public static Mesh Build()
    {
        var skirting = Meshes.Extrude(Outline.RoundedRect(Shop.Depth, 0.26f, 0.02f, 2), 0.1f, 0.02f).Painted(Color.White);
        return Meshes.Merge(OnWall(Window(), Sill + Height / 2, Middle), OnWall(skirting, 0.12f, Shop.BackWall + Shop.Depth / 2))
            .Mirrored();

        static Mesh OnWall(Mesh mesh, float y, float z) => mesh.Turned(y: -90).At(Shop.HalfWidth, y, z);
    }

    private static Mesh Window()
    {
        var opening = Outline.RoundedRect(Width, Height, 0.3f, 5);
        // The blend follows the window's own height: y = -1 gives the pale colour and y = 1 the
        // deep blue.
        var sky = Meshes.Flat(opening).At(0, 0, 0.02f)
            .Painted(point => Color.Lerp("#F0FCFF", "#7CD3FF", Num.Fraction(-Height / 2, Height / 2, point.Y)), gloss: 0);
        var frame = Outline.RoundedRect(Width + 0.2f, Height + 0.2f, 0.4f, 5).Without(opening)
            .With(Outline.RoundedRect(0.07f, Height + 0.1f, 0.01f, 1)).With(Outline.RoundedRect(Width + 0.1f, 0.07f, 0.01f, 1));
        var fold = Meshes.Lathe([new(0, -1.2f), new(0.1f, -1.15f), new(0.05f, -0.4f), new(0.11f, 0.5f), new(0.12f, 1.2f)],
            sides: 8);
        // Folds stand at x = 0.72, 0.85 and 0.98, around the opening's edge at 0.75; mirroring
        // them below makes the other curtain.
        var curtains = Enumerable.Range(0, 3)
            .Select(i => fold.At(0.72f + 0.13f * i, 0, 0.1f).Painted(i == 1 ? "#FFC2D6" : "#FF8FB4", 0.1f));
        var rail = Meshes.Tube([new(-1.15f, 1.2f, 0.12f), new(1.15f, 1.2f, 0.12f)], 0.05f).Painted("#FFC83D", 1);
        return Meshes.Merge(sky, Meshes.Extrude(frame, 0.12f).Painted(Color.White), Meshes.Merge(curtains).Mirrored(), rail);
    }
}
