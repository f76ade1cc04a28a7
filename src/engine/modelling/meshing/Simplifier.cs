namespace CaseWorkshop.Engine.Modelling;

/// <summary>
/// Thins a dense mesh by sliding points into a neighbour, the least missed first. The points that remain do not move,
/// so they keep their place on the surface and their baked light. Paint borders only shorten along themselves.
/// </summary>
internal sealed class Simplifier
{
    private const float BorderStiffness = 6;

    /// <summary>A slight dislike of long edges keeps flat areas from ending as fans of slivers.</summary>
    private const float LengthCost = 2e-6f;

    /// <summary>Each round takes only its cheapest moves, since a move changes the price of those around it.</summary>
    private const float ShareOfRound = 0.45f;

    private const float LeastAlignment = 0.2f;

    private readonly Vector3[] points;
    private readonly Vector3[] normals;
    private readonly Vector4[] values;
    private readonly List<Face> faces;
    private readonly Quadric[] errors;
    private readonly int[] fanStarts;
    private readonly int[] fans;

    /// <param name="values">What is blended across faces, scaled so that a difference counts like a distance.</param>
    public Simplifier(Vector3[] points, Vector3[] normals, Vector4[] values, List<Face> faces)
    {
        (this.points, this.normals, this.values, this.faces) = (points, normals, values, faces);
        errors = new Quadric[points.Length];
        fanStarts = new int[points.Length + 1];
        fans = new int[faces.Count * 3];
        GatherFans();
        Parallel.For(0, points.Length, BackgroundWork.Here, Measure);
    }

    /// <summary>Removes faces from the list until it is within the budget or no safe move is left.</summary>
    public void ReduceTo(int budget)
    {
        var costs = new float[points.Length];
        var targets = new int[points.Length];
        var live = Enumerable.Range(0, points.Length).ToArray();
        for (var before = int.MaxValue; faces.Count > budget && faces.Count < before;)
        {
            before = faces.Count;
            live = Array.FindAll(live, point => !Fan(point).IsEmpty);
            Parallel.For(0, live.Length, BackgroundWork.Here, i => (targets[live[i]], costs[i]) = CheapestMove(live[i]));
            var queue = (int[])live.Clone();
            Array.Sort(costs, queue, 0, queue.Length);
            MakeMoves(queue.AsSpan(0, (int)(queue.Length * ShareOfRound)), targets, (faces.Count - budget + 1) / 2);
            faces.RemoveAll(face => face.IsCollapsed);
            GatherFans();
        }
    }

    private ReadOnlySpan<int> Fan(int point) => fans.AsSpan(fanStarts[point]..fanStarts[point + 1]);

    private void GatherFans()
    {
        Array.Clear(fanStarts);
        foreach (var face in faces)
        {
            fanStarts[face.A]++;
            fanStarts[face.B]++;
            fanStarts[face.C]++;
        }

        for (var i = 1; i < fanStarts.Length; i++)
        {
            fanStarts[i] += fanStarts[i - 1];
        }

        for (var i = 0; i < faces.Count; i++)
        {
            fans[--fanStarts[faces[i].A]] = i;
            fans[--fanStarts[faces[i].B]] = i;
            fans[--fanStarts[faces[i].C]] = i;
        }
    }

    private void Measure(int point)
    {
        var hasBorder = HasBorder(point);
        foreach (var index in Fan(point))
        {
            var (b, c) = faces[index].After(point);
            errors[point].Add(Quadric.OfFace(points[point], points[b], points[c], values[point], values[b], values[c]));
            if (hasBorder && IsBorder(point, b))
            {
                // The cross product is as long as the edge, which weights the plane like an area.
                errors[point].AddPlane(points[point], Vector3.Cross(points[b] - points[point], normals[point]), BorderStiffness);
            }
        }
    }

    private bool HasBorder(int point) => IsBorder(point, point);

    /// <summary>Whether the faces that hold both points differ in paint.</summary>
    private bool IsBorder(int point, int other)
    {
        int? region = null;
        foreach (var index in Fan(point))
        {
            if (faces[index].Has(other) && (region ??= faces[index].Region) != faces[index].Region)
            {
                return true;
            }
        }

        return false;
    }

    private (int Target, float Cost) CheapestMove(int point)
    {
        var best = (Target: -1, Cost: float.MaxValue);
        foreach (var index in Fan(point))
        {
            var target = faces[index].After(point).Next;
            var span = Vector3.DistanceSquared(points[point], points[target]);
            var cost = errors[point].ErrorAt(points[target], values[target]) + span * span * LengthCost;
            if (cost < best.Cost && CanMove(point, target))
            {
                best = (target, cost);
            }
        }

        return best;
    }

    /// <summary>A move must not fold a face over, pinch the surface or take paint where it does not belong.</summary>
    private bool CanMove(int point, int target)
    {
        var sharedNeighbours = 0;
        foreach (var index in Fan(point))
        {
            var face = faces[index];
            var (b, c) = face.After(point);
            var isPaintThere = false;
            foreach (var other in Fan(target))
            {
                isPaintThere |= faces[other].Region == face.Region && faces[other].Has(point);
                sharedNeighbours += faces[other].After(target).Next == b ? 1 : 0;
            }

            if (!isPaintThere || (!face.Has(target) && WouldFold(point, target, b, c)))
            {
                return false;
            }
        }

        return sharedNeighbours <= 2 && Fan(point).Length + Fan(target).Length > 6;
    }

    private bool WouldFold(int point, int target, int b, int c)
    {
        var after = Alignment(target, b, c);
        return !(after >= LeastAlignment || after > Alignment(point, b, c));
    }

    /// <summary>How well a triangle faces the way that the surface does at its corners.</summary>
    private float Alignment(int a, int b, int c) => Vector3.Dot(
        Vector3.Normalize(Vector3.Cross(points[b] - points[a], points[c] - points[a])),
        Vector3.Normalize(normals[a] + normals[b] + normals[c]));

    private void MakeMoves(ReadOnlySpan<int> queue, int[] targets, int wanted)
    {
        var isDisturbed = new bool[points.Length];
        foreach (var point in queue)
        {
            var target = targets[point];
            if (target < 0 || isDisturbed[point] || isDisturbed[target])
            {
                continue;
            }

            errors[target].Add(errors[point]);
            isDisturbed[point] = true;
            foreach (var index in Fan(point))
            {
                isDisturbed[faces[index].After(point).Next] = true;
                faces[index] = faces[index].Replace(point, target);
            }

            if (--wanted == 0)
            {
                return;
            }
        }
    }
}
