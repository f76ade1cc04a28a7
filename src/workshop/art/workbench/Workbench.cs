namespace CaseWorkshop.Art;

/// <summary>
/// The table, the cutting mat and the clutter round it. It is built lying in x and y and seen from +z, with the middle of
/// a resting case at its origin.
/// </summary>
public static class Workbench
{
    /// <summary>Cameras that want the case alone leave this layer out.</summary>
    public const int Layer = 10;

    /// <summary>The top of the mat, which the case lies on.</summary>
    public const float MatZ = -0.058f;

    public const float TableZ = MatZ - MatThickness;

    private const float MatThickness = 0.016f;

    public static SceneObject Build() => new SceneObject("Workbench").Holding(
        Model.Of("Table", TableMesh, Assets.Load<Material>("_Table/Table_001")).Placed(0, 0.15f, TableZ),
        Model.Of("Mat", MatMesh, Assets.Load<Material>("_Table/Mat_001")).Placed(0, -0.01f, MatZ - MatThickness / 2),
        Model.Of("MatShadow", MatShadowMesh, Assets.Load<Material>("Materials/Shade")).Placed(-0.006f, -0.02f, TableZ + 0.003f),
        new SceneObject("Shadows").With(new ShadowPlane(ShadowLevel.Table)).Placed(0, 0, MatZ + 0.003f),
        BenchClutter.Build().Placed(0, 0, TableZ)).OnLayer(Layer);

    /// <summary>The mat's shadow lies on the table, under everything else.</summary>
    [Resource("Materials/Shade")]
    private static Material Shade() =>
        new("Unlit") { Blending = Blending.Alpha, IsFilm = true, Queue = Material.TransparentQueue - 101 };

    private static Outline MatOutline(float margin = 0) =>
        Outline.RoundedRect(1.02f + 2 * margin, 1.62f + 2 * margin, 0.075f + margin);

    private static Mesh MatMesh() => Meshes.Extrude(MatOutline(), MatThickness, bevel: 0.007f, bevelSteps: 2);

    private static Mesh MatShadowMesh()
    {
        var (fringe, inner) = (Meshes.Loft(MatOutline(0.024f).Ring(0), MatOutline(-0.012f).Ring(0)), MatOutline());
        return fringe.Painted(point => Color.Hex("#6B3A5A").WithAlpha(inner.Contains(point.XY()) ? 0.5f : 0));
    }

    /// <summary>A disc of rings, so that a pool of lamplight can be painted into its vertices.</summary>
    private static Mesh TableMesh()
    {
        var span = new Vector2(2, 3.4f);
        // The outer ring lies past the edges of the widest window's view, and the wood repeats out to it.
        float[] radii = [6, 3, 1.5f, 1.2f, 0.9f, 0.6f, 0];
        var table = Meshes.Loft(
            [.. radii.Select(radius => Array.ConvertAll(Outline.Ellipse(0.72f, 1.15f).Ring(0), point => point * radius))]);
        table.Uvs = Array.ConvertAll(table.Positions, point => new Vector2(-point.X, point.Y) / span + new Vector2(0.5f));
        return table.Painted(point =>
            Color.Lerp(Color.White, "#E2BFCB", Num.Smooth(0.7f, 1.9f, (point - new Vector3(0.2f, 0.2f, 0)).Length())));
    }
}
