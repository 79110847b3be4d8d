namespace Qel;

/// <summary>One border of the walkable ground.</summary>
public readonly record struct LineSegment(Vector3 start, Vector3 end);
