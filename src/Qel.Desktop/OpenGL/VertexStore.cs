/*
 * Holds a vertex buffer and an index buffer behind one vertex array, which remembers the field
 * layout and the index buffer. The constructor records both once, so Upload only replaces the
 * contents and Draw binds nothing but the array.
 */
using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>Vertices and indices on the device.</summary>
internal class VertexStore<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly uint _array = Gl.GenVertexArray();
    private readonly uint _vertexBuffer = Gl.GenBuffer();
    private readonly uint _indexBuffer = Gl.GenBuffer();

    /// <param name="fields">The vertex's fields in order: floats, or bytes that are read as 0 to 1.</param>
    public unsafe VertexStore(params (int Count, VertexAttribPointerType Type)[] fields)
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        // Bound after the array, because the array itself stores this binding.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        int offset = 0;
        foreach (var (index, (count, type)) in fields.Index())
        {
            bool isFloat = type == VertexAttribPointerType.Float;
            Gl.EnableVertexAttribArray((uint)index);
            Gl.VertexAttribPointer((uint)index, count, type, !isFloat, (uint)sizeof(TVertex), (void*)offset);
            // Offsets assume fields packed without gaps, in TVertex's own order: after 3, 3 and 2
            // floats, the next field starts at byte 32.
            offset += count * (isFloat ? sizeof(float) : 1);
        }
    }

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, bool isOften)
    {
        var usage = isOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // Reaches _indexBuffer because binding the array above brought its index buffer back.
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public unsafe void Draw(int firstIndex, int count)
    {
        Gl.BindVertexArray(_array);
        // With an index buffer bound, this pointer is read as a byte offset into it: index 6 gives
        // 24.
        var offset = (void*)(firstIndex * sizeof(int));
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, offset);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(_array);
        Gl.DeleteBuffer(_vertexBuffer);
        Gl.DeleteBuffer(_indexBuffer);
    }
}
