using System.Runtime.InteropServices;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Qel.Desktop;

/// <summary>The device's copy of a mesh, which may become the copy of another.</summary>
internal sealed class DeviceMesh(Mesh source)
    : VertexStore<Vertex>((3, Float), (3, Float), (2, Float), (4, UnsignedByte), (4, UnsignedByte), (4, UnsignedByte))
{
    private Mesh? _source = source;
    private int _version = -1;

    /// <summary>Becomes the copy of another mesh, which it uploads when first drawn; of none, it holds no vertices.</summary>
    public void TakeOn(Mesh? mesh)
    {
        _source = mesh;
        _version = -1;
        if (mesh is null)
            Upload([], [], isOften: false);
    }

    public void Draw(MeshPart part)
    {
        if (_source is null)
            return;

        if (_version != _source.Version)
        {
            var vertices = CollectionsMarshal.AsSpan(_source.Vertices);
            Upload(vertices, CollectionsMarshal.AsSpan(_source.Indices), isOften: _version >= 0);
            _version = _source.Version;
        }
        Draw(part.Start, part.Count);
    }
}
