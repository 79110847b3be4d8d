namespace Qel.Engine;

/// <summary>A run of a merged mesh's triangles, and the box round them in the mesh's space.</summary>
public readonly record struct SceneryPiece(Bounds Bounds, MeshPart Part);
