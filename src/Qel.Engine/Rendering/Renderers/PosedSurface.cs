using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>
/// A mesh's triangles where a skinned renderer's bones carry them now, kept for the lines asked about them until the
/// pose changes: a camera asks many lines of one figure in a frame, and several times over.
/// </summary>
public sealed class PosedSurface
{
    private readonly List<Vector3> _corners = [];
    private readonly TriangleRuns _runs = new();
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
        _runs.Take(mesh.Indices, CollectionsMarshal.AsSpan(_corners));
    }

    /// <summary>Whether a line meets a triangle of the mesh last taken, from either side, within a length of its direction.</summary>
    public bool IsCrossedWithin(Vector3 origin, Vector3 direction, float length) =>
        _runs.IsCrossedWithin(_mesh!.Indices, CollectionsMarshal.AsSpan(_corners), origin, direction, length);

    private bool IsHeld(Mesh mesh) =>
        ReferenceEquals(_mesh, mesh)
        && _vertexCount == mesh.Vertices.Count
        && _indexCount == mesh.Indices.Count
        && _skin.AsSpan().SequenceEqual(_skinNow);
}
