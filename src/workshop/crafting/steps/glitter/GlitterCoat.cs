namespace CaseWorkshop.Crafting;

/// <summary>
/// All the flakes on one case. They are drawn in one call in the order in which they fell, so later ones lie on top.
/// A case gathers thousands of them, too many to give each an object of its own.
/// </summary>
public sealed class GlitterCoat : Drawable
{
    private const float Lift = 0.0015f, PlainReach = 1.2f;

    /// <summary>One flake in so many can flare into a star, for which its quad is so many times its own size.</summary>
    private const int StarEvery = 14, StarReach = 5;

    private static readonly Material Foil = new("Glitter") { Blending = Blending.Alpha, Queue = Material.OpaqueQueue + 1 };

    private readonly List<GlitterFlake> flakes = [];
    private QuadBatch? batch;

    public IReadOnlyList<GlitterFlake> Flakes => flakes;

    /// <summary>The coat of a case model, which gets one if it has none.</summary>
    public static GlitterCoat On(SceneObject model) => model.GetOrAdd<GlitterCoat>();

    public void Add(GlitterFlake flake) => flakes.Add(flake);

    public override void Draw(DrawList list)
    {
        batch ??= new();
        while (batch.Count < flakes.Count)
        {
            Append(batch, flakes[batch.Count]);
        }

        list.Add(new(batch.Mesh, batch.Mesh.Part(0), Foil, Owner.LocalToWorld));
    }

    protected override void DrawAhead(DrawList list)
    {
        if (!IsRunning || flakes.Count == 0)
        {
            list.Add(new(QuadBatch.OneQuad, QuadBatch.OneQuad.Part(0), Foil, Owner.LocalToWorld));
        }
    }

    protected override void OnCopied() => batch = null;

    /// <summary>The quad lies flat, so that it never dips into the case; only its normal leans.</summary>
    private static void Append(QuadBatch quads, GlitterFlake flake)
    {
        var (first, isStar) = (quads.Mesh.VertexCount, quads.Count % StarEvery == 0);
        var reach = isStar ? StarReach : PlainReach;
        var surface = Turn.Between(Vector3.UnitZ, flake.Normal);
        var top = Vector2.UnitY.Turned(flake.Angles.Z) * flake.Radius * reach;
        quads.Add(
            flake.Position + flake.Normal * Lift,
            toRight: top.Turned(90).WithZ(0).Turned(surface),
            toTop: top.WithZ(0).Turned(surface),
            Rect.Around(Vector2.Zero, new(2 * reach)),
            flake.Color.WithAlpha(isStar ? 1 : 0.9f * Noise.Cell(quads.Count)));
        Array.Fill(quads.Mesh.Normals!, Vector3.UnitZ.Turned(Turn.Of(flake.Angles.WithZ(0))).Turned(surface), first, 4);
    }
}
