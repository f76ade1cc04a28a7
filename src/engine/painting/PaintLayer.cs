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
    internal bool Apply(in Dab dab) => Apply(new ReadOnlySpan<Dab>(in dab));

    /// <summary>
    /// Paints dabs of one brush one after another, and answers whether any reached a texel. Each texel takes them in
    /// turn while it is at hand, so that a tile is read once for all the dabs that reach it.
    /// </summary>
    internal bool Apply(ReadOnlySpan<Dab> dabs)
    {
        if (dabs.IsEmpty)
        {
            return false;
        }

        if (dabs[0].Brush.Shape is not null)
        {
            var any = false;
            foreach (ref readonly var dab in dabs)
            {
                any |= ApplyShaped(dab);
            }

            return any;
        }

        var batch = DabBatch.For(dabs);
        var (inGroup, inTile) = (batch.InGroup, batch.InTile);
        foreach (var (bounds, tiles) in map.Groups)
        {
            var near = 0;
            for (var i = 0; i < dabs.Length; i++)
            {
                if (dabs[i].MayReach(bounds))
                {
                    inGroup[near++] = i;
                }
            }

            for (var t = 0; near > 0 && t < tiles.Length; t++)
            {
                var (tile, count) = (tiles[t], 0);
                for (var i = 0; i < near; i++)
                {
                    if (dabs[inGroup[i]].MayReach(map.TileBounds[tile]))
                    {
                        inTile[count] = inGroup[i];
                        batch.WithinDepth[count++] = dabs[inGroup[i]].LiesWithinDepth(map.TileBounds[tile]);
                    }
                }

                if (count > 0)
                {
                    PaintTile(batch, count, tile);
                }
            }
        }

        return batch.AnyReached(dabs.Length);
    }

    internal static int WholeTiles(int texels) => (texels + Tile - 1) / Tile * Tile;

    /// <summary>
    /// Paints a tile a vector of texels at a time with the first so many dabs of the batch's tile list. Texels that
    /// already hold a dab's colour are only weighed while that dab is not yet known to have reached anything.
    /// </summary>
    private void PaintTile(DabBatch batch, int count, int tile)
    {
        var area = map.AreaOf(tile);
        var (pigments, falloffs, reached) = (batch.Pigments, batch.Falloffs, batch.Reached);
        var chosen = batch.InTile.AsSpan(0, count);
        var withinDepth = batch.WithinDepth.AsSpan(0, count);
        var touched = false;
        var inRow = batch.InRow;
        for (var row = 0; row < Tile; row++)
        {
            var (ball, near) = (map.RowBalls[tile * Tile + row], 0);
            for (var c = 0; c < chosen.Length; c++)
            {
                if (falloffs[chosen[c]].MayReach(ball))
                {
                    inRow[near++] = c;
                }
            }

            if (near == 0)
            {
                continue;
            }

            var places = map.Places.AsSpan(TexelMap.PlacesOf(tile, row), 3 * Tile / Lanes.Count);
            var texels = MemoryMarshal.Cast<Texel, Vector<int>>(Texture.Texels.AsSpan(map.RowStart(area, row), Tile));
            for (var i = 0; i < texels.Length; i++)
            {
                var (texel, changed) = (texels[i], false);
                for (var n = 0; n < near; n++)
                {
                    var c = inRow[n];
                    var dab = chosen[c];
                    var holds = pigments[dab].Holds(texel);
                    if (holds && reached[dab])
                    {
                        continue;
                    }

                    var weight = falloffs[dab].At(places[3 * i], places[3 * i + 1], places[3 * i + 2], withinDepth[c]);
                    if (weight == Vector<float>.Zero)
                    {
                        continue;
                    }

                    reached[dab] = true;
                    if (!holds)
                    {
                        if (!touched)
                        {
                            history.BeforeChange(tile);
                            touched = true;
                        }

                        texel = pigments[dab].Mix(texel, weight);
                        changed = true;
                    }
                }

                if (changed)
                {
                    texels[i] = texel;
                }
            }
        }

        if (touched)
        {
            tileCounts[tile] = null;
            Texture.Changed(area);
        }
    }

    /// <summary>A brush with a shape is weighed a row at a time, since its picture is read texel by texel.</summary>
    private bool ApplyShaped(in Dab dab)
    {
        Span<float> weights = stackalloc float[Tile * Tile];
        var reached = false;
        for (var tile = 0; tile < tileCounts.Length; tile++)
        {
            if (dab.MayReach(map.TileBounds[tile]) && dab.Weigh(map, tile, weights))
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
