using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>A corner of a UI triangle: window pixels from the bottom left, and RGBA bytes with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);
