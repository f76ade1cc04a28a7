/*
 * Checks when pictures are drawn, how large, and how long their texels stay in memory. Most tests
 * give Sprite.Drawn a callback that records each request, then ask for a patch, collect a draw
 * list or step the app, and count the requests. Textures are also tested directly, by stamping one
 * into another before and after its texels are let go.
 */
using System.Collections.Concurrent;

namespace CaseWorkshop.Tests.Engine;

public class PictureTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAPictureThatIsOnlyDrawnLetsGoOfItsTexelsAndThenQueuesWhatIsStampedIn(bool onlyDrawn)
    {
        var page = new Texture(8, 8) { IsOnlyDrawn = onlyDrawn };
        var dot = new Texture(2, 1, Color.White);
        page.Stamp(dot, 3, 4);
        // The dot is 2 by 1, so stamped at (3, 4) it covers x 3 and 4; x 5 stays clear.
        Assert.Equal((new TexelArea(3, 4, 2, 1), Color.White, Color.Clear), (page.TakeChanges(), page[4, 4], page[5, 4]));

        // This has an effect only on a picture marked as only drawn; the other keeps its texels
        // and takes the next stamp directly.
        page.LetGoOfTexels();
        var version = page.Version;
        page.Stamp(dot, 6, 7);

        Assert.Equal(!onlyDrawn, page.HasTexels);
        // The version must rise in both cases, even where the stamp is only queued and no texel
        // here has changed.
        Assert.True(page.Version > version);
        if (onlyDrawn)
        {
            Assert.Throws<InvalidOperationException>(() => page.Texels);
            Assert.Equal((dot, 6, 7), Assert.Single(page.TakeStamps()));
            // Taking the stamps empties the queue, so none is handed out twice.
            Assert.Empty(page.TakeStamps());
        }
        else
        {
            // Stamped at (6, 7), the dot's second texel falls on the page's last one.
            Assert.Equal(Color.White, page[7, 7]);
            Assert.Empty(page.TakeStamps());
        }
    }

    [Fact]
    public void ASpriteDrawnByCodeIsDrawnOnlyWhenShownAndAtTheSizeShown() => Sandbox.Run(() =>
    {
        List<(int, int)> asked = [];
        var sprite = Sprite.Drawn(new(400), (width, height) =>
        {
            asked.Add((width, height));
            return new Texture(width, height, Color.White);
        });
        Assert.Empty(asked);

        var patch = sprite.PatchFor(density: 0.25f);
        // 400 at a density of 0.25 makes 100 each way.
        Assert.Equal((100, 100), Assert.Single(asked));
        // The texture may be larger than the patch, so the Uv width is the share of it that 100
        // texels take up.
        Assert.Equal(100f / patch.Texture.Width, patch.Uv.Width, 0.001f);

        Assert.Equal((400, 400), (sprite.Texture.Width, sprite.Texture.Height));
        sprite.PatchFor(density: 0.25f);
        // Reading Texture drew the full 400 by 400 as the second request. Asking for the first
        // density again reuses its patch.
        Assert.Equal(2, asked.Count);
    });

    [Fact]
    public void APictureThatOverflowsTheWindowOnEverySideGetsNoMoreTexelsThanTheWindowHasPixels() => Sandbox.Run(() =>
    {
        List<(int Width, int Height)> asked = [];
        Texture Draw(int width, int height)
        {
            asked.Add((width, height));
            return new Texture(width, height, Color.White);
        }

        Sprite.Drawn(new(2000), Draw).PatchFor(density: 1);
        Sprite.Drawn(new(2000, 400), Draw).PatchFor(density: 1);

        var pixels = Screen.Width * Screen.Height;
        // The square overflows the window both ways, so it is scaled down to the window's pixel
        // count and stays square: a window of 750 by 1334 allows about 1000 by 1000. The strip
        // below overflows only sideways and is drawn in full.
        Assert.InRange(asked[0].Width * asked[0].Height, 0.9f * pixels, pixels);
        Assert.Equal(asked[0].Width, asked[0].Height);
        Assert.Equal((2000, 400), asked[1]);
    });

    [Fact]
    public void ANewScreenDrawsEachMissingPictureOnceAndIsPaintedWithThemAtOnce() => Sandbox.Run(() =>
    {
        var asked = new ConcurrentDictionary<string, int>();
        // Counts the drawings by name in a concurrent dictionary, so that the count holds even if
        // pictures are drawn on several threads.
        Sprite Counted(string name) => Sprite.Drawn(new(40), (width, height) =>
        {
            asked.AddOrUpdate(name, 1, (_, count) => count + 1);
            return new Texture(width, height, Color.White);
        });
        var (plain, starred) = (Counted("plain"), Counted("starred"));
        // Two images share the plain sprite, which must still be drawn only once.
        Stage.Add(new Canvas().Holding(
            new Image { Sprite = plain }.Sized(40).Owner,
            new Image { Sprite = plain }.Sized(40).Owner,
            new Image { Sprite = starred }.Sized(40).Owner,
            new Label { Text = "Sell", FontSize = 30 }.Sized(200, 50).Owner));
        var calls = new DrawList();

        calls.Collect(Canvas.ScreenCamera);
        Assert.Equal(new Dictionary<string, int> { ["plain"] = 1, ["starred"] = 1 }, asked);
        var first = Shown(calls);

        // The first frame already showed the real texels: the next one is the same and draws nothing new.
        calls.Collect(Canvas.ScreenCamera);
        Assert.Equal(first, Shown(calls));
        Assert.Equal(2, asked.Values.Sum());
        // Corners that all had the same U would match between frames even if no real picture were
        // shown.
        Assert.Contains(first, corner => corner.Uv.X != first[0].Uv.X);
    });

    /// <summary>
    /// The frame that loads a scene shows nothing new, so the pictures of the scene are drawn then, and the first frame
    /// that shows it finds them all, though it comes in the first frame of a popup that opens with the scene.
    /// </summary>
    [Fact]
    public void AScenesPicturesAreDrawnInTheFrameThatLoadsIt() => Sandbox.Run(() =>
    {
        var asked = 0;
        var picture = Sprite.Drawn(new(40), (width, height) =>
        {
            Interlocked.Increment(ref asked);
            return new Texture(width, height, Color.White);
        });
        Assets.Add(Resource.Of("shop", () => new Scene(() =>
            [new Canvas().Holding(new Image { Sprite = picture }.Sized(40).Owner, new Label { Text = "Open" }.Sized(200, 50).Owner)])));
        // Without a renderer that collects the cameras' draw lists, no picture would be asked for.
        App.Renderer = new GatheringRenderer();

        Stage.Load("shop");
        App.Step();
        // One step both brings the scene in and draws its picture; the step after it must find the
        // picture ready.
        Assert.Equal(("shop", 1), (Stage.SceneName, asked));

        App.Step();
        Assert.Equal(1, asked);
    });

    /// <summary>
    /// Takes only the first VertexCount entries, as the arrays may be longer, and copies them so
    /// that they can be compared after another Collect.
    /// </summary>
    private static (Vector3 Position, Vector2 Uv)[] Shown(DrawList calls)
    {
        var mesh = calls[0].Mesh;
        return [.. mesh.Positions.Take(mesh.VertexCount).Zip(mesh.Uvs!.Take(mesh.VertexCount))];
    }

    /// <summary>Gathers what the cameras of the screen show, as a window's renderer does before it draws.</summary>
    private sealed class GatheringRenderer : IRenderer
    {
        private readonly DrawList calls = new();

        public void DrawScreen()
        {
            for (var i = Camera.FirstOnScreen; i < Camera.All.Count; i++)
            {
                // A camera with a target draws into a texture rather than onto the screen, so it
                // is passed over.
                if (Camera.All[i] is { Target: null } camera)
                {
                    calls.Collect(camera);
                }
            }
        }

        public void DrawInto(Texture target, Camera camera)
        {
        }

        public void Prepare()
        {
        }
    }
}
