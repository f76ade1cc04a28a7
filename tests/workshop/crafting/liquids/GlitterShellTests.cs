namespace CaseWorkshop.Tests;

public class GlitterShellTests
{
    /// <summary>
    /// The frame that stands in a glitter case has no wall in the walls of the case's windows: two walls in one place tie
    /// in depth, and which shows there then depends on which is drawn last, a ragged edge round the camera's window that
    /// changes as the case is drawn from the kept picture or afresh.
    /// </summary>
    [Fact]
    public void TheFrameInsideTheCaseHasNoWallInThoseOfItsWindows() => Sandbox.Run(() =>
    {
        foreach (var phone in GlitterShells.Phones)
        {
            var design = PhoneDesigns.All[phone];
            var frame = Template.Spawn(GlitterShells.ShellTemplate(phone)).Child("Inner").Get<MeshView>().Mesh!;
            var shell = CaseMesh.Build(design);
            var windows = design.Windows.SelectMany(window => Contour.Trace(window)).Select(edge => edge.Point).ToList();
            var (low, high) = (Math.Max(frame.Bounds.Min.Z, shell.Bounds.Min.Z), Math.Min(frame.Bounds.Max.Z, shell.Bounds.Max.Z));
            var windowWalls = shell.Positions.Where(point => point.Z >= low && point.Z <= high).Select(point => point.XY())
                .Where(point => windows.Exists(edge => Vector2.Distance(edge, point) < Apart))
                .ToList();
            Assert.NotEmpty(windowWalls);
            var shared = frame.Positions.Where(point => point.Z >= low && point.Z <= high)
                .Count(point => windowWalls.Exists(wall => Vector2.Distance(point.XY(), wall) < Apart));
            Assert.True(shared == 0, $"The frame of phone {phone} has {shared} points in the walls of its case's windows.");
        }
    });

    private const float Apart = 0.001f;
}
