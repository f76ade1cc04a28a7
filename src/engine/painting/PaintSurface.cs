namespace CaseWorkshop.Engine.Painting;

/// <summary>
/// Makes the mesh that its object shows paintable. While it is enabled, every brush that comes near paints those of
/// its layers that are in the brush's group.
/// </summary>
public sealed class PaintSurface : Component
{
    private static readonly List<PaintSurface> Surfaces = [];

    private readonly List<PaintLayer> layers = [];

    public IReadOnlyList<PaintLayer> Layers => layers;

    /// <summary>Set for a thing that lies above the <see cref="PaintMask"/>, like the stencil itself.</summary>
    public bool IgnoresMask { get; init; }

    internal static IReadOnlyList<PaintSurface> All => Surfaces;

    /// <summary>Lets every layer on the stage return to how it is now.</summary>
    public static void StoreAllStates() =>
        Surfaces.ForEach(static surface => surface.layers.ForEach(static layer => layer.StoreState()));

    /// <summary>
    /// Makes one texture of a material paintable, starting from the picture that is there now. The object gets a
    /// material and a texture of its own for that. The mesh has to be set by now.
    /// </summary>
    /// <param name="size">Texels along each side; by default those of the starting picture.</param>
    /// <param name="tint">Multiplies the starting picture.</param>
    public PaintLayer AddLayer(string textureName, int? size = null, int materialIndex = 0, int group = 0, Color? tint = null)
    {
        var view = Owner.Get<MeshView>();
        var mesh = view.Mesh ?? throw new InvalidOperationException($"'{Owner.Path}' has no mesh to paint on.");
        var layer =
            new PaintLayer(mesh, view.OwnMaterial(materialIndex), textureName, size, tint ?? Color.White) { Group = group };
        layers.Add(layer);
        return layer;
    }

    /// <summary>
    /// Works out in the background where each texel lies on a mesh, for a layer of this many texels a side that is
    /// soon to be added to it, so that adding the layer does not hold up a frame.
    /// </summary>
    public static void Prepare(Mesh mesh, int size)
    {
        var side = PaintLayer.WholeTiles(size);
        TexelMap.Prepare(mesh, side, side);
    }

    public PaintLayer? FindLayer(string textureName) => layers.FindLast(layer => layer.TextureName == textureName);

    /// <summary>The material keeps showing what was painted.</summary>
    public void RemoveLayer(PaintLayer layer) => layers.Remove(layer);

    /// <inheritdoc cref="RemoveLayer"/>
    public void RemoveLayers() => layers.Clear();

    protected override void OnEnable() => Surfaces.Add(this);

    protected override void OnDisable() => Surfaces.Remove(this);

    // A copy shows the same textures, and would paint each dab into them a second time.
    protected override void OnCopied() => layers.Clear();
}
