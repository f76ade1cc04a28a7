/*
 * Casts rays down the z axis from z = 10 at shapes on a stage and checks what they hit, how far
 * off and where on the texture. Sweeps do the same with a thick ray, and layers, hiding and mesh
 * changes alter what can be hit.
 */
namespace CaseWorkshop.Tests;

public class PickingTests
{
    private static Ray From(float x, float y) => new(new(x, y, 10), -Vector3.UnitZ);

    [Fact]
    public void EveryShapeIsHitWhereItIsPlacedAndScaled() => Sandbox.Run(() =>
    {
        (HitShape Shape, float Front)[] cases = [(new HitBox(), 1), (new HitSphere(), 1), (
            new HitPlane { Size = Vector2.One }, 0), (new HitMesh(Meshes.Quad(1, 1)), 0)];
        foreach (var (shape, front) in cases)
        {
            var thing = Stage.Add(new SceneObject().With(shape).Placed(3, 0, 1).Scaled(2));

            Assert.True(Picking.Cast(From(3, 0), out var hit));
            // The shape stands at z = 1, 9 from the ray's start, and its doubled front comes
            // nearer by 1 for the box: 8, beyond the limit of 7 below.
            Assert.Equal(9 - front, hit.Distance, 0.001f);
            Assert.Equal(1, hit.Normal.Z, 0.001f);
            Assert.False(Picking.Cast(From(3, 0), out _, maxDistance: 7));
            Assert.False(Picking.Cast(From(4.2f, 0), out _));
            // The edge is at x = 4, so a radius of 0.25 bridges a miss of 0.2 but not one of 0.3.
            Assert.True(Picking.Sweep(From(4.2f, 0), radius: 0.25f, out _));
            Assert.False(Picking.Sweep(From(4.3f, 0), radius: 0.25f, out _));
            // The next shape stands in the same place, so this one must be gone before its rays
            // are cast.
            thing.DestroyNow();
        }
    });

    [Fact]
    public void TheNearestEnabledShapeOnTheAskedLayersWins() => Sandbox.Run(() =>
    {
        var near = Stage.Add(new SceneObject().With(new HitBox()).Placed(0, 0, 2));
        var far = Stage.Add(new SceneObject().With(new HitBox()).OnLayer(9));

        Assert.True(Picking.Cast(From(0, 0), out var hit) && hit.Object == near);
        Assert.True(Picking.Cast(From(0, 0), out hit, layers: Layers.Only(9)) && hit.Object == far);
        near.Hide();
        Assert.True(Picking.Cast(From(0, 0), out hit) && hit.Object == far);
    });

    [Fact]
    public void AMeshGivesTextureCoordinatesFromItsFrontAndFollowsItsChanges() => Sandbox.Run(() =>
    {
        var mesh = Meshes.Flat(Outline.Circle(1, sides: 200).Without(Outline.Circle(0.2f)));
        Stage.Add(new SceneObject().With(new HitMesh(mesh)));

        Assert.True(Picking.Cast(From(0.5f, 0.5f), out var hit));
        // U runs against x: (1 - 0.5) / 2 is 0.25, while v is (1 + 0.5) / 2.
        Assert.True(Vector2.Distance(new(0.25f, 0.75f), hit.Uv) < 0.01f);
        Assert.False(Picking.Cast(From(0, 0), out _));
        Assert.False(Picking.Cast(new(new(0.5f, 0.5f, -1), Vector3.UnitZ), out _));

        // Moves the hole's centre to x = 0.5, so the ray that passed through it at the origin now
        // meets the ring.
        mesh.Positions = [.. mesh.Positions.Select(point => point + new Vector3(0.5f, 0, 0))];
        mesh.Changed();
        Assert.True(Picking.Cast(From(0, 0), out _));
    });
}
