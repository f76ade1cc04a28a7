namespace CaseWorkshop.Engine.Painting;

/// <summary>
/// Where on a mesh each texel of a texture lies. A texel that no triangle uses borrows the place of the nearest one
/// that does, so that filtering and blurring never pull unpainted texels over a seam.
/// </summary>
internal sealed class TexelMap
{
    public const int TileSize = 32;

    private const int KeptMaps = 4;

    /// <summary>A player may try several phones before settling on one; only the latest are worth holding.</summary>
    private const int PreparedMaps = 2;

    /// <summary>
    /// The maps asked for lately, newest first, so that layers on one mesh share one. The layers hold their maps; only the
    /// newest is held here as well, for a layer that takes the place of another on the same mesh.
    /// </summary>
    private static readonly List<WeakReference<TexelMap>> Recent = [];

    private static TexelMap? newest;

    /// <summary>Maps being made in the background, newest first. Any thread may read them, under their lock.</summary>
    private static readonly List<((Mesh, int, int, int) Key, Lazy<TexelMap> Map)> Prepared = [];

    private readonly (Mesh Mesh, int Version, int Width, int Height) key;

    static TexelMap() => RecentContent.RoundEnded += LetGoOfAll;

    /// <summary>The places row by row, while the map is made.</summary>
    private float[] xs, ys, zs;

    private TexelMap(Mesh mesh, int width, int height)
    {
        key = (mesh, mesh.Version, width, height);
        (xs, ys, zs) = (new float[width * height], new float[width * height], new float[width * height]);
        OnMesh = new bool[width * height];
        for (var i = 0; mesh.Uvs is not null && i < mesh.IndexCount; i += 3)
        {
            Rasterise(mesh, mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
        }

        FillGaps();
        TileBounds = [.. Enumerable.Range(0, width * height / (TileSize * TileSize)).Select(BoundsOf)];
        Groups = [.. GroupsOf(width / TileSize, height / TileSize)];
        Places = Interleave();
        (xs, ys, zs) = ([], [], []);
    }

    /// <summary>
    /// Where the texels lie, a tile after another and within a tile row by row, with the x, y and z of each vector of
    /// texels side by side: a brush reads a tile as one run of memory. See <see cref="PlacesOf"/>.
    /// </summary>
    public Vector<float>[] Places { get; }

    public bool[] OnMesh { get; }

    /// <summary>For each row of each tile, a ball round the places of its texels: its centre, and its radius last.</summary>
    public Vector4[] RowBalls { get; private set; } = [];

    public Bounds[] TileBounds { get; }

    /// <summary>Squares of up to four tiles by four, with the tiles in them, so that a dab can pass over most at once.</summary>
    public (Bounds Bounds, int[] Tiles)[] Groups { get; }

    /// <summary>Both sides have to be whole numbers of tiles.</summary>
    public static TexelMap Of(Mesh mesh, int width, int height)
    {
        var key = (mesh, mesh.Version, width, height);
        var prepared = TakePrepared(key);
        var map = FindRecent(key) ?? prepared?.Value ?? new(mesh, width, height);
        Recent.RemoveAll(entry => !entry.TryGetTarget(out var kept) || kept == map);
        Recent.Insert(0, new(map));
        if (Recent.Count > KeptMaps)
        {
            Recent.RemoveAt(KeptMaps);
        }

        newest = map;
        return map;
    }

    /// <summary>
    /// Starts mapping a mesh in the background, for a layer that is soon to be added: a large map takes longer than a
    /// frame. The mesh may not change meanwhile. A map that layers still hold is kept for it too, since they may go
    /// before it comes, and the collector with them.
    /// </summary>
    public static void Prepare(Mesh mesh, int width, int height)
    {
        var key = (mesh, mesh.Version, width, height);
        var made = FindRecent(key);
        Lazy<TexelMap> map;
        lock (Prepared)
        {
            if (Prepared.Exists(entry => entry.Key == key))
            {
                return;
            }

            map = made is null ? new(() => new(mesh, width, height)) : new(made);
            Prepared.Insert(0, (key, map));
            if (Prepared.Count > PreparedMaps)
            {
                Prepared.RemoveAt(PreparedMaps);
            }
        }

        if (made is null)
        {
            Assets.WarmUp(() => _ = map.Value);
        }
    }

    public TexelArea AreaOf(int tile)
    {
        var (row, column) = Math.DivRem(tile, key.Width / TileSize);
        return new(column * TileSize, row * TileSize, TileSize, TileSize);
    }

    /// <summary>The index in <see cref="Places"/> of the x of the first vector of texels in one row of a tile.</summary>
    public static int PlacesOf(int tile, int row) => (tile * TileSize + row) * (TileSize / Lanes.Count) * 3;

    /// <summary>The place of one texel in one row of a tile.</summary>
    public Vector3 PlaceOf(int tile, int row, int column)
    {
        var (vector, lane) = Math.DivRem(column, Lanes.Count);
        var at = PlacesOf(tile, row) + 3 * vector;
        return new(Places[at][lane], Places[at + 1][lane], Places[at + 2][lane]);
    }

    /// <summary>The index of the first texel in one row of a tile.</summary>
    public int RowStart(TexelArea tile, int row) => (tile.Y + row) * key.Width + tile.X;

    /// <summary>
    /// Maps are kept within a round of content (an order, in the game), whose meshes are gone when it ends. The next
    /// round maps its own, ahead of time where it prepares them.
    /// </summary>
    private static void LetGoOfAll()
    {
        Recent.Clear();
        newest = null;
        lock (Prepared)
        {
            Prepared.Clear();
        }
    }

    private static TexelMap? FindRecent((Mesh, int, int, int) key)
    {
        foreach (var entry in Recent)
        {
            if (entry.TryGetTarget(out var map) && map.key == key)
            {
                return map;
            }
        }

        return null;
    }

    /// <summary>The map of a <see cref="Prepare"/>, which is done once its value is asked for.</summary>
    private static Lazy<TexelMap>? TakePrepared((Mesh, int, int, int) key)
    {
        lock (Prepared)
        {
            var map = Prepared.Find(entry => entry.Key == key).Map;
            Prepared.RemoveAll(entry => entry.Key == key);
            return map;
        }
    }

    private Vector<float>[] Interleave()
    {
        var (lanes, tiles) = (Lanes.Count, TileBounds.Length);
        var places = new Vector<float>[tiles * TileSize * TileSize / lanes * 3];
        RowBalls = new Vector4[tiles * TileSize];
        for (var tile = 0; tile < tiles; tile++)
        {
            var area = AreaOf(tile);
            for (var row = 0; row < TileSize; row++)
            {
                var (first, at) = (RowStart(area, row), PlacesOf(tile, row));
                RowBalls[tile * TileSize + row] = BallRound(first);
                for (var i = 0; i < TileSize / lanes; i++)
                {
                    places[at + 3 * i] = new(xs.AsSpan(first + i * lanes, lanes));
                    places[at + 3 * i + 1] = new(ys.AsSpan(first + i * lanes, lanes));
                    places[at + 3 * i + 2] = new(zs.AsSpan(first + i * lanes, lanes));
                }
            }
        }

        return places;
    }

    private Vector4 BallRound(int first)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = first; i < first + TileSize; i++)
        {
            var place = new Vector3(xs[i], ys[i], zs[i]);
            (min, max) = (Vector3.Min(min, place), Vector3.Max(max, place));
        }

        var (centre, radius) = ((min + max) / 2, 0f);
        for (var i = first; i < first + TileSize; i++)
        {
            radius = MathF.Max(radius, Vector3.Distance(centre, new(xs[i], ys[i], zs[i])));
        }

        return new(centre, radius);
    }

    private void Rasterise(Mesh mesh, int a, int b, int c)
    {
        var size = new Vector2(key.Width, key.Height);
        var (p, q, r) = (mesh.Uvs![a] * size, mesh.Uvs[b] * size, mesh.Uvs[c] * size);
        var area = Cross(q - p, r - p);
        var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), size - Vector2.One);
        for (var y = (int)min.Y; area != 0 && y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - p;
                var (u, v) = (Cross(offset, r - p) / area, Cross(q - p, offset) / area);
                if (u >= -1e-5f && v >= -1e-5f && u + v <= 1 + 1e-5f)
                {
                    var index = y * key.Width + x;
                    var place = mesh.Positions[a] * (1 - u - v) + mesh.Positions[b] * u + mesh.Positions[c] * v;
                    (xs[index], ys[index], zs[index], OnMesh[index]) = (place.X, place.Y, place.Z, true);
                }
            }
        }

        static float Cross(Vector2 from, Vector2 to) => from.X * to.Y - from.Y * to.X;
    }

    private void FillGaps()
    {
        var placed = OnMesh.ToArray();
        var front = new Queue<int>();
        for (var index = 0; index < placed.Length; index++)
        {
            if (OnMesh[index])
            {
                Spread(index);
            }
        }

        while (front.TryDequeue(out var index))
        {
            Spread(index);
        }

        void Spread(int from)
        {
            var column = from % key.Width;
            Lend(from, column > 0 ? from - 1 : from);
            Lend(from, column < key.Width - 1 ? from + 1 : from);
            Lend(from, from - key.Width);
            Lend(from, from + key.Width);
        }

        void Lend(int from, int to)
        {
            if ((uint)to < placed.Length && !placed[to])
            {
                (xs[to], ys[to], zs[to], placed[to]) = (xs[from], ys[from], zs[from], true);
                front.Enqueue(to);
            }
        }
    }

    private IEnumerable<(Bounds, int[])> GroupsOf(int columns, int rows)
    {
        const int Side = 4;
        for (var row = 0; row < rows; row += Side)
        {
            for (var column = 0; column < columns; column += Side)
            {
                int[] tiles =
                [
                    .. from y in Enumerable.Range(row, Math.Min(Side, rows - row))
                    from x in Enumerable.Range(column, Math.Min(Side, columns - column))
                    select y * columns + x,
                ];
                var bounds = tiles.Skip(1).Aggregate(TileBounds[tiles[0]], (all, tile) => all.Including(TileBounds[tile]));
                yield return (bounds, tiles);
            }
        }
    }

    private Bounds BoundsOf(int tile)
    {
        var area = AreaOf(tile);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var row = 0; row < TileSize; row++)
        {
            for (int i = RowStart(area, row), end = i + TileSize; i < end; i++)
            {
                var place = new Vector3(xs[i], ys[i], zs[i]);
                (min, max) = (Vector3.MinNative(min, place), Vector3.MaxNative(max, place));
            }
        }

        return new(min, max);
    }
}
