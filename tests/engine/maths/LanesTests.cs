/*
 * Checks the vectorised samplers against plain scalar code. Split, Mix and MixTexels work out one
 * place at a time what Lanes.Sample does for a whole vector, over a grid of floats, one row of it,
 * and a grid of texels. RowSampler is then compared with Lanes.Sample, so it relies on the first
 * test for its reference.
 */
namespace CaseWorkshop.Tests;

public class LanesTests
{
    private const int Side = 16;

    private static readonly float[] Cells = [.. Enumerable.Range(0, Side * Side).Select(i => MathF.Sin(i * 0.37f) * (i % 7))];

    /// <summary>
    /// Places inside the grid, on its last cell, beyond its edges and just beside a cell's border,
    /// where clamping and rounding down matter.
    /// </summary>
    public static TheoryData<float, float> Places => new()
    {
        { 0, 0 }, { 3.25f, 7.5f }, { 14.9f, 14.9f }, { 15, 15 }, { -3, 4.5f }, { 20, -1 }, { 6.999f, 0.001f },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void EachLaneBlendsTheFourCellsRoundItsOwnPlace(float x, float y)
    {
        // Every lane gets a place of its own, so that lanes swapped or read from the wrong cell show.
        var (xs, ys) = (new float[Lanes.Count], new float[Lanes.Count]);
        for (var lane = 0; lane < Lanes.Count; lane++)
        {
            (xs[lane], ys[lane]) = (x + lane * 0.61f, y - lane * 0.43f);
        }

        var (blended, texels) = (Lanes.Sample(Cells, Side, new(xs), new(ys)), Lanes.Sample(Texels, Side, Side, new(xs), new(ys)));
        var row = Lanes.Sample(Cells.AsSpan(Side * 3, Side), new Vector<float>(xs));
        for (var lane = 0; lane < Lanes.Count; lane++)
        {
            var (column, right) = Split(xs[lane]);
            var (line, up) = Split(ys[lane]);
            var corner = line * Side + column;
            // Compared without a tolerance: a formula that is equal on paper but rounds
            // differently fails here.
            var below = Mix(Cells[corner], Cells[corner + 1], right);
            Assert.Equal(below + (Mix(Cells[corner + Side], Cells[corner + Side + 1], right) - below) * up, blended[lane]);
            Assert.Equal(Mix(Cells[Side * 3 + column], Cells[Side * 3 + column + 1], right), row[lane]);
            Assert.Equal(MixTexels(corner, right, up), texels[lane]);
        }
    }

    [Theory]
    [InlineData(256, 768)]
    [InlineData(16, 8)]
    [InlineData(16, 64)]
    public void ARowSamplerBlendsAsTheLanesDo(int length, int places)
    {
        var row = Enumerable.Range(0, length).Select(i => MathF.Cos(i * 0.91f) * i).ToArray();
        // Lines up the centres of the places with those of the cells: for 16 cells and 8 places
        // the first is at 0.5, between cells 0 and 1. When enlarging, the first falls below 0 and
        // is clamped.
        var at = Enumerable.Range(0, places).Select(i => (i + 0.5f) * length / places - 0.5f).ToArray();
        var (sampled, scale) = (new float[places], 3f);
        new RowSampler(length, at).Sample(row, sampled, scale);

        // A whole vector is read at each step, so the number of places has to be a multiple of
        // Lanes.Count.
        for (var i = 0; i < places; i += Lanes.Count)
        {
            Assert.Equal(Lanes.Sample(row, new Vector<float>(at, i)) * scale, new Vector<float>(sampled, i));
        }
    }

    /// <summary>
    /// Red and green take the cell with opposite signs and blue and alpha are constants, so
    /// channels that are mixed up show.
    /// </summary>
    private static Texel[] Texels => [.. Cells.Select(cell => new Texel((byte)(cell * 40 + 128), (byte)(cell * -40 + 128), 7, 250))];

    private static (int Cell, float Share) Split(float place)
    {
        // Stopping at 14.999 keeps the cell at 14 or less, so its neighbours to the right and
        // above exist: 20 gives cell 14 and share 0.999, and -3 gives cell 0 and share 0.
        var clamped = Math.Clamp(place, 0, Side - 1.001f);
        var cell = MathF.Floor(clamped);
        return ((int)cell, clamped - cell);
    }

    private static float Mix(float from, float to, float share) => from + (to - from) * share;

    private static int MixTexels(int corner, float right, float up)
    {
        var (across, upward, texels) = ((int)(right * 256 + 0.5f), (int)(up * 256 + 0.5f), Texels);
        int Channel(int cell, int shift) => shift switch
        {
            0 => texels[cell].R,
            8 => texels[cell].G,
            16 => texels[cell].B,
            _ => texels[cell].A,
        };
        // Weights count in 256ths and 128 is added to round to nearest: halfway from 0 to 255 is
        // (255 * 128 + 128) >> 8 = 128. Both rows are rounded before they are blended with each
        // other, so the order of blending affects the result.
        int Blend(int from, int to, int weight) => (from * (256 - weight) + to * weight + 128) >> 8;
        var result = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var below = Blend(Channel(corner, shift), Channel(corner + 1, shift), across);
            var above = Blend(Channel(corner + Side, shift), Channel(corner + Side + 1, shift), across);
            result |= Blend(below, above, upward) << shift;
        }

        return result;
    }
}
