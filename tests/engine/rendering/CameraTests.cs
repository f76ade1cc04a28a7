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

public class CameraViewportTests
{
    private static readonly Vector3[] Points = [new(0, 0, 0), new(1.5f, -2, 0.5f), new(-3, 1, -2), new(0.2f, 2.5f, 1)];

    /// <summary>
    /// A camera draws where its viewport says, in a window of any shape and in a picture of its own: the middle of its
    /// view at the middle of the viewport, its field of view across the viewport's share of the screen's height (all
    /// of it for a camera of the whole window, which a taller window shows more round), and every point where its
    /// projection onto the whole picture puts it, so that what is drawn is what is picked.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, "screen", false)]
    [InlineData(0, 0, 1, 1, "wide", false)]
    [InlineData(0.5f, 0, 0.5f, 1, "screen", false)]
    [InlineData(0.5f, 0, 0.5f, 1, "wide", true)]
    [InlineData(0, 0.5f, 1, 0.5f, "tall", false)]
    [InlineData(0.25f, 0.1f, 0.5f, 0.3f, "wide", true)]
    [InlineData(-0.4f, 0, 1, 1, "screen", false)]
    [InlineData(0.5f, 0, 0.5f, 1, "target", false)]
    [InlineData(0.1f, 0.2f, 0.6f, 0.5f, "target", true)]
    public void ItsViewLandsInItsViewport(float x, float y, float width, float height, string frame, bool orthographic) =>
        Sandbox.Run(() =>
        {
            Screen.ViewShape = frame switch { "wide" => new(21, 9), "tall" => new(9, 21), _ => default };
            try
            {
                var camera = new Camera
                {
                    Viewport = new(x, y, width, height),
                    Orthographic = orthographic,
                    Target = frame == "target" ? new Texture(300, 200) : null,
                };
                Stage.Add(new SceneObject("Camera").Placed(0, 0, 10).With(camera)).Face(Vector3.Zero);
                var shows = camera.Shows;
                AssertNear(camera.Frame.At(new(x, y)), shows.Min);
                AssertNear(camera.Frame.At(new(x + width, y + height)), shows.Max);

                var middle = camera.ToScreen(Vector3.Zero);
                AssertNear(shows.Center, middle.XY());
                var halfHeight = orthographic ? camera.HalfHeight : 10 * float.TanPi(camera.FieldOfView / 360);
                var top = camera.ToScreen(new(0, halfHeight, 0)).XY();
                AssertNear(new(shows.Center.X, shows.Center.Y + camera.Size.Y * height / 2), top);

                foreach (var point in Points)
                {
                    var pixel = camera.ToScreen(point);
                    var clip = Vector4.Transform(new Vector4(point, 1), camera.WorldToView * camera.Projection);
                    var drawn = camera.Frame.At((clip.AsVector2() / clip.W + Vector2.One) / 2);
                    AssertNear(pixel.XY(), drawn);
                    var back = camera.ToWorld(pixel.XY(), pixel.Z);
                    Assert.True(Vector3.Distance(point, back) < 1e-3f, $"{point} came back as {back}");
                }

                // Many points at once land exactly where each would alone.
                var pixels = new Vector2[Points.Length];
                camera.ToScreen(Points, pixels);
                Assert.Equal(Points.Select(point => camera.ToScreen(point).XY()), pixels);
            }
            finally
            {
                Screen.ViewShape = default;
            }
        });

    /// <summary>
    /// A press is picked through the viewport of the camera that shows the interface: where the button is drawn, and
    /// not where it would be without the viewport, nor outside the viewport where its camera draws nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 100, 667, true)]
    [InlineData(0.5f, 0, 0.5f, 1, 100, 667, false)]
    [InlineData(0.5f, 0, 0.5f, 1, 700, 667, true)]
    [InlineData(0.25f, 0, 0.5f, 1, 150, 667, false)]
    [InlineData(0.25f, 0, 0.5f, 1, 200, 667, true)]
    [InlineData(0, 0, 1, 0.5f, 375, 333, true)]
    [InlineData(0, 0, 1, 0.5f, 375, 667, false)]
    [InlineData(0, 0, 1, 0.5f, 100, 333, false)]
    public void APressIsPickedThroughTheViewport(float x, float y, float width, float height, float atX, float atY, bool clicks) =>
        Sandbox.Run(() =>
        {
            var (button, clicked) = (Widgets.GreenButton().Sized(700, 100), false);
            Stage.Add(Widgets.Layer("Screen", 0, button));
            button.Clicked += () => clicked = true;
            Canvas.ScreenCamera.Viewport = new(x, y, width, height);
            try
            {
                Finger.Tap(new Vector2(atX, atY));
                Assert.Equal(clicks, clicked);
            }
            finally
            {
                Canvas.ScreenCamera.Viewport = new(0, 0, 1, 1);
            }
        });

    /// <summary>Only a camera whose viewport holds the whole window hides the cameras before it with its background.</summary>
    [Theory]
    [InlineData(0, 0, 1, 1, "hall")]
    [InlineData(-0.5f, -0.5f, 2, 2, "hall")]
    [InlineData(0.5f, 0, 0.5f, 1, "main")]
    [InlineData(0, 0, 1, 0.99f, "main")]
    public void OnlyACameraOfTheWholeWindowHidesThoseBefore(float x, float y, float width, float height, string first) =>
        Sandbox.Run(() =>
        {
            Stage.Add(new SceneObject("main").With(new Camera { Background = Color.Black }));
            Stage.Add(new SceneObject("hall").With(new Camera { Order = 1, Background = Color.White, Viewport = new(x, y, width, height) }));

            Assert.Equal(first, Camera.All[Camera.FirstOnScreen].Owner.Name);
        });

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
