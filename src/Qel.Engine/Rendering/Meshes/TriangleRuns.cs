namespace Qel.Engine;

/// <summary>
/// A mesh's triangles held in runs, each with the box round its corners, so that a line passes a run that it does not
/// come near with one test: a camera asks many lines of a figure or a house in a frame, and most of them miss.
/// </summary>
internal sealed class TriangleRuns
{
    /// <summary>How many triangles a run holds; a mesh's neighbouring triangles mostly lie close together.</summary>
    private const int RunTriangles = 16;

    /// <summary>How much wider each run's box is than its corners, so that rounding lets no crossing at its edge by.</summary>
    private const float RunMargin = 1e-3f;

    private readonly List<Bounds> _runs = [];

    /// <summary>Measures the runs of the triangles that the indices list, with their corners where they are now.</summary>
    public void Take(List<int> indices, ReadOnlySpan<Vector3> corners)
    {
        _runs.Clear();
        int triangles = indices.Count / 3;
        for (int first = 0; first < triangles; first += RunTriangles)
        {
            int last = Math.Min(triangles, first + RunTriangles);
            Vector3 min = new(float.MaxValue);
            Vector3 max = new(float.MinValue);
            for (int i = first * 3; i < last * 3; i++)
            {
                min = Vector3.Min(min, corners[indices[i]]);
                max = Vector3.Max(max, corners[indices[i]]);
            }
            _runs.Add(Bounds.FromMinMax(min - new Vector3(RunMargin), max + new Vector3(RunMargin)));
        }
    }

    /// <summary>Whether a line meets a triangle, from either side, within a length of its direction.</summary>
    public bool IsCrossedWithin(
        List<int> indices,
        ReadOnlySpan<Vector3> corners,
        Vector3 origin,
        Vector3 direction,
        float length
    )
    {
        int triangles = indices.Count / 3;
        for (int run = 0; run < _runs.Count; run++)
        {
            if (!_runs[run].IsHit(origin, direction, out float entry) || entry > length)
                continue;
            int last = Math.Min(triangles, (run + 1) * RunTriangles);
            for (int triangle = run * RunTriangles; triangle < last; triangle++)
            {
                int i = triangle * 3;
                Vector3 a = corners[indices[i]];
                if (
                    Mesh.Cross(origin - a, direction, corners[indices[i + 1]] - a, corners[indices[i + 2]] - a)
                    <= length
                )
                    return true;
            }
        }
        return false;
    }
}
