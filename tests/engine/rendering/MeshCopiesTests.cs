namespace CaseWorkshop.Tests.Engine;

public class MeshCopiesTests
{
    private static readonly Material Gold = new("Unlit") { Blending = Blending.Alpha, WritesDepth = true };
    private static readonly Material Pink = new("Unlit") { Blending = Blending.Alpha, WritesDepth = true };

    /// <summary>
    /// Sequins at many depths, of one look or of two: the copies come out in the order, at the places and with the
    /// materials that a view of their own would each have had among the others, in one call for each run of one look.
    /// The pieces lie at shuffled depths: in the second case the far half has one look and the near half the other, in the
    /// third the looks alternate from far to near. A copy that is hidden, or moved to another holder, leaves; a copied holder shows only its own copies.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0 }, 1)]
    [InlineData(new[] { 1, 0, 1, 0, 0, 1, 0, 1 }, 2)]
    [InlineData(new[] { 0, 1, 0, 1, 0, 1, 0, 1 }, 8)]
    public void CopiesAreDrawnInOneCallForEachRunOfOneLookAsViewsOfTheirOwnWouldBe(int[] looks, int calls) => Sandbox.Run(() =>
    {
        var camera = new Camera();
        Stage.Add(new SceneObject("Camera").With(camera));
        var mesh = Meshes.Quad(1, 1);
        var holder = new SceneObject("Shell").With(new MeshCopies(mesh)).Placed(0, 0, 5);
        var alone = new SceneObject("Loose").Placed(0, 0, 5);
        for (var i = 0; i < looks.Length; i++)
        {
            var material = looks[i] == 0 ? Gold : Pink;
            var (x, z) = (0.1f * i, (i * 5 % looks.Length) * 0.05f);
            holder.Holding(new SceneObject($"Piece{i}").With(new MeshCopy { Material = material }).Placed(x, 0, z).Turned(10 * i, 0, 3 * i));
            alone.Holding(Model.Of($"Piece{i}", mesh, material).Placed(x, 0, z).Turned(10 * i, 0, 3 * i));
        }

        Stage.Add(holder);
        Stage.Add(alone);
        var list = new DrawList();
        (Material, Matrix4x4)[] Drawn(bool copies)
        {
            list.Collect(camera);
            return [.. Enumerable.Range(0, list.Count)
                .Where(i => list[i].Copies is not null == copies)
                .SelectMany(i => list[i].Copies is { } places
                    ? places.Select(place => (list[i].Material, place * list[i].ToWorld))
                    : [(list[i].Material, list[i].ToWorld)])];
        }

        var single = Drawn(copies: false);
        Assert.Equal(single, Drawn(copies: true));
        Assert.Equal(calls, Enumerable.Range(0, list.Count).Count(i => list[i].Copies is not null));

        holder.Child("Piece1").Hide();
        holder.Child("Piece2").AttachTo(alone);
        Assert.Equal(looks.Length - 2, Drawn(copies: true).Length);

        var twin = holder.Copy();
        Stage.Add(twin);
        Frames.Pass();
        Assert.Equal(looks.Length - 2, twin.Get<MeshCopies>().Count);
        Assert.Equal(looks.Length - 2, holder.Get<MeshCopies>().Count);
    });
}
