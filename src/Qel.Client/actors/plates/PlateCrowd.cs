namespace Qel;

/// <summary>
/// Keeps the names over a crowd readable: the name that matters most keeps its place, and each one that would lie
/// over a name already kept fades behind it. What matters most is the player's own name and the target, then whatever
/// is nearer to the camera.
/// </summary>
public sealed class PlateCrowd
{
    private readonly List<PlateSpot> _spots = [];
    private readonly List<int> _order = [];
    private readonly List<Rect> _kept = [];
    private readonly Comparison<int> _firstToKeep;

    public PlateCrowd() => _firstToKeep = FirstToKeep;

    public void Clear() => _spots.Clear();

    /// <param name="area">Where the name and its title lie on the screen; empty for a name that is not shown.</param>
    /// <param name="depth">How far in front of the camera the name hangs.</param>
    /// <param name="isEmphasised">The player's own, or the one that is picked or attacked.</param>
    public void Add(Rect area, float depth, bool isEmphasised) => _spots.Add(new PlateSpot(area, depth, isEmphasised));

    /// <summary>Whether each name, in the order they were added, lies clear of every name kept before it.</summary>
    public void Arrange(Span<bool> isClear)
    {
        _order.Clear();
        for (int i = 0; i < _spots.Count; i++)
            _order.Add(i);
        _order.Sort(_firstToKeep);

        // A faded name takes no room, so a third one beyond it may still be read.
        _kept.Clear();
        foreach (int spot in _order)
        {
            Rect area = _spots[spot].Area;
            isClear[spot] = area.IsEmpty || !OverlapsKept(area);
            if (isClear[spot] && !area.IsEmpty)
                _kept.Add(area);
        }
    }

    private bool OverlapsKept(Rect area)
    {
        foreach (Rect kept in _kept)
        {
            if (kept.Overlaps(area))
                return true;
        }
        return false;
    }

    private int FirstToKeep(int a, int b)
    {
        PlateSpot first = _spots[a];
        PlateSpot second = _spots[b];
        if (first.IsEmphasised != second.IsEmphasised)
            return first.IsEmphasised ? -1 : 1;

        int nearer = first.Depth.CompareTo(second.Depth);
        return nearer != 0 ? nearer : a.CompareTo(b);
    }

    private readonly record struct PlateSpot(Rect Area, float Depth, bool IsEmphasised);
}
