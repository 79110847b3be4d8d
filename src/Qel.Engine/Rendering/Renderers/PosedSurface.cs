namespace Qel.Engine;

/// <summary>
/// A mesh's triangles where a skinned renderer's bones carry them now, kept for the lines asked about them until the
/// pose changes: a camera asks many lines of one figure in a frame, and several times over. The triangles are held in
/// runs, each with the box round it, so that a line passes a run it does not come near with one test.
/// </summary>
public sealed class PosedSurface
{
    /// <summary>How many triangles a run holds; a mesh's neighbouring triangles mostly lie close together.</summary>
    private const int RunTriangles = 16;

    /// <summary>How much wider each run's box is than its corners, so that rounding lets no crossing at its edge by.</summary>
    private const float RunMargin = 1e-3f;

    private readonly List<Vector3> _corners = [];
    private readonly List<Bounds> _runs = [];
    private Matrix4x4[] _skin = [];
    private Matrix4x4[] _skinNow = [];
    private Mesh? _mesh;
    private int _vertexCount;
    private int _indexCount;

    /// <summary>Takes the pose of a mesh on the renderer's bones, unless the corners held are already where they put it.</summary>
    public void Take(SkinnedRenderer renderer, Mesh mesh)
    {
        int length = renderer.Bones.Length + 1;
        if (_skinNow.Length != length)
            _skinNow = new Matrix4x4[length];
        PosedCorners.TakeSkin(renderer, _skinNow);
        if (IsHeld(mesh))
            return;

        (_skin, _skinNow) = (_skinNow, _skin);
        _mesh = mesh;
        _vertexCount = mesh.Vertices.Count;
        _indexCount = mesh.Indices.Count;
        PosedCorners.Take(mesh, _skin, _corners);
        TakeRuns(mesh);
    }

    /// <summary>Whether a line meets a triangle of the mesh last taken, from either side, within a length of its direction.</summary>
    public bool IsCrossedWithin(Vector3 origin, Vector3 direction, float length)
    {
        var indices = _mesh!.Indices;
        int triangles = indices.Count / 3;
        for (int run = 0; run < _runs.Count; run++)
        {
            if (!_runs[run].IsHit(origin, direction, out float entry) || entry > length)
                continue;
            int last = Math.Min(triangles, (run + 1) * RunTriangles);
            for (int triangle = run * RunTriangles; triangle < last; triangle++)
            {
                int i = triangle * 3;
                Vector3 a = _corners[indices[i]];
                if (
                    Mesh.Cross(origin - a, direction, _corners[indices[i + 1]] - a, _corners[indices[i + 2]] - a)
                    <= length
                )
                    return true;
            }
        }
        return false;
    }

    private bool IsHeld(Mesh mesh) =>
        ReferenceEquals(_mesh, mesh)
        && _vertexCount == mesh.Vertices.Count
        && _indexCount == mesh.Indices.Count
        && _skin.AsSpan().SequenceEqual(_skinNow);

    private void TakeRuns(Mesh mesh)
    {
        _runs.Clear();
        var indices = mesh.Indices;
        int triangles = indices.Count / 3;
        for (int first = 0; first < triangles; first += RunTriangles)
        {
            int last = Math.Min(triangles, first + RunTriangles);
            Vector3 min = new(float.MaxValue);
            Vector3 max = new(float.MinValue);
            for (int i = first * 3; i < last * 3; i++)
            {
                min = Vector3.Min(min, _corners[indices[i]]);
                max = Vector3.Max(max, _corners[indices[i]]);
            }
            _runs.Add(Bounds.FromMinMax(min - new Vector3(RunMargin), max + new Vector3(RunMargin)));
        }
    }
}
