namespace CaseWorkshop.Engine.Painting;

/// <summary>
/// What a layer works out once for each dab of a batch, and lists of the dabs that reach a group of tiles and a tile.
/// Painting happens on the main thread alone, so one set of these serves every layer and is kept between frames.
/// </summary>
internal sealed class DabBatch
{
    private static readonly DabBatch Shared = new();

    public Pigment[] Pigments { get; private set; } = [];

    public Falloff[] Falloffs { get; private set; } = [];

    /// <summary>Whether each dab is known to have reached a texel.</summary>
    public bool[] Reached { get; private set; } = [];

    public int[] InGroup { get; private set; } = [];

    public int[] InTile { get; private set; } = [];

    /// <summary>The places in <see cref="InTile"/> of the dabs that may reach a row of the tile.</summary>
    public int[] InRow { get; private set; } = [];

    /// <summary>For each dab of <see cref="InTile"/>, whether the tile lies within its depth.</summary>
    public bool[] WithinDepth { get; private set; } = [];

    public static DabBatch For(ReadOnlySpan<Dab> dabs)
    {
        var batch = Shared;
        if (batch.Pigments.Length < dabs.Length)
        {
            var size = Math.Max(dabs.Length, 2 * batch.Pigments.Length);
            (batch.Pigments, batch.Falloffs, batch.Reached) = (new Pigment[size], new Falloff[size], new bool[size]);
            (batch.InGroup, batch.InTile, batch.WithinDepth) = (new int[size], new int[size], new bool[size]);
            batch.InRow = new int[size];
        }

        for (var i = 0; i < dabs.Length; i++)
        {
            (batch.Pigments[i], batch.Falloffs[i], batch.Reached[i]) = (dabs[i].Pigment, new(dabs[i]), false);
        }

        return batch;
    }

    /// <summary>Answers whether any of the first so many dabs reached a texel, and lets go of their masks.</summary>
    public bool AnyReached(int count)
    {
        Array.Clear(Falloffs, 0, count);
        return Reached.AsSpan(0, count).Contains(true);
    }
}
