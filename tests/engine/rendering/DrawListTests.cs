namespace CaseWorkshop.Tests.Engine;

public class DrawListTests
{
    private static readonly Material Blue = new("Unlit") { WritesDepth = true };

    /// <summary>
    /// What a camera could show of a scene, for the renderer to get ready as it loads: the models that it shows, and
    /// those hidden by their own object, by a parent or by being turned off, but none that it does not see, and no
    /// hidden drawable that cannot tell its calls while hidden. What it shows now stays as it was.
    /// </summary>
    [Fact]
    public void AheadTheCameraCountsHiddenModelsThatItWouldSee() => Sandbox.Run(() =>
    {
        var camera = new Camera { Sees = Layers.AllBut(Layers.UI) };
        Stage.Add(new SceneObject("Camera").With(camera));
        var mesh = Meshes.Quad(1, 1);
        var shown = new MeshView(mesh, Blue);
        var hidden = new MeshView(mesh, Blue);
        var underHidden = new MeshView(mesh, Blue);
        var off = new MeshView(mesh, Blue);
        var unseen = new MeshView(mesh, Blue);
        var asked = new Asked();
        Stage.Add(new SceneObject("Shown").With(shown).Placed(0, 0, 5));
        Stage.Add(new SceneObject("Hidden").With(hidden).With(asked).Placed(0, 0, 5).Hidden());
        Stage.Add(new SceneObject("Parent").Holding(new SceneObject("Child").With(underHidden)).Placed(0, 0, 5).Hidden());
        Stage.Add(new SceneObject("Off").With(off).Placed(0, 0, 5));
        off.Enabled = false;
        var onUi = new SceneObject("Unseen").With(unseen).Placed(0, 0, 5).Hidden();
        onUi.Layer = Layers.UI;
        Stage.Add(onUi);

        var list = new DrawList();
        MeshView?[] Views() => [.. Enumerable.Range(0, list.Count).Select(i => list.SourceOf(i).Drawable as MeshView)];
        list.CollectAhead(camera);
        Assert.Equivalent(new[] { shown, hidden, underHidden, off }, Views(), strict: true);
        Assert.Equal(0, asked.Times);

        list.Collect(camera);
        Assert.Equal([shown], Views());
    });

    /// <summary>
    /// A scene's load gets the renderer ready for what the templates that the scene builds later would show, those of
    /// its folders alone, and builds nothing of them: none of their components wakes, and none of them is on the stage
    /// then or after.
    /// </summary>
    [Fact]
    public void ASceneLoadDrawsAheadTheTemplatesThatItBuildsLaterAndWakesNoneOfThem() => Sandbox.Run(() =>
    {
        var woken = 0;
        SceneObject Tool(string name, string shader) => new SceneObject(name)
            .With(new MeshView(Meshes.Quad(1, 1), new Material(shader) { WritesDepth = true }), new Waking(() => woken++));
        Assets.Add(Resource.Of("Later/Sprayer", () => new Template("Sprayer", () => Tool("Sprayer", "Sprayer"))));
        Assets.Add(Resource.Of("Later/Tools/Dryer", () => new Template("Dryer", () => Tool("Dryer", "Dryer").Hidden())));
        Assets.Add(Resource.Of("Elsewhere/Oven", () => new Template("Oven", () => Tool("Oven", "Oven"))));
        Assets.Add(Resource.Of("bench", () => new Scene(() => [new SceneObject("Camera").With(new Camera())])
        {
            BuildsLater = ["Later"],
        }));
        var renderer = new AheadRenderer();
        App.Renderer = renderer;

        Stage.Load("bench");
        App.Step();
        Assert.Equal(["Dryer", "Sprayer"], renderer.Shaders.Order());
        App.Step();
        Assert.Equal(0, woken);
        Assert.Empty(Stage.Roots.SelectMany(root => root.AllBelow<MeshView>()));
    });

    /// <summary>Notes the shaders of what each load draws ahead.</summary>
    private sealed class AheadRenderer : IRenderer
    {
        private readonly DrawList calls = new();

        public List<string> Shaders { get; } = [];

        public void DrawScreen()
        {
        }

        public void DrawInto(Texture target, Camera camera)
        {
        }

        public void Prepare()
        {
            calls.CollectAhead(Camera.All[Camera.FirstOnScreen]);
            Shaders.AddRange(Enumerable.Range(0, calls.Count).Select(i => calls[i].Material.Shader));
        }
    }

    private sealed class Waking(Action woke) : Component
    {
        protected override void OnCreate() => woke();
    }

    private sealed class Asked : Drawable
    {
        public int Times { get; private set; }

        public override void Draw(DrawList list) => Times++;
    }
}
