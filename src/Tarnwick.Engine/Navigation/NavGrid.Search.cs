namespace Tarnwick.Engine.Navigation;

public sealed partial class NavGrid
{
    /// <summary>How far from the ground a path may start.</summary>
    internal const float StartReach = 4f;

    /// <summary>A path that ends this near its goal, seen from above and in height, counts as complete.</summary>
    private const float GoalReach = 1f;
    private const float GoalHeightReach = 2f;

    /// <summary>Overrating the way still to go visits far fewer nodes, and smoothing takes out most of the detour.</summary>
    private const float Greed = 1.5f;
    private const float Diagonal = 1.41421f;

    private readonly Visit[] visits;
    private readonly PriorityQueue<int, float> open = new();
    private readonly Queue<int> frontier = new();
    private readonly List<int> trail = [];
    private int search;

    /// <summary>Fills <paramref name="corners"/> with the points to walk to in turn; the start is not one of them.</summary>
    public NavPathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var start = Nearest(from, StartReach);
        var goal = start == None ? None : Nearest(to, float.PositiveInfinity, regions[start]);
        if (goal == None)
            return NavPathStatus.None;

        var (first, last) = (PointIn(start, from), PointIn(goal, to));
        if (!IsClear(start, first, goal, last))
        {
            Search(start, goal);
            Smooth(start, first, goal, corners);
        }

        corners.Add(last);
        var isAtGoal = (to - last).Flat().Length() <= GoalReach && MathF.Abs(to.Y - last.Y) <= GoalHeightReach;
        return isAtGoal ? NavPathStatus.Complete : NavPathStatus.Partial;
    }

    private bool IsClear(int start, Vector3 from, int goal, Vector3 to) => Trace(ref start, from, to) && start == goal;

    /// <summary>A* within one region, so it always ends at the goal.</summary>
    private void Search(int start, int goal)
    {
        search++;
        open.Clear();
        Offer(start, None, 0f, goal);
        while (open.TryDequeue(out var node, out _) && node != goal)
        {
            if (visits[node].IsDone)
                continue;
            visits[node].IsDone = true;
            for (var side = 0; side < NavLayout.Sides; side++)
            {
                var ahead = Step(node, side);
                if (ahead == None)
                    continue;
                Offer(ahead, node, visits[node].Cost + 1f, goal);
                var turn = (side + 1) % NavLayout.Sides;
                if (Step(node, turn) != None && Step(ahead, turn) is var across and not None)
                    Offer(across, node, visits[node].Cost + Diagonal, goal);
            }
        }
    }

    private void Offer(int node, int parent, float cost, int goal)
    {
        ref var visit = ref visits[node];
        if (visit.Search == search && (visit.IsDone || visit.Cost <= cost))
            return;
        visit = new Visit(search, parent, cost, false);
        var (dx, dz) = (Math.Abs(nodes[node].X - nodes[goal].X), Math.Abs(nodes[node].Z - nodes[goal].Z));
        open.Enqueue(node, cost + Greed * (Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz)));
    }

    /// <summary>Keeps only the turns of the trail that can't be skipped in a straight line.</summary>
    private void Smooth(int start, Vector3 from, int goal, List<Vector3> corners)
    {
        ListTurns(start, goal);
        for (var reached = trail.Count; reached > 0; )
        {
            var next = 0;
            while (next < reached - 1 && !IsClear(start, from, trail[next], Middle(trail[next])))
                next++;
            (reached, start, from) = (next, trail[next], Middle(trail[next]));
            corners.Add(from);
        }

        // The exact goal follows, so the middle of its cell would only add a kink.
        corners.RemoveAt(corners.Count - 1);
    }

    /// <summary>The goal, then the nodes where the trail changes direction, back to the start.</summary>
    private void ListTurns(int start, int goal)
    {
        trail.Clear();
        var heading = (0, 0);
        for (var node = goal; node != start; node = visits[node].Parent)
        {
            var parent = nodes[visits[node].Parent];
            var step = (parent.X - nodes[node].X, parent.Z - nodes[node].Z);
            if (step != heading)
                trail.Add(node);
            heading = step;
        }

        trail.Add(start);
    }

    private record struct Visit(int Search, int Parent, float Cost, bool IsDone);
}
