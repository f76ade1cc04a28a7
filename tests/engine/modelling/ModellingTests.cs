/*
 * Builds solids and outlines whose measures are known by arithmetic and checks the meshes and
 * distances that come back. Shapes go through ToMesh with a triangle budget, while Extrude and
 * Lathe make meshes directly; Volume measures them by their winding. The cache tests repeat a
 * recipe, so their later calls rest on the earlier ones.
 */
namespace CaseWorkshop.Tests.Engine;

public class ModellingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void SolidsFaceOutwardsAndHoldTheirVolume()
    {
        // Each hole takes 0.04π from an area of 2, so a depth of 0.5 leaves 1 - 0.04π.
        var pierced = Outline.RoundedRect(2, 1, 0.001f).Without(Outline.Circle(0.2f, 64).At(0.5f, 0))
            .Without(Outline.Circle(0.2f, 64));
        (Mesh Mesh, float Volume)[] solids =
        [
            (Shape.Ball(1).ToMesh(1500), 4 * MathF.PI / 3),
            (Shape.Box(1, 2, 3).Turned(20, 30, 40).Scaled(-1, 1, 1).At(5, 0, 0).ToMesh(600), 6),
            ((Shape.Cylinder(1, 1) - Shape.Cylinder(0.5f, 2)).ToMesh(1500), 0.75f * MathF.PI),
            (Shape.Revolve(Outline.Polygon(new(0, 0), new(1, 0), new(0, 3))).ToMesh(1500), MathF.PI),
            (Meshes.Extrude(pierced, 0.5f), 1 - 0.04f * MathF.PI),
            (Meshes.Extrude(pierced, 0.5f, bevel: 0.01f).Scaled(-1, 1, 1), 1 - 0.04f * MathF.PI),
            (Meshes.Lathe([new(0, 0), new(1, 0), new(1, 0), new(1, 2), new(1, 2), new(0, 2)], sides: 64), 2 * MathF.PI),
        ];

        // The ratio is signed: an inside-out mesh would land near -1. The solids scaled by -1 test
        // this, as mirroring alone reverses the winding.
        Assert.All(solids, solid => Assert.InRange(Volume(solid.Mesh) / solid.Volume, 0.97f, 1.03f));
        Assert.All(solids, solid => Assert.All(solid.Mesh.Normals!, normal => Assert.Equal(1, normal.Length(), 0.01f)));
    }

    [Fact]
    public void ThinningKeepsTheBudgetAClosedSurfaceAndACrispPaintBorder()
    {
        var mesh = Shape.Ball(1).Painted(Blue).Marked(Shape.Above(0.3f), Red).ToMesh(300);

        Assert.InRange(mesh.Triangles.Length / 3, 250, 300);
        Assert.All(mesh.Triangles.Chunk(3), triangle => Assert.Single(triangle.Select(i => mesh.Colors![i]).Distinct()));
        Assert.Equal(0.3f, mesh.Positions.Where((_, i) => mesh.Colors![i] == Red).Min(point => point.Y), 0.005f);
        Assert.Equal(0.3f, mesh.Positions.Where((_, i) => mesh.Colors![i] == Blue).Max(point => point.Y), 0.005f);

        // Edges are compared by position, since red and blue vertices on the border differ in
        // index but share a place. Neighbours run along a shared edge in opposite directions, so a
        // missing reverse means a gap or a flipped triangle.
        var edges = mesh.Triangles.Chunk(3)
            .SelectMany(t => t.Select((corner, i) => (From: mesh.Positions[corner], To: mesh.Positions[t[(i + 1) % 3]])))
            .ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
    }

    [Fact]
    public void TheCacheGivesBackTheSameMeshButNeverThatOfAnotherRecipe()
    {
        var ball = Shape.Ball(1).Painted(Red);
        var first = ball.ToMesh(200);

        Assert.Equal(first.Positions, ball.ToMesh(200).Positions);
        Assert.Equal(first.Finish, ball.ToMesh(200).Finish);
        Assert.Equal(Blue, Shape.Ball(1).Painted(Blue).ToMesh(200).Colors![0]);
        // Had the cache ignored the shading and returned the first mesh, the two minima would be
        // equal.
        Assert.True(ball.ToMesh(200, shadedBy: Shape.Below(-1))
            .Finish!.Min(finish => finish.X) < first.Finish!.Min(f => f.X) - 0.3f);
    }

    /// <summary>
    /// A stand-in for afar is the same painted solid on a smaller budget, and a second build of the recipe reads both
    /// meshes back from the cache; a recipe without one has none, cached or not.
    /// </summary>
    [Fact]
    public void ADistantStandInIsTheSameSolidThinnerAndComesBackFromTheCache()
    {
        var ball = Shape.Ball(1).Painted(Blue).Marked(Shape.Above(0.3f), Red);
        var mesh = ball.ToMesh(800, distant: 200);
        var far = mesh.Distant!;

        Assert.InRange(far.Triangles.Length / 3, 160, 200);
        Assert.InRange(mesh.Triangles.Length / 3, 700, 800);
        Assert.InRange(Volume(far) / (4 * MathF.PI / 3), 0.9f, 1.03f);
        Assert.All(far.Triangles.Chunk(3), triangle => Assert.Single(triangle.Select(i => far.Colors![i]).Distinct()));
        Assert.Equal(mesh.Finish!.Max(finish => finish.Y), far.Finish!.Max(finish => finish.Y));

        var again = ball.ToMesh(800, distant: 200);
        Assert.Equal(mesh.Positions, again.Positions);
        Assert.Equal(far.Positions, again.Distant!.Positions);
        Assert.Null(ball.ToMesh(800).Distant);
        Assert.Null(ball.ToMesh(800).Distant);
    }

    [Fact]
    public void OutlinesOffsetAndReadSvgTheRightWayRoundFromTheFront()
    {
        var ring = Outline.Circle(1, 64).Without(Outline.Circle(0.5f, 64)).Offset(0.1f);
        // The offset shrinks the hole to 0.4 and grows the rim to 1.1, so 0.75 lies 0.35 from
        // both, negative for being inside.
        Assert.Equal(0.4f, ring.Distance(Vector2.Zero), 0.01f);
        Assert.Equal(-0.35f, ring.Distance(new(0.75f, 0)), 0.01f);

        // The drawing fills its upper left corner, and from +z the left is +x.
        var corner = Outline.Svg("M0 0H10L0 10Z", 2);
        // In the drawing's units the points are (1, 1) and (9, 2.5), and the filled half has x + y
        // below 10. Unmirrored, the second would fall inside at (1, 2.5).
        Assert.True(corner.Contains(new(0.8f, 0.8f)));
        Assert.False(corner.Contains(new(-0.8f, 0.5f)));
    }

    /// <summary>
    /// Sums signed tetrahedra from the origin to the triangles. On a closed mesh the origin's place
    /// cancels out, so the box at x = 5 still gives 6.
    /// </summary>
    private static float Volume(Mesh mesh) => mesh.Triangles.Chunk(3)
        .Sum(t => Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]]))) / 6;
}
