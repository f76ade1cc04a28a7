namespace CaseWorkshop.Tests.Engine;

public class CameraTests
{
    /// <summary>
    /// A background clears the whole picture, so the screen starts at the last camera that has one: a hall with a camera
    /// of its own over a main camera that sees nothing is the first on the screen, and gets the picture of a first
    /// camera. A camera that draws into a texture, or one without a background, hides nothing.
    /// </summary>
    [Theory]
    [InlineData("main:bg hall:bg", "hall")]
    [InlineData("main:bg interface", "main")]
    [InlineData("main:bg hall:bg interface", "hall")]
    [InlineData("main:bg photo:bg:texture", "main")]
    [InlineData("main interface", "main")]
    public void TheScreenStartsAtTheLastCameraWithABackground(string cameras, string first) => Sandbox.Run(() =>
    {
        foreach (var (order, camera) in cameras.Split(' ').Index())
        {
            var parts = camera.Split(':');
            Stage.Add(new SceneObject(parts[0]).With(new Camera
            {
                Order = order,
                Background = parts.Contains("bg") ? Color.Black : default(Color?),
                Target = parts.Contains("texture") ? new Texture(4, 4) : null,
            }));
        }

        Assert.Equal(first, Camera.All[Camera.FirstOnScreen].Owner.Name);
    });
}
