/*
 * Runs emitters on a stage for a set time and checks their landings and particle positions, and
 * asks a tile sheet directly, without a stage, which tile a particle shows at a given age.
 */
namespace CaseWorkshop.Tests.Engine;

public class EmitterTests
{
    [Fact]
    public void AStreamLandsOnceForEachParticleAndEndsWhenStopped() => Sandbox.Run(() =>
    {
        var floor = Stage.Add(new SceneObject().Placed(0, -1, 0));
        var stream = new Emitter { Material = Specks.Drop, Rate = 60, Speed = 40, Direction = -Vector3.UnitY, Floor = floor };
        var heights = new List<float>();
        stream.Landed += hit => heights.Add(hit.Point.Y);
        Stage.Add(stream);

        Frames.PassSeconds(1);
        stream.Stop();
        Frames.PassSeconds(1);

        // A drop needs 1/40 s to fall one unit, so the second after Stop lets the last ones land.
        // Landing twice would give about 120.
        Assert.InRange(heights.Count, 59, 60);
        Assert.All(heights, height => Assert.Equal(-1, height, 1e-4f));
        Assert.True(stream.Particles.IsEmpty);
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void OnlyLocalParticlesFollowTheirEmitter(bool local, float x) => Sandbox.Run(() =>
    {
        var puff = new Emitter { Material = Specks.Mist, Burst = 1, Local = local };
        Stage.Add(puff);
        Frames.Pass();
        puff.Owner.Placed(5, 0, 0);
        Frames.Pass();

        // Positions are in the particles' own space, so they are comparable only after
        // SpaceToWorld.
        Assert.Equal(x, Vector3.Transform(Assert.Single(puff.Particles.ToArray()).Position, puff.SpaceToWorld).X);
    });

    /// <summary>A sheet of four by two tiles, run once over a particle's life: the whole of it, or one row.</summary>
    [Theory]
    [InlineData(null, "0 1 2 3 4 5 6 7")]
    [InlineData(1, "4 4 5 5 6 6 7 7")]
    public void AParticleRunsThroughItsTilesOverItsLife(int? row, string frames)
    {
        var sheet = new Sheet(4, 2, Row: row);
        var shown = Enumerable.Range(0, 8).Select(eighth =>
        {
            var tile = sheet.TileOf(new Particle { Age = eighth + 0.5f, Lifetime = 8 });
            Assert.Equal((0.25f, 0.5f), (tile.Width, tile.Height));
            // Turns the tile's corner back into a number, row times 4 plus column: (0.25, 0.5) is
            // 5. With one row, age 2.5 of 8 is 1.25 tiles in, which is also 5.
            return (int)(tile.Y * 2) * 4 + (int)(tile.X * 4);
        });

        Assert.Equal(frames, string.Join(' ', shown));
    }
}
