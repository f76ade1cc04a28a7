namespace CaseWorkshop.Engine.Painting;

/// <summary>One paintable texture of a <see cref="PaintSurface"/>, with its undo states and its texel counts.</summary>
public sealed class PaintLayer
{
    private const int Tile = TexelMap.TileSize;

    private readonly TexelMap map;
    private readonly Texture start;
    private readonly Color tint;
    private readonly TileHistory history;
    private readonly ChannelCounts?[] tileCounts;

    internal PaintLayer(Mesh mesh, Material material, string textureName, int? size, Color tint)
    {
        (TextureName, this.tint) = (textureName, tint);
        start = material.TextureOf(textureName) ?? Texture.Clear;
        Texture = new(WholeTiles(size ?? start.Width), WholeTiles(size ?? start.Height)) { Name = textureName };
        map = TexelMap.Of(mesh, Texture.Width, Texture.Height);
        history = new(Texture, map);
        tileCounts = new ChannelCounts?[map.TileBounds.Length];
        Reset();
        material.Set(textureName, Texture);
    }

    public string TextureName { get; }

    /// <summary>The picture as painted so far.</summary>
    public Texture Texture { get; }

    /// <summary>Only brushes of the same group paint it.</summary>
    public int Group { get; init; }

    /// <summary>How many undo states are kept; the oldest go first. None unless set.</summary>
    public int StateLimit { get; set; }

    /// <summary>The number of stored states.</summary>
    public int StateIndex => history.Count;

    /// <summary>The level from which a channel of a texel is counted.</summary>
    public byte Threshold
    {
        get;
        set
        {
            field = value;
            Array.Clear(tileCounts);
        }
    } = 128;

    /// <summary>Exact at every moment. Only tiles that have changed since the last call are counted again.</summary>
    public ChannelCounts Counts
    {
        get
        {
            ChannelCounts counts = default;
            for (var tile = 0; tile < tileCounts.Length; tile++)
            {
                counts += tileCounts[tile] ??= Count(map.AreaOf(tile));
            }

            return counts;
        }
    }

    /// <summary>Goes back to the starting picture and forgets the undo states.</summary>
    public void Reset()
    {
        ImagePasses.Stretch(start, Texture, tint);
        history.Trim(0);
        Array.Clear(tileCounts);
    }

    public void StoreState()
    {
        if (StateLimit > 0)
        {
            history.Trim(StateLimit - 1);
            history.Begin();
        }
    }

    /// <summary>Returns to the last stored state, if there is one.</summary>
    public void Undo()
    {
        history.Undo();
        Array.Clear(tileCounts);
    }

    /// <summary>Answers whether the dab reached any texel.</summary>
    internal bool Apply(in Dab dab)
    {
        Span<float> weights = stackalloc float[Tile * Tile];
        var reached = false;
        for (var tile = 0; tile < tileCounts.Length; tile++)
        {
            if (dab.MayReach(map.TileBounds[tile]) && Weigh(dab, map.AreaOf(tile), weights))
            {
                Paint(dab, tile, weights);
                reached = true;
            }
        }

        return reached;
    }

    private static int WholeTiles(int texels) => (texels + Tile - 1) / Tile * Tile;

    private bool Weigh(in Dab dab, TexelArea area, Span<float> weights)
    {
        var reached = false;
        for (var row = 0; row < Tile; row++)
        {
            reached |= dab.Weigh(map, map.RowStart(area, row), weights.Slice(row * Tile, Tile));
        }

        return reached;
    }

    private void Paint(in Dab dab, int tile, ReadOnlySpan<float> weights)
    {
        var area = map.AreaOf(tile);
        history.BeforeChange(tile);
        for (var row = 0; row < Tile; row++)
        {
            dab.Pigment.Apply(Texture.Texels.AsSpan(map.RowStart(area, row), Tile), weights.Slice(row * Tile, Tile));
        }

        tileCounts[tile] = null;
        Texture.Changed(area);
    }

    private ChannelCounts Count(TexelArea area)
    {
        ChannelCounts counts = default;
        for (var row = 0; row < Tile; row++)
        {
            var first = map.RowStart(area, row);
            counts += ChannelCounts.Of(Texture.Texels.AsSpan(first, Tile), map.OnMesh.AsSpan(first, Tile), Threshold);
        }

        return counts;
    }
}
