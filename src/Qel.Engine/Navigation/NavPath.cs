/*
 * Carries a route and its outcome from a search to its caller; Navigation.FindPath clears it
 * before each search, so one instance can be refilled.
 */
namespace Qel.Engine;

/// <summary>A reusable search result. The first corner is the start.</summary>
public sealed class NavPath
{
    public List<Vector3> Corners { get; } = [];
    public NavPathStatus Status { get; internal set; }

    public float Length => LengthFrom(0);

    /// <summary>
    /// Gives 0 from the last corner or on an empty path.
    /// </summary>
    public float LengthFrom(int corner)
    {
        float length = 0f;
        for (int i = corner + 1; i < Corners.Count; i++)
            length += Vector3.Distance(Corners[i - 1], Corners[i]);
        return length;
    }

    public void Clear()
    {
        Corners.Clear();
        Status = NavPathStatus.Invalid;
    }
}
