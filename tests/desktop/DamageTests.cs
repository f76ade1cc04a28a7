using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class DamageTests
{
    private const int Side = 100;

    [Fact]
    public void BoxesCoverTheirPixelsWithAMarginAndStayInsideThePicture()
    {
        var damage = new Damage();
        Assert.True(damage.IsEmpty);

        // Clip space is the picture from -1 to 1: this box covers its lower left quarter's upper right half.
        damage.Add(new(new(-0.5f, -0.5f, 0), new(0, 0, 0.5f)), Matrix4x4.Identity, Side, Side);
        Assert.Equal((23, 23, 29, 29), damage.Area(Side, Side));

        damage.Add(new(new(0.5f, 0.9f, 0), new(3, 3, 0)), Matrix4x4.Identity, Side, Side);
        Assert.Equal((23, 23, 77, 77), damage.Area(Side, Side));

        var beside = new Damage();
        beside.Add(new(new(2, 2, 0), new(3, 3, 0)), Matrix4x4.Identity, Side, Side);
        Assert.True(beside.IsEmpty);

        // An area kept aside adds up as its boxes would have; an empty one adds nothing, and a whole one makes all whole.
        var kept = new Damage();
        kept.Add(new(new(0.5f, 0.9f, 0), new(3, 3, 0)), Matrix4x4.Identity, Side, Side);
        var joined = new Damage();
        joined.Add(new(new(-0.5f, -0.5f, 0), new(0, 0, 0.5f)), Matrix4x4.Identity, Side, Side);
        joined.Add(beside);
        Assert.Equal((23, 23, 29, 29), joined.Area(Side, Side));
        joined.Add(kept);
        Assert.Equal((23, 23, 77, 77), joined.Area(Side, Side));
        joined.Add(Damage.Whole());
        Assert.True(joined.IsWhole);
    }

    /// <summary>
    /// The driver draws nothing behind the near plane, so a box that runs on past the eye, as a side wall of a hall does,
    /// lands only where its part in front of the eye shows, and one wholly behind the eye nowhere.
    /// </summary>
    [Fact]
    public void ABoxThatRunsOnPastTheEyeLandsWhereItsPartInFrontShows()
    {
        var toClip = Matrix4x4.CreateLookAt(new(0, 0, 5), Vector3.Zero, Vector3.UnitY) * Perspective;
        var damage = new Damage();
        damage.Add(new(new(-0.1f), new(0.1f)), toClip, Side, Side);
        Assert.InRange(damage.Area(Side, Side).Width, 4, 20);

        // A wall to the right, from far in front of the eye to behind it: the right of the picture, not the left.
        var wall = new Damage();
        wall.Add(new(new(2, -0.5f, -10), new(2, 0.5f, 10)), toClip, Side, Side);
        Assert.False(wall.IsWhole);
        var (x, _, width, _) = wall.Area(Side, Side);
        Assert.True(x > Side / 2 && x + width == Side, $"The wall lands from {x} to {x + width}.");

        var behind = new Damage();
        behind.Add(new(new(-1, -1, 6), new(1, 1, 8)), toClip, Side, Side);
        Assert.True(behind.IsEmpty);
    }

    /// <summary>A lens of a field of view of a radian, whose depth runs from -1 at the near plane to 1 at the far, as the game's does.</summary>
    internal static Matrix4x4 Perspective =>
        Matrix4x4.CreatePerspectiveFieldOfView(1, 1, 0.1f, 100) * new Matrix4x4(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    /// <summary>
    /// Things that move far apart are restored apart, and what lies between them is not copied; boxes that overlap or
    /// nearly touch are one, no pixel is in two, and a fifth far box joins the one that wastes least.
    /// </summary>
    [Fact]
    public void FarApartBoxesAreRestoredApartAndNoPixelTwice()
    {
        const int Wide = 1000;
        var damage = new Damage();
        Add(0, 0, 100, 100);
        Add(900, 0, 1000, 100);
        Assert.Equal([(0, 0, 100, 100), (900, 0, 100, 100)], Boxes());
        Assert.Equal((0, 0, 1000, 100), damage.Area(Wide, Wide));

        // Overlapping the first, and then one that bridges into it, are taken into it.
        Add(50, 50, 150, 150);
        Add(140, 0, 160, 40);
        Assert.Equal([(0, 0, 160, 150), (900, 0, 100, 100)], Boxes());

        // Two more far away, then a fifth, which joins its nearest neighbour.
        Add(0, 900, 100, 1000);
        Add(900, 900, 1000, 1000);
        Add(450, 950, 550, 1000);
        Assert.Equal(4, damage.Count);
        var pixels = Boxes().Sum(box => (long)box.Width * box.Height);
        var covered = Enumerable.Range(0, Wide / 10).SelectMany(x => Enumerable.Range(0, Wide / 10).Select(y => (x * 10 + 5, y * 10 + 5)))
            .Count(point => Boxes().Any(box => Inside(box, point)));
        Assert.Equal(pixels, covered * 100L);
        Assert.Contains(Boxes(), box => Inside(box, (455, 955)) && Inside(box, (5, 905)) != Inside(box, (905, 905)));

        damage.AddWhole();
        Assert.Equal([(0, 0, Wide, Wide)], Boxes());

        void Add(int left, int bottom, int right, int top) => damage.Add(
            new(new(2f * (left + 2) / Wide - 1, 2f * (bottom + 2) / Wide - 1, 0), new(2f * (right - 2) / Wide - 1, 2f * (top - 2) / Wide - 1, 0)),
            Matrix4x4.Identity, Wide, Wide);

        List<(int X, int Y, int Width, int Height)> Boxes() =>
            [.. Enumerable.Range(0, damage.Count).Select(i => damage.Box(i, Wide, Wide)).Order()];

        static bool Inside((int X, int Y, int Width, int Height) box, (int X, int Y) point) =>
            point.X >= box.X && point.X < box.X + box.Width && point.Y >= box.Y && point.Y < box.Y + box.Height;
    }
}
