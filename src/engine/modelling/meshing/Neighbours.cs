namespace CaseWorkshop.Engine.Modelling;

/// <summary>Which vertices of a mesh share an edge with each.</summary>
public sealed class Neighbours
{
    /// <summary>The neighbours of every vertex one after another, and where each vertex's run starts and ends.</summary>
    private readonly int[] all, starts;

    public Neighbours(int vertexCount, IReadOnlyList<int> triangles)
    {
        var around = Enumerable.Range(0, vertexCount).Select(_ => new List<int>(6)).ToArray();
        for (var i = 0; i < triangles.Count; i++)
        {
            var (from, to) = (triangles[i], triangles[i % 3 == 2 ? i - 2 : i + 1]);
            if (!around[from].Contains(to))
            {
                around[from].Add(to);
                around[to].Add(from);
            }
        }

        // Flat, since a morph asks for the mean round every vertex many times in a frame.
        starts = new int[vertexCount + 1];
        for (var vertex = 0; vertex < vertexCount; vertex++)
        {
            starts[vertex + 1] = starts[vertex] + around[vertex].Count;
        }

        all = [.. around.SelectMany(others => others)];
    }

    /// <summary>Sets each vertex in turn to the mean of its neighbours, over and over: their latest, in place.</summary>
    public void Level(Span<Vector3> values, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            for (var vertex = 0; vertex < starts.Length - 1; vertex++)
            {
                var (first, end) = (starts[vertex], starts[vertex + 1]);
                if (end > first)
                {
                    var sum = Vector3.Zero;
                    foreach (var other in all.AsSpan(first, end - first))
                    {
                        sum += values[other];
                    }

                    values[vertex] = sum / (end - first);
                }
            }
        }
    }

    /// <summary>The mean of what the vertices round one vertex hold.</summary>
    public Vector3 MeanAround(int vertex, Vector3[] values)
    {
        var (first, end) = (starts[vertex], starts[vertex + 1]);
        var sum = Vector3.Zero;
        for (var i = first; i < end; i++)
        {
            sum += values[all[i]];
        }

        return end > first ? sum / (end - first) : values[vertex];
    }
}
