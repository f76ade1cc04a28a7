using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class DrawnAheadTests
{
    /// <summary>
    /// A window's driver builds its code for a kind of call (its shader and the features that it is drawn with) the first
    /// time that it draws one, which can hold a frame up for a tenth of a second. So the scene's load draws ahead what an
    /// order can show, the steps and tools that it builds later, and the spray and the rays that have nothing to show
    /// yet: the first order, a spray's, shows no kind of call that its load did not.
    /// </summary>
    [Fact]
    public void TheFirstOrderShowsNoKindOfCallThatItsSceneDidNotDrawAhead() => Sandbox.Run(() =>
    {
        var renderer = new ReadyingRenderer();
        App.Renderer = renderer;
        Launcher.Begin();
        new Player { Maker = Maker.Spray }.PlayOrders(1);

        Assert.True(renderer.Unready.Count == 0, string.Join('\n', renderer.Unready));
    });

    /// <summary>Notes the kinds of call that each load draws ahead, and those that a frame shows without.</summary>
    private sealed class ReadyingRenderer : IRenderer
    {
        private readonly DrawList calls = new();
        private readonly HashSet<Kind> ready = [];

        public SortedSet<string> Unready { get; } = [];

        public void DrawScreen()
        {
            for (var i = Camera.FirstOnScreen; i < Camera.All.Count; i++)
            {
                if (Camera.All[i] is { Target: null } camera)
                {
                    calls.Collect(camera);
                    for (var call = 0; call < calls.Count; call++)
                    {
                        if (!ready.Contains(Kind.Of(calls[call])))
                        {
                            Unready.Add($"{Kind.Of(calls[call])} in {Stage.SceneName}, drawn by {calls.SourceOf(call).Drawable?.Owner.Path}");
                        }
                    }
                }
            }

            calls.Clear();
        }

        public void DrawInto(Texture target, Camera camera)
        {
        }

        public void Prepare()
        {
            foreach (var camera in Camera.All.Skip(Camera.FirstOnScreen).Where(camera => camera.Target is null).Concat(Camera.HiddenOnScreen))
            {
                calls.CollectAhead(camera);
                for (var call = 0; call < calls.Count; call++)
                {
                    ready.Add(Kind.Of(calls[call]));
                }
            }

            calls.Clear();
        }
    }

    /// <summary>What a driver builds its code for.</summary>
    private readonly record struct Kind(string Shader, Blending Blending, bool TestsDepth, bool WritesDepth, bool Textured, bool Jointed, bool Copied)
    {
        public static Kind Of(in DrawCall call) => new(
            call.Material.Shader, call.Material.Blending, call.Material.TestsDepth, call.Material.WritesDepth,
            call.Texture is not null || call.Material.Textures.Count > 0, call.Joints is not null, call.Copies is not null);
    }
}
