using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>One corner of a mesh, laid out as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>
    /// Red, green, blue and alpha bytes, lowest first. On an opaque lit surface a lack of alpha is glow.
    /// </summary>
    public uint Color;

    /// <summary>Four bone indexes, a byte each, strongest first.</summary>
    public uint Bones;

    /// <summary>The shares of the four bones, a byte each.</summary>
    public uint Weights;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        Position = position;
        Normal = normal;
        Uv = uv;
        Color = Pack(new Vector4(color.R, color.G, color.B, color.A));
    }

    /// <summary>Four values from 0 to 1 as four bytes.</summary>
    public static uint Pack(Vector4 value)
    {
        var bytes = Vector4.Round(Vector4.Clamp(value, Vector4.Zero, Vector4.One) * byte.MaxValue);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
