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

    private sealed class Asked : Drawable
    {
        public int Times { get; private set; }

        public override void Draw(DrawList list) => Times++;
    }
}
