using System.Runtime.InteropServices;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Qel.Desktop;

/// <summary>The device's copy of a mesh.</summary>
internal sealed class DeviceMesh(Mesh source)
    : VertexStore<Vertex>((3, Float), (3, Float), (2, Float), (4, UnsignedByte), (4, UnsignedByte), (4, UnsignedByte))
{
    private int version = -1;

    public void Draw(MeshPart part)
    {
        if (version != source.Version)
        {
            var vertices = CollectionsMarshal.AsSpan(source.Vertices);
            Upload(vertices, CollectionsMarshal.AsSpan(source.Indices), isOften: version >= 0);
            version = source.Version;
        }
        Draw(part.Start, part.Count);
    }
}
