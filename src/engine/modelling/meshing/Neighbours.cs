namespace CaseWorkshop.Engine.Modelling;

/// <summary>Which vertices of a mesh share an edge with each.</summary>
public sealed class Neighbours
{
    private readonly List<int>[] around;

    public Neighbours(int vertexCount, IReadOnlyList<int> triangles)
    {
        around = [.. Enumerable.Range(0, vertexCount).Select(_ => new List<int>(6))];
        for (var i = 0; i < triangles.Count; i++)
        {
            var (from, to) = (triangles[i], triangles[i % 3 == 2 ? i - 2 : i + 1]);
            if (!around[from].Contains(to))
            {
                around[from].Add(to);
                around[to].Add(from);
            }
        }
    }

    /// <summary>The mean of what the vertices round one vertex hold.</summary>
    public Vector3 MeanAround(int vertex, Vector3[] values)
    {
        var sum = Vector3.Zero;
        foreach (var other in around[vertex])
        {
            sum += values[other];
        }

        return around[vertex].Count > 0 ? sum / around[vertex].Count : values[vertex];
    }
}
