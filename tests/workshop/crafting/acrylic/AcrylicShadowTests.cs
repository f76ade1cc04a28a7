using System.Globalization;
using System.Text.RegularExpressions;

namespace CaseWorkshop.Tests;

public class AcrylicShadowTests
{
    /// <summary>
    /// The renderer restores only the part of the kept picture that the shadow may have drawn over, from the box that its
    /// material says, so every vertex that the shader moves has to land in it, whatever the numbers in the shader.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, -0.7f, 0.061f, 0.4f, 0.7f, 0.09f)]
    [InlineData(-0.05f, -0.05f, 0.0f, 0.05f, 0.05f, 0.3f)]
    [InlineData(-0.4f, -0.7f, -0.05f, 0.4f, 0.7f, 0.04f)]
    public void EveryVertexThatTheShadowMovesLandsInTheBoxThatItsMaterialGives(
        float minX, float minY, float minZ, float maxX, float maxY, float maxZ)
    {
        var shader = File.ReadAllText(Path.Combine(Assets.Folder, "Shaders", "AcrylicShadow.vert.glsl"));
        var face = Number(Regex.Match(shader, @"float face = ([\d.]+)"));
        var fall = Regex.Match(shader, @"vec2\(([\d.]+), ([\d.]+)\) \* height");
        var (fallX, fallY) = (Number(fall), float.Parse(fall.Groups[2].Value, CultureInfo.InvariantCulture));

        var box = new Bounds(new(minX, minY, minZ), new(maxX, maxY, maxZ));
        var moved = Assert.IsType<Func<Bounds, Bounds>>(AcrylicTemplates.Shadow.MovesWithin)(box).Grown(1e-5f);
        for (var i = 0; i < 27; i++)
        {
            var point = Vector3.Lerp(box.Min, box.Max, new Vector3(i % 3, i / 3 % 3, i / 9) / 2);
            var height = MathF.Max(point.Z - face, 0);
            var pressed = new Vector3(point.X - fallX * height, point.Y - fallY * height, face);
            Assert.True(moved.Contains(pressed), $"{point} goes to {pressed}, outside {moved}");
        }
    }

    private static float Number(Match match) =>
        match.Success ? float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : throw new InvalidDataException("The shader's numbers have moved.");
}
