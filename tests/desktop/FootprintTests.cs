using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class FootprintTests
{
    /// <summary>A camera that looks down at a table from the front, as the workbench's does, and a shadow just over it.</summary>
    private static readonly Matrix4x4 ToClip =
        Matrix4x4.CreateLookAt(new(0, -1, 1), Vector3.Zero, Vector3.UnitZ) * Matrix4x4.CreatePerspectiveFieldOfView(1, 1, 0.1f, 10);

    private static readonly Bounds Shadow = new(new(-0.2f, -0.2f, 0.003f), new(0.2f, 0.2f, 0.003f));

    private static readonly Vector2 Margin = new(0.01f);

    /// <summary>
    /// A pot that stands on the table in the shadow has its foot under it, and one that stands on the shadow's own plane
    /// ties with it in depth; one that stands beside it and a tool held over it do not reach behind it; one that runs on
    /// past the eye still has its foot under it.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, -0.1f, 0, 0.1f, 0.1f, 0.12f, true)]
    [InlineData(0.6f, -0.1f, 0, 0.8f, 0.1f, 0.12f, false)]
    [InlineData(-0.1f, -0.1f, 0.05f, 0.1f, 0.1f, 0.2f, false)]
    [InlineData(-0.1f, -0.1f, 0.003f, 0.1f, 0.1f, 0.12f, true)]
    [InlineData(-0.1f, -2, 0, 0.1f, 0.1f, 0.12f, true)]
    public void ASolidReachesBehindAShadowOnlyWhereItsFootSinksUnderIt(
        float minX, float minY, float minZ, float maxX, float maxY, float maxZ, bool behind)
    {
        var solid = Footprint.Of(new(new(minX, minY, minZ), new(maxX, maxY, maxZ)), ToClip);
        Assert.Equal(behind, Footprint.ReachesBehind(solid, Footprint.Of(Shadow, ToClip), Margin));
    }

    /// <summary>
    /// Two shadows on the table meet where their boxes overlap in the picture, or come within the margin of each other;
    /// one further off does not, nor one that lies behind the eye but for a sliver, which shows only where that sliver
    /// does, far below the picture.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, true)]
    [InlineData(0.4f, 0, true)]
    [InlineData(0.6f, 0, false)]
    [InlineData(0, -2, false)]
    public void TwoFilmsMeetWhereTheirBoxesOverlapInThePicture(float x, float y, bool meet)
    {
        var other = new Bounds(Shadow.Min + new Vector3(x, y, 0), Shadow.Max + new Vector3(x, y, 0));
        Assert.Equal(meet, Footprint.Meet(Footprint.Of(other, ToClip), Footprint.Of(Shadow, ToClip), Margin));
    }

    /// <summary>Against a film that is not flat, what lies deeper than its nearest point may be behind it.</summary>
    [Fact]
    public void AgainstAFilmWithDepthWhatLiesDeeperMayBeBehindIt()
    {
        var glow = Footprint.Of(new(new(-0.2f, -0.2f, 0.05f), new(0.2f, 0.2f, 0.1f)), ToClip);
        var (deeper, nearer) = (
            Footprint.Of(new(new(-0.1f, 0.1f, 0), new(0.1f, 0.2f, 0.02f)), ToClip),
            Footprint.Of(new(new(-0.1f, -0.3f, 0.2f), new(0.1f, -0.25f, 0.3f)), ToClip));
        Assert.True(Footprint.ReachesBehind(deeper, glow, Margin));
        Assert.False(Footprint.ReachesBehind(nearer, glow, Margin));
    }

    /// <summary>
    /// A glow on a wall that runs on past the eye lies where the wall's part in front of the eye shows: a bidder who stands
    /// in front of the wall is not behind it, one who leans into the wall is, and what lies wholly behind the eye is
    /// behind nothing.
    /// </summary>
    [Fact]
    public void AFilmOnAWallThatRunsPastTheEyeLiesOnlyOverWhatIsBehindTheWall()
    {
        var toClip = Matrix4x4.CreateLookAt(new(0, 0, 5), Vector3.Zero, Vector3.UnitY) * DamageTests.Perspective;
        // Turned to lie along the wall, the glow's quad comes out a rounding's width thick.
        var glow = Footprint.Of(new(new(1.9999999f, -0.5f, -10), new(2, 0.5f, 10)), toClip);
        var (inFront, leaning, behindTheEye) = (
            Footprint.Of(new(new(0.5f, -0.5f, -1), new(1.5f, 0.5f, 0)), toClip),
            Footprint.Of(new(new(1.5f, -0.5f, -1), new(2.5f, 0.5f, 0)), toClip),
            Footprint.Of(new(new(1, -0.5f, 6), new(3, 0.5f, 7)), toClip));
        Assert.False(Footprint.ReachesBehind(inFront, glow, Margin));
        Assert.True(Footprint.ReachesBehind(leaning, glow, Margin));
        Assert.False(Footprint.ReachesBehind(behindTheEye, glow, Margin));
    }
}
