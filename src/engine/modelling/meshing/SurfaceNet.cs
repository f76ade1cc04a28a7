/*
 * Turns a distance function into a triangle mesh, all within the constructor. Blocks of the grid
 * are sampled in parallel, each writing only its own part of samples. Connect then walks the grid
 * on one thread, and an edge whose ends differ in sign gets a quad from AddQuad, whose corners
 * VertexIn finds or makes. Triangles holds three indices into Points for each triangle.
 */
namespace CaseWorkshop.Engine.Modelling;

/// <summary>
/// Finds a shape's surface on a grid: one vertex in every cell that the surface crosses, and one quad across every
/// crossed edge. Blocks far from the surface are filled from a single sample.
/// </summary>
internal sealed class SurfaceNet
{
    private const int Block = 8;

    /// <summary>Distances are estimates, so a block must be this much clearer of the surface than seems needed.</summary>
    private const float Caution = 1.4f;

    private readonly Shape shape;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int width;
    private readonly int height;
    private readonly int depth;
    private readonly float[] samples;
    private readonly Dictionary<int, int> vertexOfCell = [];

    public SurfaceNet(Shape shape, float cell)
    {
        this.shape = shape;
        this.cell = cell;

        // An odd margin keeps flat faces off the grid's planes.
        var extent = shape.Extent.Grown(cell * 1.37f);
        origin = extent.Min;
        (width, height, depth) = (SamplesAlong(extent.Size.X), SamplesAlong(extent.Size.Y), SamplesAlong(extent.Size.Z));
        // Can start uninitialised, since the blocks together write every sample before Connect
        // reads them.
        samples = GC.AllocateUninitializedArray<float>(width * height * depth);

        var (across, up) = (width / Block, height / Block);
        Parallel.For(0, samples.Length / (Block * Block * Block), BackgroundWork.Here,
            i => Sample(i % across * Block, i / across % up * Block, i / across / up * Block, Block));
        Connect();
    }

    public List<Vector3> Points { get; } = [];

    public List<int> Triangles { get; } = [];

    /// <summary>
    /// Rounds up to whole blocks, which Sample can halve down to 1: a length of 20.5 cells gives
    /// (20 + 1 + 8) / 8 * 8 = 24 samples.
    /// </summary>
    private int SamplesAlong(float length) => ((int)(length / cell) + 1 + Block) / Block * Block;

    private int Index(int x, int y, int z) => x + width * (y + height * z);

    private void Sample(int x, int y, int z, int size)
    {
        var half = (size - 1) / 2f;
        var distance = shape.Distance(origin + (new Vector3(x, y, z) + new Vector3(half)) * cell);
        // For a block of 8, half is 3.5, so its centre must be about 9.1 cells from the surface
        // before one distance stands for all 512 samples.
        if (size == 1 || MathF.Abs(distance) > (half * MathF.Sqrt(3) * Caution + 0.6f) * cell)
        {
            for (var row = 0; row < size * size; row++)
            {
                samples.AsSpan(Index(x, y + row % size, z + row / size), size).Fill(distance);
            }

            return;
        }

        size /= 2;
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of corner pick the half along x, y and z, so corner 5 is the far half in x
            // and z.
            Sample(x + (corner & 1) * size, y + (corner >> 1 & 1) * size, z + (corner >> 2) * size, size);
        }
    }

    private void Connect()
    {
        var layer = width * height;
        // The outermost samples are left out, because a quad reaches one cell back and the tests
        // read one sample ahead.
        for (var z = 1; z < depth - 1; z++)
        {
            for (var y = 1; y < height - 1; y++)
            {
                for (int i = Index(1, y, z), end = i + width - 2; i < end; i++)
                {
                    var inside = samples[i] < 0;
                    if (inside != samples[i + 1] < 0)
                    {
                        AddQuad(i, width, layer, inside);
                    }

                    if (inside != samples[i + width] < 0)
                    {
                        AddQuad(i, layer, 1, inside);
                    }

                    if (inside != samples[i + layer] < 0)
                    {
                        AddQuad(i, 1, width, inside);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Joins the four cells round an edge, with u and v as the index steps across it. Their order
    /// turns the quad towards the edge's far end, and swapping b and d turns it back when the near
    /// end is outside.
    /// </summary>
    private void AddQuad(int index, int u, int v, bool facesForward)
    {
        var (a, b, c, d) = (VertexIn(index - u - v), VertexIn(index - v), VertexIn(index), VertexIn(index - u));
        if (!facesForward)
        {
            (b, d) = (d, b);
        }

        var firstIsShorter = Vector3.DistanceSquared(Points[a], Points[c]) < Vector3.DistanceSquared(Points[b], Points[d]);
        Triangles.AddRange(firstIsShorter ? [a, b, c, a, c, d] : (ReadOnlySpan<int>)[a, b, d, b, c, d]);
    }

    /// <summary>
    /// A cell goes by the index of its lowest corner, and the lookup lets neighbouring quads share
    /// its vertex.
    /// </summary>
    private int VertexIn(int index)
    {
        if (!vertexOfCell.TryGetValue(index, out var vertex))
        {
            vertexOfCell[index] = vertex = Points.Count;
            var corner = new Vector3(index % width, index / width % height, index / width / height);
            Points.Add(origin + (corner + MeanCrossing(index)) * cell);
        }

        return vertex;
    }

    private Vector3 MeanCrossing(int index)
    {
        static Vector3 Offset(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2);
        float Value(int corner) => samples[index + Index(corner & 1, corner >> 1 & 1, corner >> 2)];

        var sum = Vector4.Zero;
        for (var from = 0; from < 8; from++)
        {
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                var (start, end) = (Value(from), Value(from | axis));
                // Where from already has the axis bit, both ends are the same sample and nothing
                // is added, so each of the 12 edges counts once. Values of -1 and 3 cross at -1 /
                // (-1 - 3) = 0.25.
                if (start < 0 != end < 0)
                {
                    sum += new Vector4(Vector3.Lerp(Offset(from), Offset(from | axis), start / (start - end)), 1);
                }
            }
        }

        // W has counted the crossings, and is not zero because only cells beside a crossed edge
        // are asked for.
        return sum.AsVector3() / sum.W;
    }
}
