/*
 * Answers ray and nearest-point queries on a mesh for HitMesh, in the mesh's own space. Of hands
 * out the tree for a mesh and builds a new one when the version has moved on. Split halves the
 * triangles recursively and lists the nodes depth first, so both queries walk one flat list: a
 * step of one goes into a node, a jump to its After skips all that it holds.
 */
using System.Runtime.CompilerServices;

namespace CaseWorkshop.Engine.Physics;

/// <summary>
/// Nested boxes round the triangles of a mesh, so that a ray tests a handful of them. Kept until the mesh changes.
/// </summary>
internal sealed class TriangleTree
{
    /// <summary>
    /// Start value of Nearest and its answer for an empty mesh; any nearer point replaces it.
    /// </summary>
    public static readonly Vector3 Nowhere = new(1e9f);

    private const int LeafSize = 6;

    /// <summary>
    /// A tree refers to its mesh, yet does not keep it alive, since the table's keys are weak.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];

    private readonly Mesh mesh;
    private readonly int version;
    /// <summary>
    /// Triangle numbers, rearranged by Split so that those of a leaf lie side by side.
    /// </summary>
    private readonly int[] order;
    private readonly List<Node> nodes = [];

    private TriangleTree(Mesh mesh)
    {
        (this.mesh, version) = (mesh, mesh.Version);
        order = [.. Enumerable.Range(0, mesh.IndexCount / 3)];
        // Indexed by triangle number, so the boxes stay valid while the order is sorted.
        var boxes = Array.ConvertAll(order, i => Bounds.Of([Corner(i, 0), Corner(i, 1), Corner(i, 2)]));
        // Split reads its first triangle unasked; without nodes, both queries simply find nothing.
        if (order.Length > 0)
        {
            Split(boxes, new float[order.Length], 0, order.Length);
        }
    }

    public static TriangleTree Of(Mesh mesh)
    {
        if (!Trees.TryGetValue(mesh, out var tree) || tree.version != mesh.Version)
        {
            Trees.AddOrUpdate(mesh, tree = new(mesh));
        }

        return tree;
    }

    public Contact? Meet(Ray ray, float maxDistance)
    {
        var (best, bestWeights) = (-1, Vector3.Zero);
        for (var index = 0; index < nodes.Count;)
        {
            var node = nodes[index];
            var (enter, exit) = Intersections.Span(ray, node.Box);
            // The limit shrinks with each hit, so boxes that begin beyond the best one are
            // skipped.
            var crossed = enter <= MathF.Min(exit, maxDistance);
            foreach (var i in crossed ? TrianglesOf(node) : [])
            {
                if (Intersections.Triangle(ray, Corner(i, 0), Corner(i, 1), Corner(i, 2), out var distance, out var weights)
                    && distance <= maxDistance)
                {
                    (best, bestWeights, maxDistance) = (i, weights, distance);
                }
            }

            // Inner nodes hold no triangles themselves, so the next index is their first child;
            // after a leaf it equals After.
            index = crossed ? index + 1 : node.After;
        }

        return best < 0 ? null : ContactOn(best, bestWeights, maxDistance);
    }

    public Vector3 Nearest(Vector3 point)
    {
        var best = Nowhere;
        for (var index = 0; index < nodes.Count;)
        {
            var node = nodes[index];
            // Nearer keeps the best on a tie, so only a box that is strictly nearer is opened.
            var couldBeNearer = Intersections.Nearer(point, best, Vector3.Clamp(point, node.Box.Min, node.Box.Max)) != best;
            foreach (var i in couldBeNearer ? TrianglesOf(node) : [])
            {
                var nearest = Intersections.NearestOnTriangle(point, Corner(i, 0), Corner(i, 1), Corner(i, 2));
                best = Intersections.Nearer(point, best, nearest);
            }

            index = couldBeNearer ? index + 1 : node.After;
        }

        return best;
    }

    private void Split(Bounds[] boxes, float[] keys, int start, int count)
    {
        var box = boxes[order[start]];
        foreach (var triangle in order.AsSpan(start, count))
        {
            box = box.Including(boxes[triangle]);
        }

        var index = nodes.Count;
        // Reserves the parent's place ahead of its children; the node is filled in last, when its
        // end is known.
        nodes.Add(default);
        if (count > LeafSize)
        {
            var axis = box.Size.X > box.Size.Y && box.Size.X > box.Size.Z ? 0 : box.Size.Y > box.Size.Z ? 1 : 2;
            for (var i = start; i < start + count; i++)
            {
                keys[i] = boxes[order[i]].Center[axis];
            }

            // Sorts only this node's stretch. Halving by count, 7 into 3 and 4, ends even where
            // all centres coincide.
            Array.Sort(keys, order, start, count);
            Split(boxes, keys, start, count / 2);
            Split(boxes, keys, start + count / 2, count - count / 2);
        }

        // With 12 triangles, the root and its two leaves of 6 get After 3, 2 and 3.
        nodes[index] = new(box, start, count > LeafSize ? 0 : count, nodes.Count);
    }

    private Contact ContactOn(int triangle, Vector3 weights, float distance)
    {
        var (a, b, c) = (mesh.Triangles[3 * triangle], mesh.Triangles[3 * triangle + 1], mesh.Triangles[3 * triangle + 2]);
        // Left at the length the cross product gives, since HitShape.Cast scales it to one.
        var normal = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
        return new(distance, normal, Mix(mesh.Uvs), Mix(mesh.Uvs2 ?? mesh.Uvs));

        Vector2 Mix(Vector2[]? uvs) => uvs is null ? default : uvs[a] * weights.X + uvs[b] * weights.Y + uvs[c] * weights.Z;
    }

    private ReadOnlySpan<int> TrianglesOf(Node node) => order.AsSpan(node.Start, node.Count);

    private Vector3 Corner(int triangle, int corner) => mesh.Positions[mesh.Triangles[3 * triangle + corner]];

    /// <summary>Nodes are listed parents first; <c>After</c> is the next node that is not within this one.</summary>
    private readonly record struct Node(Bounds Box, int Start, int Count, int After);
}
