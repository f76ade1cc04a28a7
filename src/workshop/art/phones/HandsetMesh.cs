/*
 * Turns a PhoneDesign into one merged mesh: a flat plate for each camera window, a lens for each
 * entry in Lenses, a flash lamp if there is one, and a screen that faces -z. The public Build runs
 * the private one twice with different Detail values and hangs the coarse result on the fine one
 * as Distant. Plates are traced in place; the other parts are modelled round their own origin,
 * then scaled or turned and moved into the case's coordinates.
 */
namespace CaseWorkshop.Art;

/// <summary>Builds the phone that sits in a case: its lenses in the camera windows, and its screen on the other side.</summary>
public static class HandsetMesh
{
    private const float PlateZ = 0.046f, ScreenZ = -0.056f;

    private static readonly Color Bezel = "#3B2A5A", Glass = "#2A1F52", Coating = "#5F8CFF", Chrome = "#F1EEFF";
    private static readonly Color[] AppColors = ["#FF6B9D", "#FFC83D", "#4FD67A", "#FFF6EA", "#5BC8F5"];

    /// <summary>Close up, round parts have 24 sides and the screen's corners 8 steps.</summary>
    private static readonly Detail Fine = new(Sides: 24, Contour.TurnCosine, CornerSteps: 8);

    /// <summary>Where the phone is shown small, the lens plates keep a point every eighteen degrees or so.</summary>
    private static readonly Detail Coarse = new(Sides: 10, TurnCosine: 0.95f, CornerSteps: 3);

    public static Mesh Build(PhoneDesign design)
    {
        var mesh = Build(design, Fine);
        mesh.Distant = Build(design, Coarse);
        return mesh;
    }

    /// <summary>
    /// The screen is modelled facing +z, so it is turned half round here. It is shifted only in y,
    /// which means that a design's Body has to be centred on x = 0.
    /// </summary>
    private static Mesh Build(PhoneDesign design, Detail detail) => Meshes.Merge(
    [
        .. design.Windows.Select(window => Plate(window, design.Metal, detail.TurnCosine)),
        .. design.Lenses.Select(lens => Lens(detail.Sides).Scaled(lens.Z).At(lens.X, lens.Y, PlateZ)),
        .. design.Flash is { } flash ? [Flash(detail.Sides).At(flash.X, flash.Y, PlateZ)] : Array.Empty<Mesh>(),
        Display(design.Body.Size - new Vector2(0.075f), design.Metal, detail.CornerSteps)
            .Turned(y: 180).At(0, design.Body.Center.Y, ScreenZ),
    ]);

    /// <summary>
    /// Lofts three rings with one entry for each traced point: 0.003 outside the window's edge,
    /// 0.02 inside it, and the middle repeated so that the counts match. The middle is the mean of
    /// the edge points, so straight lines from it to the edge must stay inside the window.
    /// </summary>
    private static Mesh Plate(Shape window, Color metal, float turnCosine)
    {
        var edge = Contour.Trace(window, turnCosine);
        var centre = edge.Aggregate(Vector2.Zero, (sum, at) => sum + at.Point) / edge.Count;
        Vector3[] Ring(float inset) => [.. edge.Select(at => (at.Point - at.Normal * inset).WithZ(PlateZ))];

        // On the edge the distance is 0 and the colour is 55% bezel; from 0.02 inwards it is plain
        // metal.
        var plate = Meshes.Loft(Ring(-0.003f), Ring(0.02f), [.. edge.Select(_ => centre.WithZ(PlateZ))])
            .Painted(point =>
                Color.Lerp(metal, Bezel, 0.55f * Num.Smooth(-0.02f, 0, window.Distance(point.WithZ(0)))), gloss: 0.2f);
        return Meshes.Merge(plate, plate.InsideOut());
    }

    /// <summary>
    /// Profile points are radius and height for a lens of radius 1, so the caller's scale of 0.05
    /// gives glass 0.02 high.
    /// </summary>
    private static Mesh Lens(int sides)
    {
        var collar = Spun(sides, new(1, 0), new(1, 0.22f), new(0.94f, 0.3f), new(0.84f, 0.3f), new(0.78f, 0.2f))
            .Painted(Chrome, gloss: 1);
        // The glass starts at radius 0.8, under the collar's inner lip at 0.78, so that no gap
        // shows between them. The coating peaks at radius 0.44 and has faded out 0.18 to either
        // side.
        var glass = Spun(
                sides, new(0.8f, 0.18f), new(0.56f, 0.3f), new(0.44f, 0.34f), new(0.3f, 0.37f), new(0.16f, 0.39f), new(0, 0.4f))
            .Painted(point =>
                Color.Lerp(Glass, Coating, 0.7f * Num.Smooth(0.18f, 0, MathF.Abs(point.XY().Length() - 0.44f))), gloss: 1);
        var glint = Meshes.Flat(Outline.Circle(0.15f, sides: sides / 2)).At(0.27f, 0.27f, 0.41f).Painted(Color.White);
        return Meshes.Merge(collar, glass, glint);
    }

    private static Mesh Flash(int sides) =>
        Spun(sides, new(1, 0), new(0.9f, 0.35f), new(0.55f, 0.6f), new(0, 0.7f)).Scaled(0.019f).Painted("#FFF0B8", gloss: 1);

    private static Mesh Spun(int sides, params Vector2[] profile) => Meshes.Lathe(profile, sides).Turned(x: 90);

    private static Mesh Display(Vector2 size, Color metal, int cornerSteps)
    {
        var frame = Meshes.Extrude(Outline.RoundedRect(size.X, size.Y, 0.1f, cornerSteps), depth: 0.016f, bevel: 0.007f,
            bevelSteps: Math.Max(1, cornerSteps / 4));
        // Wallpaper and apps lie at 0.01 and 0.012, because surfaces in the same plane would
        // flicker through each other.
        var wallpaper = Meshes.Flat(Outline.RoundedRect(size.X - 0.04f, size.Y - 0.04f, 0.08f, cornerSteps)).At(0, 0, 0.01f);
        var app = Meshes.Flat(Outline.RoundedRect(0.085f, 0.085f, 0.026f, cornerSteps: cornerSteps * 3 / 8));
        // Four columns by three rows: i = 5 gives column 1, row 1, at x = -0.055. Stepping through
        // five colours by three keeps neighbours different, both across and down.
        var apps = Enumerable.Range(0, 12).Select(i =>
            app.At((i % 4 - 1.5f) * 0.11f, size.Y / 2 - 0.17f - i / 4 * 0.125f, 0.012f)
                .Painted(AppColors[i * 3 % AppColors.Length]));
        return Meshes.Merge(
        [
            frame.Painted(Bezel, gloss: 0.8f),
            wallpaper.Painted(point => Color.Lerp(metal.Lighter(0.4f), "#7A63E8", 0.5f + point.Y / size.Y), gloss: 0.9f),
            .. apps,
        ]);
    }

    /// <summary>
    /// CornerSteps below 3 would round down to no steps at all for the app icons, which take three
    /// eighths of it.
    /// </summary>
    private readonly record struct Detail(int Sides, float TurnCosine, int CornerSteps);
}
