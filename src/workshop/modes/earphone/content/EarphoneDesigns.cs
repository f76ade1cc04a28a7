/*
 * Describes the plain case and two toys by outline, seam height and engraving, from which
 * EarphoneMesh builds the geometry. Symmetrical features are drawn on one side and mirrored, and
 * Row spreads the toys' bubbles evenly about the middle.
 */
using static CaseWorkshop.Art.Contour;

namespace CaseWorkshop.Modes;

/// <summary>The plain earphone case, and the two that are pop-it toys.</summary>
internal static class EarphoneDesigns
{
    public const float Groove = 0.005f;

    /// <summary>
    /// The engraved bar lies on the seam at 0.17 and surrounds the lamp that EarphoneModel.Trim
    /// puts there, so bar and seam must move together.
    /// </summary>
    public static EarphoneDesign Pebble { get; } =
        new("pebble", Box(0, 0, 0.68f, 0.68f, 0.25f), Seam: 0.17f, Line(new(-0.045f, 0.17f), new(0.045f, 0.17f), 0.024f));

    public static EarphoneDesign[] Toys { get; } = [Bear(), Apple()];

    private static EarphoneDesign Bear()
    {
        // The ears are mirrored before they are blended into the head; the nose joins the face
        // after mirroring, as it already sits on the middle line.
        var head = Box(0, -0.03f, 0.7f, 0.68f, 0.22f).Blend(0.03f, Dot(0.215f, 0.27f, 0.115f).Mirrored());
        var smile = Bow(new(0, 0.185f), new(0.025f, 0.15f), new(0.055f, 0.18f), Groove);
        var face = (Dot(0.125f, 0.22f, 0.022f) + Dot(0.24f, 0.305f, 0.036f) + smile).Mirrored() + Dot(0, 0.205f, 0.02f);
        return new("bear", head, Seam: 0.125f, face) { Spots = [.. Row(0.04f, 4), .. Row(-0.095f, 4), .. Row(-0.23f, 3)] };
    }

    private static EarphoneDesign Apple()
    {
        var cheeks = Line(new(0.125f, 0.04f), new(0.095f, -0.12f), 0.235f, 0.24f).Mirrored(0.015f);
        var leaf = Line(new(-0.03f, 0.27f), new(-0.1f, 0.34f), 0.085f, 0.075f);
        var marks = Bow(new(0.07f, 0.235f), new(0, 0.185f), new(-0.07f, 0.225f), Groove)
            + Bow(new(0, 0.21f), new(-0.04f, 0.3f), new(-0.11f, 0.355f), Groove);
        return new("apple", cheeks.Blend(0.025f, leaf), Seam: 0.135f, marks)
        {
            Bubble = Outline.RoundedRect(0.108f, 0.104f, 0.04f, cornerSteps: 5),
            Spots = [.. Row(0.05f, 4), .. Row(-0.08f, 4), .. Row(-0.21f, 3)],
        };
    }

    /// <summary>
    /// Columns are 0.136 apart: four stand at -0.204, -0.068, 0.068 and 0.204, three at -0.136, 0
    /// and 0.136. Bubbles 0.108 wide thus keep a gap of 0.028.
    /// </summary>
    private static IEnumerable<Vector2> Row(float y, int count) =>
        Enumerable.Range(0, count).Select(column => new Vector2((column - (count - 1) / 2f) * 0.136f, y));
}
