namespace Qel.Engine;

/// <summary>A corner of a graphic's quad, in its node's space.</summary>
public readonly record struct UiCorner(Vector2 Position, Vector2 Uv, Color Color);
