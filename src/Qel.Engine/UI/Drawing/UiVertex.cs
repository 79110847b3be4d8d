using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>
/// A corner of a UI triangle: window pixels from the bottom left, RGBA bytes with straight alpha, and the layer of
/// the picture when its run draws from a stack.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, float Layer = 0);
