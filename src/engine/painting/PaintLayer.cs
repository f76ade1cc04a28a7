using System.Runtime.InteropServices;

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
        if (dab.Brush.Shape is not null)
        {
            return ApplyShaped(dab);
        }

        var falloff = new Falloff(dab);
        var reached = false;
        foreach (var (bounds, tiles) in map.Groups)
        {
            if (!dab.MayReach(bounds))
            {
                continue;
            }

            foreach (var tile in tiles)
            {
                reached |= dab.MayReach(map.TileBounds[tile]) && PaintTile(dab, falloff, tile, reached);
            }
        }

        return reached;
    }

    private static int WholeTiles(int texels) => (texels + Tile - 1) / Tile * Tile;

    /// <summary>
    /// Paints a tile a vector of texels at a time, and answers whether the dab reached any of them. Texels that already
    /// hold the colour are only weighed while the dab is not yet known to have reached anything.
    /// </summary>
    private bool PaintTile(in Dab dab, in Falloff falloff, int tile, bool reachedBefore)
    {
        var area = map.AreaOf(tile);
        var (reached, touched) = (reachedBefore, false);
        var withinDepth = dab.LiesWithinDepth(map.TileBounds[tile]);
        for (var row = 0; row < Tile; row++)
        {
            var first = map.RowStart(area, row);
            var xs = Lanes.Of(map.X, first, Tile);
            var ys = Lanes.Of(map.Y, first, Tile);
            var zs = Lanes.Of(map.Z, first, Tile);
            var texels = MemoryMarshal.Cast<Texel, Vector<int>>(Texture.Texels.AsSpan(first, Tile));
            for (var i = 0; i < texels.Length; i++)
            {
                var holds = dab.Pigment.Holds(texels[i]);
                if (holds && reached)
                {
                    continue;
                }

                var weight = falloff.At(xs[i], ys[i], zs[i], withinDepth);
                if (weight == Vector<float>.Zero)
                {
                    continue;
                }

                reached = true;
                if (!holds)
                {
                    if (!touched)
                    {
                        history.BeforeChange(tile);
                        touched = true;
                    }

                    texels[i] = dab.Pigment.Mix(texels[i], weight);
                }
            }
        }

        if (touched)
        {
            tileCounts[tile] = null;
            Texture.Changed(area);
        }

        return reached;
    }

    /// <summary>A brush with a shape is weighed a row at a time, since its picture is read texel by texel.</summary>
    private bool ApplyShaped(in Dab dab)
    {
        Span<float> weights = stackalloc float[Tile * Tile];
        var reached = false;
        for (var tile = 0; tile < tileCounts.Length; tile++)
        {
            if (dab.MayReach(map.TileBounds[tile]) && dab.Weigh(map, map.AreaOf(tile), weights))
            {
                Paint(dab, tile, weights);
                reached = true;
            }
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
