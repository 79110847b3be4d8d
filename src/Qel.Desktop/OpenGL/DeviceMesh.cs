using System.Runtime.InteropServices;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Qel.Desktop;

/// <summary>The device's copy of a mesh.</summary>
internal sealed class DeviceMesh(Mesh source)
    : VertexStore<Vertex>((3, Float), (3, Float), (2, Float), (4, UnsignedByte), (4, UnsignedByte), (4, UnsignedByte))
{
    private int _version = -1;

    public void Draw(MeshPart part)
    {
        if (_version != source.Version)
        {
            var vertices = CollectionsMarshal.AsSpan(source.Vertices);
            Upload(vertices, CollectionsMarshal.AsSpan(source.Indices), isOften: _version >= 0);
            _version = source.Version;
        }
        Draw(part.Start, part.Count);
    }
}
