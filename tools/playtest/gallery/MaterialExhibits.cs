/*
 * Builds one ball mesh and shares it among six materials, set out in two rows of three. The method
 * returns the object without taking a picture, which leaves the framing to the gallery.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The stock shaders side by side.</summary>
internal static class MaterialExhibits
{
    [Exhibit("Materials")]
    private static SceneObject Balls()
    {
        Material[] materials =
        [
            new("Toy") { Color = "#FF6B9D" },
            new Material("Toy") { Color = "#FFC83D" }.Set("_Gloss", 0.5f),
            new Material("Toy") { Color = "#FFF6EA" }.Set("_Gloss", 0),
            new("Toy") { Color = "#3B2A5A" },
            new("Toy") { Texture = Texture.Generate(128, 128, uv => (int)(uv.Y * 7) % 2 == 0 ? "#9B7BFF" : "#5BC8F5") },
            new("Glass") { Color = "#5BC8F530", Blending = Blending.Alpha },
        ];
        var ball = Ball();
        return new SceneObject().Holding(materials.Select((material, i) =>
            new SceneObject().Placed(i % 3 * -2.1f, i / 3 * -2.1f, 0).With(new MeshView(ball, material))));
    }

    private static Mesh Ball()
    {
        // Points per side of the grid that is wrapped round the ball. The first and last columns
        // meet at 0 and 360 degrees but keep their own u of 0 and 1.
        const int side = 40;
        var uvs = Enumerable.Range(0, side * side).Select(i => new Vector2(i % side, i / side) / (side - 1)).ToArray();
        var points = Array.ConvertAll(uvs, uv => Vector3.UnitY.Turned(Turn.Of(uv.Y * 180, uv.X * 360, 0)));
        // Skips the last column, whose right-hand neighbour would be the start of the next row.
        var triangles = Enumerable.Range(0, side * (side - 1)).Where(i => i % side < side - 1)
            .SelectMany(i => new[] { i, i + side, i + 1, i + 1, i + side, i + side + 1 });
        // The points lie at distance 1 from the centre, so they serve as normals too.
        return new() { Positions = points, Normals = points, Uvs = uvs, Triangles = [.. triangles] };
    }
}
