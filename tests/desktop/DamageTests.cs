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

    [Fact]
    public void ABoxThatReachesBehindTheEyeMayLandAnywhere()
    {
        var (eye, projection) = (
            Matrix4x4.CreateLookAt(new(0, 0, 5), Vector3.Zero, Vector3.UnitY),
            Matrix4x4.CreatePerspectiveFieldOfView(1, 1, 0.1f, 100));
        var damage = new Damage();
        damage.Add(new(new(-0.1f), new(0.1f)), eye * projection, Side, Side);
        Assert.InRange(damage.Area(Side, Side).Width, 4, 20);

        damage.Add(new(new(-0.1f, -0.1f, 4), new(0.1f, 0.1f, 6)), eye * projection, Side, Side);
        Assert.True(damage.IsWhole);
        Assert.Equal((0, 0, Side, Side), damage.Area(Side, Side));
    }
}
