/*
 * Keeps undo states for one texture, each an array with a slot per tile. Begin opens a state,
 * BeforeChange must then run before a tile's texels are altered, and Undo copies the newest state
 * back and removes it. Saved tiles sit in pooled arrays until their state is dropped.
 */
using System.Buffers;

namespace CaseWorkshop.Engine.Painting;

/// <summary>The undo states of a texture. A state holds only the tiles that were painted after it, as they were before.</summary>
internal sealed class TileHistory(Texture texture, TexelMap map)
{
    private const int Tile = TexelMap.TileSize;

    private readonly List<Texel[]?[]> states = [];

    public int Count => states.Count;

    public void Begin() => states.Add(new Texel[]?[map.TileBounds.Length]);

    public void BeforeChange(int tile)
    {
        // Only a tile's first call in a state saves; a later one would store texels already
        // painted.
        if (states.Count == 0 || states[^1][tile] is not null)
        {
            return;
        }

        var saved = states[^1][tile] = ArrayPool<Texel>.Shared.Rent(Tile * Tile);
        for (var row = 0; row < Tile; row++)
        {
            RowOf(tile, row).CopyTo(saved.AsSpan(row * Tile));
        }
    }

    public void Undo()
    {
        if (states.Count == 0)
        {
            return;
        }

        for (var tile = 0; tile < states[^1].Length; tile++)
        {
            if (states[^1][tile] is { } saved)
            {
                Restore(tile, saved);
            }
        }

        // Comes after the copying, as it returns the arrays to the pool.
        Drop(states.Count - 1);
    }

    /// <summary>Forgets the oldest states until at most so many are left.</summary>
    public void Trim(int kept)
    {
        while (states.Count > kept)
        {
            Drop(0);
        }
    }

    private void Restore(int tile, Texel[] saved)
    {
        for (var row = 0; row < Tile; row++)
        {
            // A rented array may be longer than asked for, so the slice needs its length.
            saved.AsSpan(row * Tile, Tile).CopyTo(RowOf(tile, row));
        }

        texture.Changed(map.AreaOf(tile));
    }

    private void Drop(int index)
    {
        foreach (var saved in states[index].OfType<Texel[]>())
        {
            ArrayPool<Texel>.Shared.Return(saved);
        }

        states.RemoveAt(index);
    }

    private Span<Texel> RowOf(int tile, int row) => texture.Texels.AsSpan(map.RowStart(map.AreaOf(tile), row), Tile);
}
