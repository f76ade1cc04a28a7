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
    /// <summary>
    /// An opaque background that covers the whole window hides the cameras under the interface, and only while it is
    /// drawn whole: not faded, shrunk on its way in or out, hidden, or kept to its box in a window wider than the screen.
    /// </summary>
    [Theory]
    [InlineData("whole", true)]
    [InlineData("faded", false)]
    [InlineData("shrunk", false)]
    [InlineData("hidden", false)]
    [InlineData("wide", true)]
    [InlineData("wide, in its box", false)]
    public void ABackgroundThatCoversTheWindowHidesTheCamerasUnderTheInterface(string background, bool hides) => Sandbox.Run(() =>
    {
        Screen.ViewShape = background.StartsWith("wide", StringComparison.Ordinal) ? new(21, 9) : default;
        try
        {
            var main = Stage.Add(new SceneObject("Main").With(new Camera { Background = Color.Black })).Get<Camera>();
            var image = new Image { Alpha = background == "faded" ? 0.95f : 1 }.Named("Background").Stretch();
            image = background == "wide, in its box" ? image.With(new ScreenCover()) : image.CoverWindow();
            Stage.Add(new Canvas().Holding(background switch
            {
                "hidden" => image.Hidden(),
                "shrunk" => image.Scaled(0.9f),
                _ => image,
            }));
            Frames.Pass();

            Assert.Same(hides ? Canvas.ScreenCamera : main, Camera.All[Camera.FirstOnScreen]);
        }
        finally
        {
            Screen.ViewShape = default;
        }
    });
}
