using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace CaseWorkshop.Engine.Physics;

/// <summary>
/// Tells the solver which shapes may touch. Each shape is known by a box a little larger than itself, so that one that
/// has moved a little needs no new look. The solver's own finder adds a tenth of a unit all round, which suits shapes a
/// unit across; discs a sixth of a unit across would each be paired with every disc in a wide square round it, and every
/// such pair is tested at every step. Here the margin is a share of the shape's own size. Which shapes touch is the same
/// either way; only the order in which the solver meets them may differ.
/// </summary>
internal sealed class SnugPairs : IBroadPhase
{
    /// <summary>The margin as a share of a box's longer side, and its largest size, which is the solver's own.</summary>
    private const float MarginShare = 0.25f, MostMargin = 0.1f;

    /// <summary>How far ahead a moving box reaches, in steps of its last move.</summary>
    private const float Lead = 2;

    private Entry[] entries = new Entry[64];
    private int used, free = -1;

    /// <summary>Those that have moved since the last look for pairs, and all of them ordered by their left edges.</summary>
    private readonly List<int> moved = [], byLeft = [];
    private readonly List<(int A, int B)> pairs = [];

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        int id;
        if (free >= 0)
        {
            (id, free) = (free, entries[free].NextFree);
        }
        else
        {
            if (used == entries.Length)
            {
                Array.Resize(ref entries, used * 2);
            }

            id = used++;
        }

        entries[id] = new() { Box = Widened(aabb), IsLive = true, NextFree = -1 };
        ProxyCount++;
        byLeft.Add(id);
        MarkMoved(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        ref var entry = ref entries[proxyId];
        if (entry.IsMoved)
        {
            moved.Remove(proxyId);
        }

        byLeft.Remove(proxyId);
        entry = new() { NextFree = free };
        free = proxyId;
        ProxyCount--;
    }

    public void MoveProxy(int proxyId, ref AABB aabb, SolverVector displacement)
    {
        ref var entry = ref entries[proxyId];
        if (entry.Box.Contains(ref aabb))
        {
            return;
        }

        var box = Widened(aabb);
        var lead = Lead * displacement;
        (box.LowerBound.X, box.UpperBound.X) = lead.X < 0 ? (box.LowerBound.X + lead.X, box.UpperBound.X) : (box.LowerBound.X, box.UpperBound.X + lead.X);
        (box.LowerBound.Y, box.UpperBound.Y) = lead.Y < 0 ? (box.LowerBound.Y + lead.Y, box.UpperBound.Y) : (box.LowerBound.Y, box.UpperBound.Y + lead.Y);
        entry.Box = box;
        MarkMoved(proxyId);
    }

    public void TouchProxy(int proxyId) => MarkMoved(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => entries[proxyId].Proxy = proxy;

    public FixtureProxy GetProxy(int proxyId) => entries[proxyId].Proxy;

    public void GetFatAABB(int proxyId, out AABB aabb) => aabb = entries[proxyId].Box;

    public bool TestOverlap(int proxyIdA, int proxyIdB) => AABB.TestOverlap(ref entries[proxyIdA].Box, ref entries[proxyIdB].Box);

    /// <summary>
    /// Reports each pair of overlapping boxes of which at least one has moved, once, the lower number first. A sweep
    /// from left to right meets only the boxes that overlap in x.
    /// </summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        if (moved.Count == 0)
        {
            return;
        }

        SortByLeft();
        pairs.Clear();
        for (var i = 0; i < byLeft.Count; i++)
        {
            ref var first = ref entries[byLeft[i]];
            for (var j = i + 1; j < byLeft.Count; j++)
            {
                ref var second = ref entries[byLeft[j]];
                if (second.Box.LowerBound.X > first.Box.UpperBound.X)
                {
                    break;
                }

                if ((first.IsMoved || second.IsMoved) && second.Box.LowerBound.Y <= first.Box.UpperBound.Y
                    && first.Box.LowerBound.Y <= second.Box.UpperBound.Y)
                {
                    var (a, b) = (byLeft[i], byLeft[j]);
                    pairs.Add(a < b ? (a, b) : (b, a));
                }
            }
        }

        foreach (var id in moved)
        {
            entries[id].IsMoved = false;
        }

        moved.Clear();

        // Reported in the order of the solver's own finder, so that its contacts come in a like order.
        pairs.Sort();
        foreach (var (a, b) in pairs)
        {
            callback(a, b);
        }
    }

    // A world's bodies are moved by its steps alone; nothing asks it what lies in a box or along a ray.
    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => throw new NotSupportedException();

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => throw new NotSupportedException();

    public void ShiftOrigin(SolverVector newOrigin)
    {
        for (var id = 0; id < used; id++)
        {
            entries[id].Box.LowerBound -= newOrigin;
            entries[id].Box.UpperBound -= newOrigin;
        }
    }

    private static AABB Widened(AABB aabb)
    {
        var margin = MathF.Min(MostMargin, MarginShare * MathF.Max(aabb.Width, aabb.Height));
        var all = new SolverVector(margin, margin);
        return new AABB(aabb.LowerBound - all, aabb.UpperBound + all);
    }

    private void MarkMoved(int id)
    {
        if (!entries[id].IsMoved)
        {
            entries[id].IsMoved = true;
            moved.Add(id);
        }
    }

    /// <summary>From one step to the next few boxes change places, so sorting by insertion is quick.</summary>
    private void SortByLeft()
    {
        for (var i = 1; i < byLeft.Count; i++)
        {
            var id = byLeft[i];
            var left = entries[id].Box.LowerBound.X;
            var j = i - 1;
            for (; j >= 0 && entries[byLeft[j]].Box.LowerBound.X > left; j--)
            {
                byLeft[j + 1] = byLeft[j];
            }

            byLeft[j + 1] = id;
        }
    }

    private struct Entry
    {
        public AABB Box;
        public FixtureProxy Proxy;
        public int NextFree;
        public bool IsLive, IsMoved;
    }
}
