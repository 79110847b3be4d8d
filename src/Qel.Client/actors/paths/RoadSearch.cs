namespace Qel;

/// <summary>Searches a map's roads depth first, always trying the neighbour that points most at the goal.</summary>
public static class RoadSearch
{
    /// <summary>How many more nodes than the straight line's share of them a route may take.</summary>
    private const float DetourFactor = 1.5f;

    /// <summary>The start, then the nodes from the one nearest to it to the one nearest to the target; or null.</summary>
    public static List<Vector3>? Find(IReadOnlyList<Transform> nodes, Vector3 start, Vector3 target, float mapDiagonal)
    {
        if (Nearest(nodes, start) is not { } first || Nearest(nodes, target) is not { } last)
            return null;

        float distance = Vector3.Distance(first.Transform.Position, last.Transform.Position);
        int limit = Maths.RoundToInt(DetourFactor * nodes.Count * distance / mapDiagonal);
        List<string> passed = [];
        List<Vector3> route = [start];
        int calls = 0;
        return FindTargetNearSubPath(ref passed, ref route, first, last, ref limit, ref calls, false) ? route : null;
    }

    /// <param name="limit">The most points that a route may have. It shrinks to each route that is found.</param>
    /// <param name="searchAll">Whether to look on for the route with the fewest points.</param>
    public static bool FindTargetNearSubPath(
        ref List<string> passed,
        ref List<Vector3> paths,
        CEditorSubPath cur,
        CEditorSubPath dest,
        ref int limit,
        ref int calls,
        bool searchAll
    )
    {
        calls++;
        if (ReferenceEquals(cur, dest))
            return false;

        paths.Add(cur.Transform.Position);
        passed.Add(cur.Name);
        if (paths.Count > limit)
            return false;

        (List<string> Passed, List<Vector3> Paths)? best = null;
        foreach (var next in Onward(cur, dest, passed))
        {
            if (ReferenceEquals(next, dest))
            {
                paths.Add(dest.Transform.Position);
                limit = paths.Count;
                return true;
            }

            if (searchAll || CDevBox.s_blEnableSearchAllPath)
            {
                (List<string> Passed, List<Vector3> Paths) branch = ([.. passed], [.. paths]);
                bool found = FindTargetNearSubPath(
                    ref branch.Passed,
                    ref branch.Paths,
                    next,
                    dest,
                    ref limit,
                    ref calls,
                    true
                );
                if (found && (best is null || branch.Paths.Count < best.Value.Paths.Count))
                    best = branch;
                continue;
            }

            if (FindTargetNearSubPath(ref passed, ref paths, next, dest, ref limit, ref calls, false))
                return true;
            paths.RemoveAt(paths.Count - 1);
            passed.Remove(next.Name);
        }

        if (best is null)
            return false;
        (passed, paths) = best.Value;
        return true;
    }

    private static CEditorSubPath? Nearest(IReadOnlyList<Transform> nodes, Vector3 point) =>
        nodes.MinBy(node => Vector3.DistanceSquared(node.Position, point))?.Node.Get<CEditorSubPath>();

    private static List<CEditorSubPath> Onward(CEditorSubPath from, CEditorSubPath dest, List<string> passed)
    {
        Vector3 origin = from.Transform.Position;
        Vector3 toGoal = (dest.Transform.Position - origin).Normalized;
        return
        [
            .. from
                .m_listNextTransform.Where(next => next.IsAlive && !passed.Contains(next.Name))
                .OrderByDescending(next => Vector3.Dot((next.Transform.Position - origin).Normalized, toGoal)),
        ];
    }
}
